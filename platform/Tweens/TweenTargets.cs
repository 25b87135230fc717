/*
 * Packs whatever a tween drives into a Vector4 and unpacks it again, so that interpolation can
 * work on one type whatever the channel. Read and Write switch on the same channels and must agree
 * on the layout: single numbers travel in X, vectors in XYZ, quaternions and colours in all four
 * components. A channel added to one switch needs its match in the other, or it falls through to
 * the colour case.
 */
using System.Numerics;

namespace Calmly.Platform;

/// <summary>Reads and writes the value a tween drives, for each <see cref="TweenChannel"/>.</summary>
internal static class TweenTargets
{
    internal static Vector4 Read(PooledTween t)
    {
        var tr = t.Transform;
        // The channel decides which field of the tween must be set: Transform, Component of the
        // cast type, or Getter. The delegate casts need the exact type, so a Func<double> on the
        // Float channel throws.
        return t.Channel switch
        {
            TweenChannel.Position => new Vector4(tr!.Position, 0f),
            TweenChannel.LocalPosition => new Vector4(tr!.LocalPosition, 0f),
            TweenChannel.PositionAxis => Single(Pick(tr!.Position, t.Axis)),
            TweenChannel.LocalPositionAxis => Single(Pick(tr!.LocalPosition, t.Axis)),
            TweenChannel.LocalScale => new Vector4(tr!.LocalScale, 0f),
            TweenChannel.Rotation => OfQuaternion(tr!.Rotation),
            TweenChannel.LocalRotation => OfQuaternion(tr!.LocalRotation),
            TweenChannel.EulerAngles => new Vector4(tr!.EulerAngles, 0f),
            TweenChannel.LocalEulerAngles => new Vector4(tr!.LocalEulerAngles, 0f),
            TweenChannel.SpriteAlpha => Single(((SpriteRenderer)t.Component!).Colour.A),
            TweenChannel.TextAlpha => Single(((TextLabel)t.Component!).Colour.A),
            TweenChannel.GraphicAlpha => Single(((UiGraphic)t.Component!).Colour.A),
            TweenChannel.Float => Single(((Func<float>)t.Getter!)()),
            TweenChannel.Vector => new Vector4(((Func<Vector3>)t.Getter!)(), 0f),
            _ => OfColour(((Func<Colour>)t.Getter!)()),
        };
    }

    internal static void Write(PooledTween t, Vector4 v)
    {
        var tr = t.Transform;
        var xyz = new Vector3(v.X, v.Y, v.Z);
        switch (t.Channel)
        {
            case TweenChannel.Position: tr!.Position = xyz; break;
            case TweenChannel.LocalPosition: tr!.LocalPosition = xyz; break;
            // Only X of the packed value counts here, even for the y or z axis. The other two axes
            // are taken from the position at this moment, so tweens on different axes of one
            // object can run together.
            case TweenChannel.PositionAxis: tr!.Position = Replace(tr.Position, t.Axis, v.X); break;
            case TweenChannel.LocalPositionAxis: tr!.LocalPosition = Replace(tr.LocalPosition, t.Axis, v.X); break;
            case TweenChannel.LocalScale: tr!.LocalScale = xyz; break;
            case TweenChannel.Rotation: tr!.Rotation = TweenPaths.AsQuaternion(v); break;
            case TweenChannel.LocalRotation: tr!.LocalRotation = TweenPaths.AsQuaternion(v); break;
            case TweenChannel.EulerAngles: tr!.EulerAngles = xyz; break;
            case TweenChannel.LocalEulerAngles: tr!.LocalEulerAngles = xyz; break;
            case TweenChannel.SpriteAlpha:
                var sprite = (SpriteRenderer)t.Component!;
                // Red, green and blue are re-read at every write, so a colour change made during
                // the fade survives.
                sprite.Colour = sprite.Colour with { A = v.X };
                break;
            case TweenChannel.TextAlpha:
                var label = (TextLabel)t.Component!;
                label.Colour = label.Colour with { A = v.X };
                break;
            case TweenChannel.GraphicAlpha:
                var graphic = (UiGraphic)t.Component!;
                graphic.Colour = graphic.Colour with { A = v.X };
                break;
            case TweenChannel.Float: ((Action<float>)t.Setter!)(v.X); break;
            case TweenChannel.Vector: ((Action<Vector3>)t.Setter!)(xyz); break;
            // Any channel not listed above lands here and must carry an Action<Colour>.
            default: ((Action<Colour>)t.Setter!)(new Colour(v.X, v.Y, v.Z, v.W)); break;
        }
    }

    internal static Vector4 Single(float value) => new(value, 0f, 0f, 0f);
    internal static Vector4 OfColour(Colour c) => new(c.R, c.G, c.B, c.A);
    static Vector4 OfQuaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    static float Pick(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    /// <summary>
    /// Axis 1 with value 5 turns (1, 2, 3) into (1, 5, 3). Any axis other than 0 or 1 means z, as
    /// in Pick.
    /// </summary>
    static Vector3 Replace(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
