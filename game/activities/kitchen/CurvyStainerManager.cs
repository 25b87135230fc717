/*
 * Drives a two-stage activity as a small state machine polled once a frame, its state held in a
 * handful of flags and a mound counter. OnFrame first advances a swelling mound, then reads the
 * finger, then fills the slices, so a press or release takes effect on filling in the same frame.
 * A release starts a mound and shuts input off until Swell reopens it; the third mound's end
 * switches to the slicing stage. There, press and release merely toggle slicesAnim, and Fill does
 * the growing and ends the activity.
 */
using System.Globalization;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// The foam and cream bottle. Foaming: each tap (a release) squeezes the bottle and swells the next of three foam
/// mounds; the bottle slides on between mounds. Slicing: the camera turns to the slices; while the finger is held the
/// lid opens and the slices fill ever faster (the speed grows by a fixed step every frame held), then they drop and
/// the replay button shows.
/// </summary>
public sealed class CurvyStainerManager : Component
{
    const float Swollen = 91f, Full = 97f;
    const int BuzzMilliseconds = 40;
    const string Press = "press", Lid = "lid";
    const string HalfId = "Half", ZeroId = "Zero", FoamScaleId = "FoamScale", CamToSlices = "CamToSlices";

    public SceneObject? bottleParent;
    public SceneObject[] foams = [];
    public SceneObject? foamsParent;
    public SceneObject[] foamSlices = [];
    public SceneObject? slicesParent;
    public SceneObject? curveStainer;
    public SceneObject? camera;
    /// <summary>
    /// Blend weight added per second: at 45.5, a mound starting from 0 reaches 91 after two
    /// seconds.
    /// </summary>
    public float speed;
    public float sliceSpeed;
    public SceneObject? txtHint;
    public SceneObject? txtTapHint;
    public SceneObject? btnReply;

    /// <summary>
    /// Number of the current mound, counted from 1; it stays at 3 once the last is done.
    /// </summary>
    public int clickcount = 1;
    public SkinnedMeshRenderer? skinnedMesh;
    public bool isWorking = true;
    public bool isBlend;
    /// <summary>
    /// Set by the tap that starts the third mound, not when that mound is full; isSlices marks the
    /// later moment when slicing may begin.
    /// </summary>
    public bool isFoamingCompleted;
    public bool isSlices;
    public bool slicesAnim;

    protected override void OnFrame()
    {
        if (isBlend && Swell()) return;
        if (isWorking) TakeInput();
        if (slicesAnim) Fill();
    }

    // True when the third mound is done and the slicing stage has just begun: nothing else this frame.
    bool Swell()
    {
        var mound = Required(skinnedMesh);
        mound.SetBlendShapeWeight(0, mound.GetBlendShapeWeight(0) + speed * Time.FrameTime);
        if (mound.GetBlendShapeWeight(0) < Swollen) return false;

        isWorking = true;
        isBlend = false;
        Log.Info(clickcount.ToString(CultureInfo.InvariantCulture));
        TweenAnimation.RewindById(PressOf(), Press);
        var bottle = Required(bottleParent).Transform;
        // Reads the count before it goes up, so finishing mound 1 slides the bottle to z = 0 and
        // finishing mound 2 to -2.5.
        if (clickcount == 1) bottle.TweenMoveZ(0f, 0.25f);
        else if (clickcount == 2) bottle.TweenMoveZ(-2.5f, 0.25f);

        if (clickcount != 3)
        {
            clickcount++;
            return false;
        }
        isSlices = true;
        TweenAnimation.PlayById(LidOf(), HalfId);
        Required(Required(camera).GetComponent<Animator>()).Play(CamToSlices);
        Required(slicesParent).SetActive(true);
        Required(txtHint).SetActive(true);
        Required(txtTapHint).SetActive(false);
        return true;
    }

    void TakeInput()
    {
        if (!isFoamingCompleted)
        {
            if (Input.PointerWentUp) StartMound();
        }
        else if (isSlices)
        {
            if (Input.PointerWentDown) StartFilling();
            else if (Input.PointerWentUp) StopFilling();
        }
    }

    void StartMound()
    {
        PlayFoamSound();
        Vibrate();
        // Mound n sits at index n - 1, so with two foams the third tap throws here.
        if (clickcount < 1 || clickcount > foams.Length)
            throw new MissingObjectException($"foams has no mound {clickcount} (it holds {foams.Length})");
        var mound = Required(foams[clickcount - 1]);
        mound.SetActive(true);
        skinnedMesh = Required(mound.GetComponent<SkinnedMeshRenderer>());
        isWorking = false;
        isBlend = true;
        TweenAnimation.RestartById(PressOf(), Press);
        if (clickcount == 3) isFoamingCompleted = true;
    }

    void StartFilling()
    {
        slicesAnim = true;
        TweenAnimation.PlayById(LidOf(), ZeroId);
        TweenAnimation.PlayById(Required(foamsParent), FoamScaleId);
        Required(txtHint).SetActive(false);
        Required(CreamSound()).Play();
        Vibrate();
    }

    void StopFilling()
    {
        slicesAnim = false;
        PauseFilling();
        Required(txtHint).SetActive(true);
        Required(CreamSound()).Pause();
    }

    void Fill()
    {
        foreach (var slice in foamSlices)
        {
            var shape = SliceShape(slice);
            shape.SetBlendShapeWeight(0, shape.GetBlendShapeWeight(0) + sliceSpeed * Time.FrameTime);
        }
        // Added per frame, not per second, and kept when the finger lifts: from 10, sixty held
        // frames give 16, and the next hold carries on from there.
        sliceSpeed += 0.1f;

        // The first slice speaks for the rest, since each gets the same increase; the loop below
        // then brings them all to full weight.
        if (foamSlices.Length > 0 && SliceShape(foamSlices[0]).GetBlendShapeWeight(0) >= Full)
        {
            PauseFilling();
            // Closes slicing input for good; otherwise the coming release would run StopFilling
            // and show the hint again.
            isSlices = false;
            slicesAnim = false;
            foreach (var slice in foamSlices)
            {
                SliceShape(slice).SetBlendShapeWeight(0, SkinnedMeshRenderer.FullWeight);
                Required(Required(slice).GetComponent<Rigidbody>()).UseGravity = true;
            }
            Destroy(Required(slicesParent), 3f);
            Required(txtHint).SetActive(false);
            Required(btnReply).SetActive(true);
            Required(CreamSound()).Stop();
        }
        Vibrate();
    }

    void PauseFilling()
    {
        Game.Tweens.Pause(ZeroId);
        Game.Tweens.Pause(FoamScaleId);
    }

    void PlayFoamSound() => Required(Required(foamsParent).GetComponent<AudioSource>()).Play();

    AudioSource? CreamSound() => Required(slicesParent).GetComponent<AudioSource>();

    void Vibrate() => Game.Haptics.Vibrate(BuzzMilliseconds);

    SceneObject PressOf() => Required(Required(bottleParent).FindChild(Press));

    SceneObject LidOf() => Required(Required(curveStainer).FindChild(Lid));

    static SkinnedMeshRenderer SliceShape(SceneObject? slice) => Required(Required(slice).GetComponent<SkinnedMeshRenderer>());
}
