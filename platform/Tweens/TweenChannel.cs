namespace Calmly.Platform;

/// <summary>What a tween writes to. Values travel as a <see cref="System.Numerics.Vector4"/>: a float in X, a vector in XYZ, a colour or quaternion in all four.</summary>
internal enum TweenChannel
{
    Position, LocalPosition, PositionAxis, LocalPositionAxis, LocalScale,
    Rotation, LocalRotation, EulerAngles, LocalEulerAngles,
    SpriteAlpha, TextAlpha, GraphicAlpha,
    Float, Vector, Colour,
}
