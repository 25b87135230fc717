using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Punches of a transform, started from the transform: the value swings out by <c>punch</c> and back and forth
/// about where it started, <c>vibrato</c> times, dying away, and ends exactly where it started. <c>elasticity</c>
/// (0 to 1) is how far the swings go past the start on the other side.
/// </summary>
public static class PunchTweens
{
    public static Tween TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Start(transform, TweenChannel.LocalScale, punch, duration, vibrato, elasticity);

    public static Tween TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Start(transform, TweenChannel.LocalPosition, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local Euler angles by <paramref name="punch"/> degrees.</summary>
    public static Tween TweenPunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Start(transform, TweenChannel.LocalEulerAngles, punch, duration, vibrato, elasticity);

    static Tween Start(Transform transform, TweenChannel channel, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var t = TweenService.Rent(null, transform, channel, TweenPath.Punch, new Vector4(punch, 0f), duration);
        (t.Vibrato, t.Elasticity) = (Math.Max(0, vibrato), Math.Clamp(elasticity, 0f, 1f));
        return new Tween(t);
    }
}
