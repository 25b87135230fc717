namespace Calmly.Platform;

/// <summary>What a <see cref="TweenAnimation"/> tweens on its object.</summary>
public enum TweenAnimationKind
{
    Move,
    LocalMove,
    Scale,
    Rotate,
    LocalRotate,

    /// <summary>The opacity of the object's sprite, or else of its text label, to <see cref="TweenAnimation.EndAlpha"/>.</summary>
    Fade,

    PunchScale,
    PunchPosition,
    PunchRotation,
}
