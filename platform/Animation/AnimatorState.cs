namespace Calmly.Platform;

/// <summary>A state of an animator: a name, the clip it plays (none is allowed) and its own speed factor.</summary>
public sealed class AnimatorState
{
    public string Name = "";
    public AnimationClip? Clip;
    public float Speed = 1f;
}
