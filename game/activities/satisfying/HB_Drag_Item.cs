/*
 * Turns one press on a list item into at most one dragged copy, using press state that the pointer
 * and frame callbacks share. OnPointerDown arms the item; while the pointer is held, OnFrame tests
 * the swipe first and then moves the copy, if there is one. On release it judges the drop before
 * it forgets the copy and enables the list again.
 */
using System.Globalization;
using System.Numerics;
using Calmly.App;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// An item of the egg list: pressed and swiped out of the list in one of its configured directions, it spawns a
/// copy under the finger that follows it (the list stays still meanwhile). Let go inside the target area of its
/// kind, the copy is taken and its number recorded in <see cref="GameManager"/>; anywhere else it falls away spinning.
/// </summary>
public sealed class HB_Drag_Item : Component
{
    public const string ItemsTag = "Items", Items2Tag = "Items2", FallingSound = "Falling_S";
    static readonly Vector3 TakenAt = new(0.03f, 3.46f, 0);

    public Vector2 firstPressPos;
    public Vector2 secondPressPos;
    public Vector2 currentSwip;
    public UiScrollList? srct;
    public SceneObject? copyTemplate;
    public SceneObject? move;
    public bool objDrag;
    /// <summary>
    /// True blocks spawning: set on the first frame and by Spawn, cleared by a press or once a copy
    /// is taken. DropStep does nothing unless it is set.
    /// </summary>
    public bool inst;
    public bool up;
    public bool down;
    public bool left;
    public bool right;
    /// <summary>
    /// Set by a press and cleared by a spawn or a release; the swipe is tested only in between.
    /// </summary>
    public bool objGen;

    protected override void OnFirstFrame()
    {
        inst = true;
        move = null;
    }

    protected override void OnPointerDown()
    {
        firstPressPos = Input.PointerPosition;
        objGen = true;
        objDrag = false;
        inst = false;
    }

    protected override void OnPointerUp() => Required(srct).Enabled = true;

    protected override void OnFrame()
    {
        if (Input.PointerHeld)
        {
            DirectionTests();
            DragStep();
        }
        if (!Input.PointerWentUp) return;
        DropStep();
        Required(srct).Enabled = true;
        move = null;
        objGen = false;
    }

    /// <summary>
    /// A test that passes its threshold normalises currentSwip in place, so later tests in the same
    /// frame read a unit vector instead of pixels: their order matters. With several directions
    /// enabled, Spawn still makes only one copy.
    /// </summary>
    void DirectionTests()
    {
        if (!objGen || objDrag) return;
        secondPressPos = Input.PointerPosition;
        currentSwip = secondPressPos - firstPressPos;
        if (inst) return;
        int h = Game.Screen.Height, w = Game.Screen.Width;
        // The thresholds are as the game has always had them: down needs an eighth of the height, up and left pass at
        // once, and right first needs the finger a quarter of the width down.
        if (down && currentSwip.Y < h / 4 * -0.5f)
        {
            Normalise();
            if (currentSwip.Y < 0 && currentSwip.X > -0.5f && currentSwip.X < 0.5f) Swiped("down swipe");
        }
        if (up && currentSwip.Y < h / 4)
        {
            Normalise();
            // X within 0.5 on the unit vector means within 30 degrees of vertical: (100, 300)
            // becomes about (0.32, 0.95) and passes, (200, 200) becomes (0.71, 0.71) and does not.
            if (currentSwip.Y > 0 && currentSwip.X > -0.5f && currentSwip.X < 0.5f) Swiped("up swipe");
        }
        if (left && currentSwip.Y < w / 4)
        {
            Normalise();
            if (currentSwip.X < 0 && currentSwip.Y > -0.5f && currentSwip.Y < 0.5f)
            {
                Log.Info("left swipe");
                if (!inst)
                {
                    objDrag = true;
                    Spawn();
                }
            }
        }
        if (right && currentSwip.Y < -(w / 4))
        {
            Normalise();
            if (currentSwip.X > 0 && currentSwip.Y > -1f && currentSwip.Y < 1f) Swiped("right swipe");
        }
    }

    void Swiped(string direction)
    {
        Log.Info(direction);
        Spawn();
    }

    void Normalise()
    {
        float length = currentSwip.Length();
        // A finger that has not moved gives zero instead of a division by zero, and the strict
        // sign tests then reject it.
        currentSwip = length > 1e-5f ? currentSwip / length : Vector2.Zero;
    }

    void Spawn()
    {
        if (inst) return;
        inst = true;
        objGen = false;
        // This position is in screen pixels; DragStep, run next in the same frame, moves the copy
        // to the world point.
        var copy = Instantiate(Required(copyTemplate), new Vector3(Input.PointerPosition, 0), Quaternion.Identity);
        copy.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        move = copy;
    }

    void DragStep()
    {
        if (move is not { IsAlive: true } copy) return;
        var camera = Game.Cameras.Main ?? throw new MissingObjectException("no main camera to follow the finger");
        var world = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0));
        copy.Transform.Position = world with { Z = 0 };
        Required(srct).Enabled = false;
    }

    void DropStep()
    {
        if (!inst || move is not { IsAlive: true } copy) return;
        // The bounds are min X, max X, min Y, max Y, edges excluded. At (0, -1) an "Items" copy is
        // inside, but an "Items2" copy is below -0.59 and falls away. A copy with another tag is
        // left where it is.
        var (area, taken) = copy.Tag switch
        {
            ItemsTag => ((-2.62f, 2.51f, -2.66f, -0.09f), true),
            Items2Tag => ((-2.62f, 2.51f, -0.59f, 1.09f), true),
            _ => ((0f, 0f, 0f, 0f), false),
        };
        if (!taken) return;
        var p = copy.Transform.Position;
        if (p.X > area.Item1 && p.X < area.Item2 && p.Y > area.Item3 && p.Y < area.Item4)
        {
            inst = false;
            Record(copy);
            copy.Transform.Position = TakenAt;
            copy.Transform.LocalScale = new Vector3(1, 1, 0);
            Destroy(copy);
            move = null;
            return;
        }
        FallAway(copy);
    }

    // The copy's name begins with its two-digit number.
    static void Record(SceneObject copy)
    {
        // NumberStyles.None admits digits only: "07" gives 7, while " 7" or "+7" throws.
        if (copy.Name.Length < 2 || !int.TryParse(copy.Name.AsSpan(0, 2), NumberStyles.None, CultureInfo.InvariantCulture, out int number))
            throw new MissingObjectException($"\"{copy.Name}\" does not begin with its two-digit number");
        if (copy.Tag == ItemsTag) GameManager.Instance.Part_Val = number;
        else GameManager.Instance.Bunty_Val = number;
    }

    void FallAway(SceneObject copy)
    {
        var body = copy.GetComponent<Rigidbody>() ?? copy.AddComponent<Rigidbody>();
        body.UseGravity = true;
        body.IsKinematic = false;
        body.AddForce(-Transform.Forward * 10f);
        copy.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0);
        // That is 360 full turns in half a second, over before the copy is destroyed at 1.5
        // seconds.
        copy.Transform.TweenRotate(new Vector3(0, 0, 360 * 360), 0.5f, RotateMode.Beyond360).SetEase(Ease.Linear);
        Part<AudioSource>(FindRequired(FallingSound)).Play();
        Destroy(copy, 1.5f);
    }
}
