using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// The outline of one fish, lying on its side with its nose to the right: a body <see cref="Length"/> long from the
/// tail's root to the nose, <see cref="Height"/> tall at its fullest and <see cref="Thickness"/> thick, and the colour
/// of its scales and fins. Along the body u runs from 0 at the tail to 1 at the nose; round it φ runs from the
/// belly (0) over the front side (π/2, towards the viewer) to the back (π, the top), then over the far side.
/// </summary>
public sealed record FishShape(float Length, float Height, float Thickness, Colour Colour)
{
    /// <summary>The six fish, in the order they come in.</summary>
    public static IReadOnlyList<FishShape> Six { get; } =
    [
        new(3.3f, 1.7f, 0.56f, Palette.Lavender),
        new(3.45f, 1.6f, 0.52f, Palette.Mint),
        new(3.2f, 1.85f, 0.58f, Palette.Peach),
        new(3.4f, 1.62f, 0.54f, Palette.Sky),
        new(3.3f, 1.78f, 0.56f, Palette.Butter.Darker(0.05f)),
        new(3.25f, 1.72f, 0.56f, Palette.Rose),
    ];

    /// <summary>The part of the body the scales cover: from just before the tail to behind the head.</summary>
    public const float ScalesFrom = 0.04f, ScalesTo = 0.76f;

    /// <summary>Along the body; the body sits a little forward, so that with its tail the whole fish is centred on its origin and turns in place.</summary>
    public float X(float u) => (u - 0.5f) * Length + 0.4f;

    // Fullest a little ahead of the middle, a slim root for the tail and a round nose.
    float Swell(float u) => MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(Math.Clamp(u, 0f, 1f), 0.85f)), 0.85f);

    public float HalfHeight(float u) => MathF.Max(0.01f, Height / 2 * (0.86f * Swell(u) + 0.14f * MathF.Pow(1f - u, 3f)));

    public float HalfThickness(float u) => MathF.Max(0.01f, Thickness / 2 * (0.8f * Swell(u) + 0.2f * MathF.Pow(1f - u, 3f)));

    /// <summary>The body's surface at (u, φ); the side towards the viewer has negative z.</summary>
    public Vector3 Surface(float u, float phi) =>
        new(X(u), -HalfHeight(u) * MathF.Cos(phi), -HalfThickness(u) * MathF.Sin(phi));

    /// <summary>The outward normal at (u, φ), from the surface's slopes.</summary>
    public Vector3 Normal(float u, float phi)
    {
        const float e = 1e-3f;
        var alongPhi = Surface(u, phi + e) - Surface(u, phi - e);
        var alongU = Surface(u + e, phi) - Surface(u - e, phi);
        var n = Vector3.Cross(alongPhi, alongU);
        return n.LengthSquared() < 1e-12f ? new Vector3(MathF.Sign(u - 0.5f), 0f, 0f) : Vector3.Normalize(n);
    }

    /// <summary>The angle φ on the side towards the viewer at which the body reaches height <paramref name="y"/>.</summary>
    public float PhiAt(float u, float y) => MathF.Acos(Math.Clamp(-y / HalfHeight(u), -1f, 1f));
}
