using System.Collections;
using System.Globalization;
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Brush;

/// <summary>
/// What both brush-making forms share: the countdown, the ray from the finger that fills every empty hole it meets
/// (holes are tagged "sp"), the nozzle that jumps to a hole and springs back, and the lock that stops the brush
/// spinning so its holes can be reached. Each form says how a hole is filled and what completion does.
/// </summary>
public abstract class BrushMakingBase : Component
{
    const string HoleTag = "sp";
    const float RayLength = 100f, NozzleReturnSeconds = 0.1f, CameraSeconds = 1f;
    static readonly Vector3 CameraAngles = new(56f, 0f, 0f);

    public SceneObject? MainCam;
    public SceneObject? Nozel;
    public UiText? CounterText;
    public SceneObject? TimeOver;
    public SceneObject? LockBt;
    public SceneObject? UnlockBt;
    public SceneObject? sound;
    public SceneObject? Comp;
    public SceneObject[] brushes = [];
    public int[] Completion = [];
    public int num;
    public Vector3[] NozelPos = [];
    public float timeLeft;
    public int t;
    public int Counter;
    public bool End = true;

    int shownSeconds = int.MinValue;

    // The label's texts made once, so the countdown allocates nothing as it runs.
    static readonly string[] SecondsTexts = Enumerable.Range(0, 100).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    protected BrushMakingBase(float seconds) => timeLeft = seconds;

    /// <summary>Brush indices 0 to 2 are the brush models; any other stored value leaves the scene as it was loaded.</summary>
    protected bool HasBrush => num is >= 0 and <= 2;

    protected SceneObject CurrentBrush => Required(num < brushes.Length ? brushes[num] : null, "brush " + num);

    /// <summary>The camera glides to its working pose over the current brush, which alone is shown, with the nozzle at its rest.</summary>
    protected void SetUpBrush(Vector3 cameraAt)
    {
        if (!HasBrush) return;
        var camera = Required(MainCam).Transform;
        camera.TweenLocalMove(cameraAt, CameraSeconds).SetEase(Ease.Linear);
        camera.TweenRotate(CameraAngles, CameraSeconds).SetEase(Ease.Linear);
        Required(Nozel).Transform.Position = NozelPos[num];
        foreach (var brush in brushes) Required(brush).SetActive(false);
        CurrentBrush.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (timeLeft > 0f && End)
        {
            timeLeft -= Time.FrameTime;
            t = (int)timeLeft;
            ShowSeconds();
            if (HasBrush && Counter == Completion[num])
            {
                Completed();
                End = false;
            }
        }
        if (!End) return;
        if (t <= 0)
        {
            Required(TimeOver).SetActive(true);
            return;
        }
        var ray = Required(Game.Cameras.Main).ScreenPointToRay(Input.PointerPosition);
        if (Game.Physics3D.Raycast(ray, RayLength) is not { } hit || hit.Collider.Tag != HoleTag) return;
        if (HasBrush) Fill(hit);
    }

    // The label only changes when the whole seconds do.
    void ShowSeconds()
    {
        if (t == shownSeconds) return;
        shownSeconds = t;
        Required(CounterText).Text = (uint)t < SecondsTexts.Length ? SecondsTexts[t] : t.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Fills the hole the ray hit, in the form's own order of steps.</summary>
    protected abstract void Fill(RaycastHit hit);

    /// <summary>Every hole filled while time remained.</summary>
    protected abstract void Completed();

    protected void MoveNozzleTo(RaycastHit hit) => Required(Nozel).Transform.Position = new Vector3(hit.Point.X, 0f, hit.Point.Z);

    /// <summary>The hole can never be hit again.</summary>
    protected static void Seal(SceneObject hole) => Required(hole.GetComponent<MeshCollider>()).Enabled = false;

    /// <summary>Counts the hole, sends the nozzle home after a moment and plays the bristle sound unless it is playing.</summary>
    protected void CountAndReturn()
    {
        Counter++;
        StartRoutine(NozzleReturn());
        var voice = Required(Required(sound).GetComponent<AudioSource>());
        if (!voice.IsPlaying) voice.Play();
    }

    IEnumerator NozzleReturn()
    {
        yield return Wait.Seconds(NozzleReturnSeconds);
        Required(Nozel).Transform.Position = NozelPos[num];
        NozzleBack();
    }

    /// <summary>Called as the nozzle is back at its rest.</summary>
    protected virtual void NozzleBack() { }

    /// <summary>1 locks the brush (it stays still and the finger's ray reaches its holes), 2 lets it spin again.</summary>
    public void RotateLock(int LockButton)
    {
        if (LockButton is not (1 or 2)) return;
        bool locked = LockButton == 1;
        if (HasBrush)
        {
            var brush = CurrentBrush;
            Required(brush.GetComponent<rotate_object>()).Enabled = !locked;
            Required(brush.GetComponent<MeshCollider>()).Enabled = !locked;
        }
        Required(LockBt).SetActive(locked);
        Required(UnlockBt).SetActive(!locked);
    }
}
