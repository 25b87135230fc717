using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Tweens of a transform, started from the transform itself, e.g. <c>Transform.TweenLocalMove(to, 1f).SetEase(Ease.OutBack)</c>.
/// Each one starts from the value the transform has when the tween begins (after its delay) and belongs to the
/// transform's object (see <see cref="TweenService.Pause(SceneObject)"/>). Jumps and punches: <see cref="JumpTweens"/>, <see cref="PunchTweens"/>.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves the world position.</summary>
    public static Tween TweenMove(this Transform transform, Vector3 to, float duration) =>
        Start(transform, TweenChannel.Position, new Vector4(to, 0f), duration);

    /// <summary>Moves the position relative to the parent.</summary>
    public static Tween TweenLocalMove(this Transform transform, Vector3 to, float duration) =>
        Start(transform, TweenChannel.LocalPosition, new Vector4(to, 0f), duration);

    public static Tween TweenMoveX(this Transform transform, float to, float duration) => Axis(transform, TweenChannel.PositionAxis, 0, to, duration);
    public static Tween TweenMoveY(this Transform transform, float to, float duration) => Axis(transform, TweenChannel.PositionAxis, 1, to, duration);
    public static Tween TweenMoveZ(this Transform transform, float to, float duration) => Axis(transform, TweenChannel.PositionAxis, 2, to, duration);
    public static Tween TweenLocalMoveX(this Transform transform, float to, float duration) => Axis(transform, TweenChannel.LocalPositionAxis, 0, to, duration);
    public static Tween TweenLocalMoveY(this Transform transform, float to, float duration) => Axis(transform, TweenChannel.LocalPositionAxis, 1, to, duration);
    public static Tween TweenLocalMoveZ(this Transform transform, float to, float duration) => Axis(transform, TweenChannel.LocalPositionAxis, 2, to, duration);

    /// <summary>Scales the local scale.</summary>
    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Start(transform, TweenChannel.LocalScale, new Vector4(to, 0f), duration);

    /// <summary>Scales the local scale to the same value on every axis.</summary>
    public static Tween TweenScale(this Transform transform, float to, float duration) => transform.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// Turns the world rotation to Euler angles in degrees. A relative turn adds the angles literally, whatever the mode:
    /// adding (0, 0, 360) makes a whole turn.
    /// </summary>
    public static Tween TweenRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Turn(transform, mode == RotateMode.Shortest ? TweenChannel.Rotation : TweenChannel.EulerAngles, euler, duration);

    /// <summary>Turns the rotation relative to the parent; see <see cref="TweenRotate"/>.</summary>
    public static Tween TweenLocalRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Turn(transform, mode == RotateMode.Shortest ? TweenChannel.LocalRotation : TweenChannel.LocalEulerAngles, euler, duration);

    static Tween Start(Transform transform, TweenChannel channel, Vector4 to, float duration) =>
        new(TweenService.Rent(null, transform, channel, TweenPath.Line, to, duration));

    static Tween Axis(Transform transform, TweenChannel channel, int axis, float to, float duration)
    {
        var t = TweenService.Rent(null, transform, channel, TweenPath.Line, TweenTargets.Single(to), duration);
        t.Axis = axis;
        return new Tween(t);
    }

    static Tween Turn(Transform transform, TweenChannel channel, Vector3 euler, float duration)
    {
        var path = channel is TweenChannel.Rotation or TweenChannel.LocalRotation ? TweenPath.Turn : TweenPath.Line;
        return new Tween(TweenService.Rent(null, transform, channel, path, new Vector4(euler, 0f), duration));
    }
}
