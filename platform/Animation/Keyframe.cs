using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A value of a track at a time in seconds. Vectors use x, y and z; colours r, g, b and a;
/// the active flag is 1 (active) or 0 in x.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value)
{
    public Keyframe(float time, Vector3 value) : this(time, new Vector4(value, 0f)) { }

    public Keyframe(float time, Colour colour) : this(time, new Vector4(colour.R, colour.G, colour.B, colour.A)) { }

    public Keyframe(float time, bool active) : this(time, new Vector4(active ? 1f : 0f, 0f, 0f, 0f)) { }
}
