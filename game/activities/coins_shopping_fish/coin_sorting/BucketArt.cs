using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// A tapered pail standing on y = 0 at its origin, open at the top: sub-mesh 0 its outside (and underside), 1 its
/// inside and floor, 2 the rolled rim and the hoop round its foot. <see cref="Materials"/> colours it for one metal
/// and labels it with that metal's coin; <see cref="HintMark"/> is the glow laid round a bucket that wants noticing.
/// </summary>
public static class BucketArt
{
    public const float Height = 0.9f, TopRadius = 0.5f, BottomRadius = 0.42f, Wall = 0.04f;

    // The rolled rim stands out a little from the wall under it; the wall's outside climbs straight to meet it.
    const float RimDepth = 0.08f, RimOut = 0.015f, RimIn = 0.015f, RimRound = 0.04f;
    const float RimFoot = Height - RimDepth, WallTop = TopRadius - RimOut;
    const float Slope = (WallTop - BottomRadius) / RimFoot;
    // The hoop near the foot, and the soft corners at the foot and where the floor meets the wall.
    const float HoopLow = 0.14f, HoopHigh = 0.22f, HoopOut = 0.012f, HoopRound = 0.012f;
    const float FootRound = 0.03f, FloorRound = 0.05f;
    // A bucket is at most some 170 pixels across (the camera's first, low view), where 32 sides stay within half a
    // pixel of the circle; its rounds are a few pixels each, shown by their smooth normals in two or three steps.
    const int Segments = 32;
    const float DegreesPerStep = 45f;
    // The inside's normals lean up this much, so its walls sit in soft shade under a light from above rather than dark.
    const float InsideLift = 0.8f;

    static readonly Lazy<Mesh> mesh = new(Build);

    public static Mesh Mesh => mesh.Value;

    /// <summary>Fresh materials for the outside, the inside and the rim (the pictures are shared), so one bucket may be tinted alone.</summary>
    public static Material[] Materials(CoinMetal metal)
    {
        string name = CoinColours.Name(metal);
        return
        [
            new Material { Name = $"Bucket outside {name}", Colour = Palette.White, Texture = BucketPictures.Outside(metal) },
            new Material { Name = $"Bucket inside {name}", Colour = Palette.White, Texture = BucketPictures.Inside(metal) },
            new Material { Name = $"Bucket rim {name}", Colour = CoinColours.Bucket(metal).Lighter(0.3f) },
        ];
    }

    /// <summary>A soft ring of light 1.6 units across, clear in the middle, to lie on the table round a bucket.</summary>
    public static Sprite HintMark(CoinMetal metal) => BucketPictures.HintMark(metal);

    static float Outer(float y) => BottomRadius + Slope * y;

    /// <summary>How far the inside reaches from the bucket's axis at height <paramref name="y"/>: the wall's inner face, and the rolled rim's above it.</summary>
    public static float InsideRadius(float y) => y <= RimFoot ? Outer(y) - Wall : Outer(RimFoot) - Wall - RimIn;

    /// <summary>How far the outside reaches from the axis at height <paramref name="y"/>: the wall's outer face, and the rim's.</summary>
    public static float OutsideRadius(float y) => y <= RimFoot ? Outer(y) : TopRadius;

    static Mesh Build()
    {
        var builder = new MeshBuilder();
        var low = Lathe.Profile(DegreesPerStep, (0f, 0f, 0f), (BottomRadius, 0f, FootRound), (Outer(HoopLow), HoopLow, 0f));
        var high = Lathe.Profile(DegreesPerStep, (Outer(HoopHigh), HoopHigh, 0f), (Outer(RimFoot), RimFoot, 0f));
        foreach (var part in (ReadOnlySpan<List<ProfilePoint[]>>)[low, high]) Lathe.Turn(builder, part, Segments, Upright);
        builder.EndSubMesh();

        var inside = Lifted(Lathe.Profile(DegreesPerStep, (Outer(RimFoot) - Wall, RimFoot, 0f), (Outer(Wall) - Wall, Wall, FloorRound), (0f, Wall, 0f)));
        float length = Lathe.Length(inside), floor = inside[^1][^2].At.X;
        Lathe.Turn(builder, inside, Segments, (turn, _, along) => InsideUv(turn, length - along, floor, length));
        builder.EndSubMesh();

        var rim = Lathe.Profile(DegreesPerStep, (Outer(RimFoot), RimFoot, 0f), (TopRadius, RimFoot, RimRound), (TopRadius, Height, RimRound),
            (Outer(RimFoot) - Wall - RimIn, Height, RimRound), (Outer(RimFoot) - Wall - RimIn, RimFoot, RimRound), (Outer(RimFoot) - Wall, RimFoot, 0f));
        var hoop = Lathe.Profile(DegreesPerStep, (Outer(HoopLow), HoopLow, 0f), (Outer(HoopLow) + HoopOut, HoopLow, HoopRound),
            (Outer(HoopHigh) + HoopOut, HoopHigh, HoopRound), (Outer(HoopHigh), HoopHigh, 0f));
        foreach (var part in (ReadOnlySpan<List<ProfilePoint[]>>)[rim, hoop]) Lathe.Turn(builder, part, Segments, Upright);
        builder.EndSubMesh();
        return builder.Build("Bucket");
    }

    // The outside picture wraps once round the bucket, its top row at the rim.
    static Vector2 Upright(float turn, Vector2 at, float along) => new(turn, at.Y / Height);

    static List<ProfilePoint[]> Lifted(List<ProfilePoint[]> profile) =>
        profile.Select(strip => strip.Select(p => p with { Normal = Vector2.Normalize(p.Normal + Vector2.UnitY * InsideLift) }).ToArray()).ToList();

    // The inside unrolled onto one disc of picture: the flat floor fills its inner half, the wall its outer ring.
    static Vector2 InsideUv(float turn, float fromMiddle, float floor, float length)
    {
        float share = fromMiddle <= floor ? 0.5f * fromMiddle / floor : 0.5f + 0.5f * (fromMiddle - floor) / (length - floor);
        var (sin, cos) = MathF.SinCos(2f * MathF.PI * turn);
        return new Vector2(0.5f + cos * share / 2f, 0.5f + sin * share / 2f);
    }
}
