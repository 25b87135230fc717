/*
 * Turns three UI calls, a per-frame check and two routines into a layer-by-layer filling game,
 * with play_it and ColorVal as the shared state. A colour must be selected and play_it raised
 * before a pointer press starts play_particles; stop_part lowers play_it, and the rest of the pour
 * then passes without balls. GlassShapeLayers decides where balls appear, how many fit and which
 * button opens next. The child count of each ball parent is the only tally of how full a layer is.
 * Scene objects found by name throw when missing, while At gives null for a bad index.
 */
using System.Collections;
using System.Numerics;
using Calmly.App;
using Calmly.Platform;

namespace Calmly.Activities.Glass;

/// <summary>
/// The glass jars: one of ten shapes is filled layer by layer with small coloured balls poured from a spoon. Only
/// the colour button of the current layer can be used; holding the pour control plays a one-second stream, then
/// drops ten balls a second until the layer holds its count. The last layer brings the cheer and the result screen.
/// </summary>
public sealed class glass_activity : Component
{
    const string ShapeKey = "shapeVal";
    const string BallParent = "ball_p", Spoon = "ball_spoon", Stream = "particle";
    const string PourSound = "hit_s", CheerSound = "joy_s", ClickSound = "click_s";
    const float BallDepth = -5.88f;

    public SceneObject?[] orbiz1 = [];
    public UiButton?[] btns = [];
    public SceneObject?[] shapes = [];
    public Sprite?[] ballSp = [];
    public Sprite?[] shapesp = [];
    public Sprite?[] bgsp = [];
    public SceneObject? hint;
    public SceneObject? Ui;
    public SceneObject? bg;

    bool play_it;
    bool uiStarted;

    static readonly ClassWide<int> colorVal = new(), shape = new();

    /// <summary>The selected colour, 1 to 5; 0 while none is selected.</summary>
    public static int ColorVal
    {
        get => colorVal.Value;
        set => colorVal.Value = value;
    }

    /// <summary>The shape being filled, 1 to 10.</summary>
    public static int itemShape
    {
        get => shape.Value;
        set => shape.Value = value;
    }

    protected override void OnEnable() => AdsHandler.Instance.RemoveBanner();

    protected override void OnDisable() => AdsHandler.Instance.ShowBanner();

    protected override void OnFirstFrame()
    {
        play_it = false;
        // The colour is static and not tied to this component, so it is cleared here to make the
        // child choose before pouring.
        ColorVal = 0;
        // A stored shape outside the ten (a hand-edited or damaged file) starts the cycle again, as a fresh one does.
        if (Prefs.GetInt(ShapeKey) is < 1 or > GlassShapeLayers.ShapeCount) Prefs.SetInt(ShapeKey, 1);
        Need(hint, nameof(hint)).SetActive(true);
        itemShape = Prefs.GetInt(ShapeKey);
        SetSprite(hint, At(shapesp, itemShape - 1));
        Need(At(shapes, itemShape - 1), $"{nameof(shapes)}[{itemShape - 1}]").SetActive(true);
        SetSprite(Need(bg, nameof(bg)), At(bgsp, itemShape <= 2 ? 0 : 1));

        foreach (var button in btns)
            if (button != null) button.Interactable = false;
        // These colours must agree with the first layer of each shape in GlassShapeLayers; shape
        // 4, for example, starts with colour 5. With a mismatch the wrong button would open, and
        // the first layer could not be filled in order.
        SetUsable(itemShape switch
        {
            1 or 9 => 4,
            4 => 5,
            6 or 10 => 2,
            8 => 3,
            _ => 1,
        }, true);
    }

    public void selectColor(int clr)
    {
        ColorVal = clr;
        foreach (var child in Named(Spoon).Children) SetSprite(child, At(ballSp, clr - 1));
        Sound(ClickSound).Play();
    }

    public void play_part() => play_it = true;

    public void stop_part()
    {
        play_it = false;
        Sound(PourSound).Stop();
    }

    protected override void OnFrame()
    {
        // The press and play_it must be seen on the same frame, so raising play_it after the press
        // does not start a pour.
        if (Input.PointerWentDown && play_it && ColorVal > 0)
        {
            if (Sound(PourSound) is { IsPlaying: false } pour) pour.Play();
            StartRoutine(nameof(play_particles));
        }
        // The colour test has to come first: with colour 0, StreamEmitter would look for a name
        // such as "particle1_0" and throw if there is no such object.
        if (Input.PointerWentUp && ColorVal > 0 && StreamEmitter() is { IsPlaying: true } stream) stream.Stop();
    }

    IEnumerator play_particles()
    {
        if (ColorVal > 0 && play_it) StreamEmitter().Play();
        yield return Wait.Seconds(1f);

        // Read after the one-second wait, so a colour picked during that second is the one poured.
        // From here the local copy keeps this pour on its layer even if the selection changes.
        int colour = ColorVal;
        var layers = GlassShapeLayers.Of(itemShape);
        int index = GlassShapeLayers.IndexOf(itemShape, colour);
        if (index >= 0)
        {
            var layer = layers[index];
            bool firstOfShapeOne = itemShape == 1 && index == 0;
            // A layer is completed only on a turn that finds it already full. Shape one's first
            // layer holds 60, so from empty its 61 turns drop 60 balls and complete it in one
            // hold. Other layers, started empty, spend every turn on balls and are completed by
            // the next hold; one already holding 20 of 60 drops 40 and completes on turn 41.
            int budget = firstOfShapeOne ? layer.Capacity + 1 : layer.Capacity;
            var parent = Named(BallParent + colour);
            for (int i = 0; i < budget; i++)
            {
                int fill = parent.Children.Count;
                // Only a pouring turn waits. Once play_it is false the remaining turns run through
                // in the same frame, which ends the pour.
                if (play_it && fill < layer.Capacity)
                {
                    Pour(layer, parent, firstOfShapeOne);
                    yield return Wait.Seconds(0.1f);
                }
                else if (fill >= layer.Capacity)
                {
                    Complete(layers, index);
                }
            }
        }

        play_it = false;
        StreamEmitter().Stop();
        Sound(PourSound).Stop();
    }

    void Pour(GlassShapeLayer layer, SceneObject parent, bool withSprite)
    {
        var template = Need(At(orbiz1, layer.Colour - 1), $"{nameof(orbiz1)}[{layer.Colour - 1}]");
        var ball = Instantiate(template, new Vector3(layer.X, layer.Y, BallDepth), Quaternion.Identity);
        // Parenting is what counts the ball, since play_particles reads the child count as the
        // fill. Keeping the world placement matters because the layer's pouring point is in world
        // units.
        ball.SetParent(parent, keepWorldPlacement: true);
        if (withSprite) SetSprite(ball, At(ballSp, layer.Colour - 1));
    }

    /// <summary>
    /// Can run many times for one layer, as the loop's leftover turns each call it, so its steps
    /// must bear repeating: a guide already gone is skipped and the buttons are set to fixed
    /// states.
    /// </summary>
    void Complete(IReadOnlyList<GlassShapeLayer> layers, int index)
    {
        var layer = layers[index];
        if (layer.Guide != null && Find(layer.Guide) is { } guide) Destroy(guide);
        if (index == layers.Count - 1)
        {
            // Every later turn of the loop would start the same finale again on the same frame: once is the same show.
            if (uiStarted) return;
            uiStarted = true;
            StartRoutine(nameof(enable_ui));
            return;
        }
        SetUsable(layer.Colour, false);
        SetUsable(layers[index + 1].Colour, true);
    }

    IEnumerator enable_ui()
    {
        play_it = false;
        Sound(PourSound).Stop();
        Sound(CheerSound).Play();
        // Lets the cheer start half a second before the result screen appears.
        yield return Wait.Seconds(0.5f);
        Need(Ui, nameof(Ui)).SetActive(true);
    }

    /// <summary>
    /// Builds the name from shape and colour, so shape 3 with colour 2 uses "particle3_2". It is
    /// looked up afresh on each call and follows the current selection.
    /// </summary>
    ParticleEmitter StreamEmitter() => Needed<ParticleEmitter>($"{Stream}{itemShape}_{ColorVal}");

    AudioSource Sound(string name) => Needed<AudioSource>(name);

    SceneObject Named(string name) => Find(name) ?? throw new MissingObjectException($"glass_activity: no active object \"{name}\"");

    T Needed<T>(string name) where T : class =>
        Named(name).GetComponent<T>() ?? throw new MissingObjectException($"glass_activity: \"{name}\" has no {typeof(T).Name}");

    static SceneObject Need(SceneObject? obj, string field) =>
        obj ?? throw new MissingObjectException($"glass_activity: {field} is not set in the scene data");

    void SetUsable(int colour, bool usable)
    {
        // Colours count from 1 and the array from 0; colour 0 or an empty slot is ignored.
        if (At(btns, colour - 1) is { } button) button.Interactable = usable;
    }

    static void SetSprite(SceneObject? obj, Sprite? sprite)
    {
        if (obj?.GetComponent<SpriteRenderer>() is { } look) look.Sprite = sprite;
    }

    static T? At<T>(T?[] items, int index) where T : class => index >= 0 && index < items.Length ? items[index] : null;
}
