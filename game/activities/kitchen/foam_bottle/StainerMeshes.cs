using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The curved cream container: a long dish that winds gently along z (<see cref="Bend"/>), deep in the middle and
/// closing to rounded ends, with a rolled rim; and its lid, a curved flap hinged along the dish's −x rim that
/// lies open (tipped out into a pouring lip) at rotation 0.
/// </summary>
static class StainerMeshes
{
    public const float HalfLength = 3.9f, HalfWidth = 1.05f, Depth = 0.62f, Wall = 0.07f;
    public const float LidReach = 0.85f;
    const float Sway = 0.32f;
    const int Along = 56, Across = 24;

    static readonly Lazy<Mesh> dish = new(BuildDish);
    static readonly Lazy<Mesh> lid = new(BuildLid);

    public static Mesh Dish => dish.Value;
    public static Mesh Lid => lid.Value;

    /// <summary>How far the dish winds off the z axis at <paramref name="z"/>: nothing at 0 and ±2.5, where the mounds go.</summary>
    public static float Bend(float z) => Sway * MathF.Sin(z * MathF.PI / 2.5f);

    // How much of the cross-section is left at a point along the dish: all of it in the middle, nothing at the ends.
    static float Taper(float z) => MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(z) / HalfLength, 2.6f)), 0.42f);

    static Mesh BuildDish()
    {
        var builder = new MeshBuilder();
        builder.Grid(Along, Across * 2 + 2, (i, j) =>
        {
            float z = -HalfLength + 2f * HalfLength * i / Along;
            var (x, y, nx, ny) = Loop(j);
            float s = Taper(z);
            var at = new Vector3(Bend(z) + x * s, Depth + (y - Depth) * s, z);
            var n = Vector3.Normalize(new Vector3(nx, ny, 0f) + (s < 0.6f ? new Vector3(0, 0, -MathF.Sign(z) * (0.6f - s)) : Vector3.Zero));
            return (at, n, new Vector2(i / (float)Along, j / (Across * 2f + 2f)));
        });
        builder.EndSubMesh();
        return builder.Build("Curvy dish");
    }

    // One round of the cross-section, from the inner rim at +x down the inside, over the rim at −x, back up the outside:
    // (x, y) and the normal's (x, y). Its middle is the floor, at height 0.
    static (float x, float y, float nx, float ny) Loop(int j)
    {
        if (j <= Across)
        {
            float phi = MathF.PI * j / Across;
            var (sin, cos) = MathF.SinCos(phi);
            var n = Vector2.Normalize(new Vector2(-cos / HalfWidth, sin / Depth));
            return (HalfWidth * cos, Depth - Depth * sin, n.X, n.Y);
        }
        if (j == Across + 1) return (-HalfWidth - Wall * 0.5f, Depth + Wall * 0.5f, -0.2f, 1f);
        int back = j - (Across + 2);
        if (back <= Across - 1)
        {
            float phi = MathF.PI * (1f - back / (float)(Across - 1));
            var (sin, cos) = MathF.SinCos(phi);
            float w = HalfWidth + Wall, d = Depth + Wall;
            var n = Vector2.Normalize(new Vector2(cos / w, -sin / d));
            return (w * cos, Depth - d * sin, n.X, n.Y);
        }
        return (HalfWidth + Wall * 0.5f, Depth + Wall * 0.5f, 0.2f, 1f);
    }

    // The flap: a curved plate along the dish's −x rim, reaching out from its hinge and a little down, thin and rounded.
    static Mesh BuildLid()
    {
        var builder = new MeshBuilder();
        const int rows = 10;
        float length = HalfLength * 0.82f;
        builder.Grid(Along / 2, rows, (i, j) =>
        {
            float z = -length + 2f * length * i / (Along / 2f);
            float edge = 1f - MathF.Pow(MathF.Abs(z) / length, 6f);
            float t = j / (float)rows;
            // Over the top surface outwards, then back under it: a thin blade with a rounded edge.
            float reach, lift;
            Vector2 n;
            if (t <= 0.5f)
            {
                float s = t * 2f;
                reach = LidReach * s * edge;
                lift = 0.04f - 0.18f * s * s;
                n = Vector2.Normalize(new Vector2(-0.36f * s, 1f));
            }
            else
            {
                float s = (1f - t) * 2f;
                reach = LidReach * s * edge;
                lift = -0.03f - 0.18f * s * s;
                n = Vector2.Normalize(new Vector2(0.36f * s, -1f));
            }
            float bend = Bend(z) - Bend(0f);
            return (new Vector3(bend - reach, lift, z), new Vector3(n.X, n.Y, 0f), new Vector2(i / (Along / 2f), t));
        });
        builder.EndSubMesh();
        return builder.Build("Dish lid");
    }
}
