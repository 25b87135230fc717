using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Hops of a transform to a target, started from the transform: the straight move (eased) plus
/// <c>jumps</c> arcs up in y, each <c>height</c> high at its top, landing exactly on the target.
/// </summary>
public static class JumpTweens
{
    /// <summary>Hops in world space (arcs along world y).</summary>
    public static Tween TweenJump(this Transform transform, Vector3 to, float height, int jumps, float duration) =>
        Start(transform, TweenChannel.Position, to, height, jumps, duration);

    /// <summary>Hops relative to the parent (arcs along the parent's y).</summary>
    public static Tween TweenLocalJump(this Transform transform, Vector3 to, float height, int jumps, float duration) =>
        Start(transform, TweenChannel.LocalPosition, to, height, jumps, duration);

    static Tween Start(Transform transform, TweenChannel channel, Vector3 to, float height, int jumps, float duration)
    {
        var t = TweenService.Rent(null, transform, channel, TweenPath.Jump, new Vector4(to, 0f), duration);
        (t.JumpHeight, t.Jumps) = (height, Math.Max(1, jumps));
        return new Tween(t);
    }
}
