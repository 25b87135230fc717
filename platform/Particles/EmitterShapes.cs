/*
 * Turns draws from the given random source into one particle's start offset and unit direction,
 * with helpers for the cone and sphere directions. The number and order of draws matter: changing
 * them shifts all later values of a seeded run.
 */
using System.Numerics;

namespace Calmly.Platform;

/// <summary>Draws a particle's start offset and direction, in the emitter's own axes, for each shape.</summary>
internal static class EmitterShapes
{
    const float Deg = MathF.PI / 180f;

    public static void Sample(EmitterShape shape, float angleDegrees, float radius, GameRandom random, out Vector3 offset, out Vector3 direction)
    {
        switch (shape)
        {
            case EmitterShape.Sphere:
                direction = OnSphere(random);
                offset = direction * radius * random.Value;
                break;
            case EmitterShape.Circle:
                float a = random.Range(0f, MathF.Tau);
                direction = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                // Area grows with the radius squared, so the root spreads starts evenly: a draw of
                // 0.25 lands at half the radius.
                offset = direction * radius * MathF.Sqrt(random.Value);
                break;
            default:
                direction = InCone(Math.Clamp(angleDegrees, 0f, 180f) * Deg, random);
                var disc = random.InsideUnitCircle() * radius;
                offset = new Vector3(disc.X, 0f, disc.Y);
                break;
        }
    }

    /// <summary>A direction uniform over the cap of half-angle <paramref name="halfAngle"/> around +y.</summary>
    static Vector3 InCone(float halfAngle, GameRandom random)
    {
        // Equal steps of height cut equal areas from a sphere, so the cosine is drawn, not the
        // angle: at 90 degrees, a draw of 0.5 tilts 60.
        float cosTilt = 1f - random.Value * (1f - MathF.Cos(halfAngle));
        // Rounding could make this slightly negative, and the root NaN.
        float sinTilt = MathF.Sqrt(MathF.Max(0f, 1f - cosTilt * cosTilt));
        float turn = random.Range(0f, MathF.Tau);
        return new Vector3(sinTilt * MathF.Cos(turn), cosTilt, sinTilt * MathF.Sin(turn));
    }

    static Vector3 OnSphere(GameRandom random)
    {
        float y = random.Range(-1f, 1f), turn = random.Range(0f, MathF.Tau);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
        return new Vector3(r * MathF.Cos(turn), y, r * MathF.Sin(turn));
    }
}
