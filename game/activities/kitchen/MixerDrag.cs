using System.Numerics;
using Calmly.App;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// A mixer or spoon dragged inside its rectangle. Strictly inside it stirs (its animation runs, and for a mixer the
/// bowl's too, with the stirring sound); held against an edge or let go, the animation freezes where it is. When the
/// animation has played through once the step completes: the next tool or a named message, the tool's other drag
/// removed by type, a cheer, and the tool slides away.
/// </summary>
public sealed class MixerDrag : StirringDrag
{
    const string Cheer = "YeahKids";

    public Vector2 XArea;
    public Vector2 YArea;
    public string boolName = "";
    public Animator? anim;
    public MixerTyper type;
    public ObjectCall call;
    public AnimatorStateInfo _animationStateinfo;
    public string boolNameMixer = "";
    public Animator? animMixer;
    public SceneObject? reciverObject;
    public string MethodName = "";
    public SceneObject? nextItem;
    public Vector2 itemPos;
    public ParticleEmitter? partic;
    public bool isPlay;
    public bool isItemSoundPlay;
    public AudioClip? soundClip;
    public bool oneTimeonly;

    protected override void OnCreate() => oneTimeonly = false;

    protected override void OnDrag()
    {
        var p = PointerWorld() + offset;
        Transform.Position = new Vector3(Math.Clamp(p.X, XArea.X, XArea.Y), Math.Clamp(p.Y, YArea.X, YArea.Y), 0f);
        RaiseMove();

        bool stirring = StrictlyInside(Transform.Position, XArea, YArea);
        SetStirring(stirring);
        if (stirring) CheckCompletion();
        bool withSound = isItemSoundPlay && soundClip != null;
        if (withSound && stirring) SoundManager.PlaySfxInDrag(soundClip!);
        else if (withSound) SoundManager.StopSfxNow();
    }

    protected override void OnRelease()
    {
        Input.CursorVisible = true;
        RaiseUp();
        SetStirring(false);
        if (isItemSoundPlay && soundClip != null) SoundManager.StopSfxNow();
    }

    void SetStirring(bool on)
    {
        Stir(Required(anim, nameof(anim)), boolName, on);
        if (type == MixerTyper.Mixer) Required(animMixer, nameof(animMixer)).SetBool(boolNameMixer, on);
    }

    void CheckCompletion()
    {
        var done = PlayedThrough(Required(anim, nameof(anim)), out _animationStateinfo, strictly: false);
        if (done == null || oneTimeonly || done == false) return;

        oneTimeonly = true;
        Log.Info("all Done ");
        if (call == ObjectCall.MethodCall) Required(reciverObject, nameof(reciverObject)).SendMessage(MethodName);
        else Required(nextItem, nameof(nextItem)).Transform.TweenLocalMove(new Vector3(itemPos.X, itemPos.Y, 0f), 1f).SetDelay(1f);

        if (type == MixerTyper.Mixer) Destroy(this);
        else if (type == MixerTyper.Spoon) Destroy(GetComponent<MixerinRectDrag>());
        if (isPlay)
        {
            Required(partic, nameof(partic)).Play();
            SoundManager.PlaySfx(Cheer);
        }
        Transform.TweenLocalMoveX(10f, 1f);
    }
}
