using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// The simpler stirring drag: the tool moves inside a fixed box over the bowl and stirs while strictly inside its
/// own rectangle. When the animation has played through it removes itself, slides away and sends its message.
/// </summary>
public sealed class MixerinRectDrag : StirringDrag
{
    const string Parameter = "Mixing";
    static readonly Vector2 BoxX = new(-1.5f, 1.5f), BoxY = new(0f, 1.5f);

    public Vector2 XArea;
    public Vector2 YArea;
    public SceneObject? reciverObject;
    public string MethodName = "";
    public Animator? anim;
    public AnimatorStateInfo _animationStateinfo;

    protected override void OnDrag()
    {
        var p = PointerWorld() + offset;
        Transform.Position = new Vector3(Math.Clamp(p.X, BoxX.X, BoxX.Y), Math.Clamp(p.Y, BoxY.X, BoxY.Y), 0f);
        RaiseMove();

        bool stirring = StrictlyInside(Transform.Position, XArea, YArea);
        Stir(Required(anim, nameof(anim)), Parameter, stirring);
        if (stirring) CheckCompletion();
    }

    protected override void OnRelease()
    {
        Input.CursorVisible = true;
        RaiseUp();
        Stir(Required(anim, nameof(anim)), Parameter, false);
    }

    void CheckCompletion()
    {
        if (PlayedThrough(Required(anim, nameof(anim)), out _animationStateinfo, strictly: true) != true) return;
        Destroy(this);
        Transform.TweenLocalMove(new Vector3(10f, 0f, 0f), 1f);
        if (reciverObject != null && !string.IsNullOrEmpty(MethodName)) reciverObject.SendMessage(MethodName);
    }
}
