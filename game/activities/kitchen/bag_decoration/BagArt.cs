using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The bag: a tote standing on y = 0, a little narrower at the top, of stitched cream canvas with a soft sheen.
/// Its body mesh has two sub-meshes: 0 the canvas, 1 the trim (the hem round the top and the band round the foot),
/// which wears the colour of the charm. Two leather handles with their tabs, and a golden clasp, are meshes of their own.
/// </summary>
static class BagArt
{
    public const float Height = 5f, Depth = 1.8f, BottomWidth = 5.3f;
    const float Narrowing = 0.15f;

    /// <summary>The front face of the canvas, where the charm is sewn on.</summary>
    public const float FrontZ = -Depth / 2f;

    public static readonly Colour Leather = Colour.Lerp(Palette.Peach, Palette.Butter, 0.35f).Darker(0.28f);
    public static readonly Colour Brass = Palette.Butter.Darker(0.05f);

    static readonly Lazy<Mesh> body = new(BuildBody), handles = new(BuildHandles), clasp = new(BuildClasp);

    public static Mesh Body => body.Value;
    public static Mesh Handles => handles.Value;
    public static Mesh Clasp => clasp.Value;

    /// <summary>A spool of thread: the wound thread, and the flat wooden ends it is wound between.</summary>
    public static Mesh Thread { get; } = MeshShapes.Cylinder(0.36f, 0.86f, 24);
    public static Mesh SpoolEnd { get; } = MeshShapes.Cylinder(0.48f, 0.12f, 24);

    /// <summary>Where the handles meet the bag: x on either side, and the height of their feet.</summary>
    const float HandleSpread = 1.25f, HandleFoot = 4.75f, HandleRise = 2.3f, HandleRadius = 0.13f;

    /// <summary>Cream canvas: a fine weave, a stitched seam just inside every edge, a soft sheen from the upper left.</summary>
    public static Sprite Canvas => SpritePainter.Define("bag/canvas", 512, 512, canvas =>
    {
        var cloth = Colour.Lerp(Palette.Cream, Palette.Blush, 0.4f);
        using (var ground = Paints.Fill(cloth.ToSk())) canvas.DrawRect(0, 0, 512, 512, ground);
        using (var weave = Paints.Stroke(cloth.Darker(0.08f).ToSk(0.22f), 1))
            for (int i = 0; i < 512; i += 4)
            {
                canvas.DrawLine(0, i, 512, i, weave);
                canvas.DrawLine(i + 2, 0, i + 2, 512, weave);
            }
        using (var sheen = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(512, 512),
                   [Colour.White.ToSk(0.55f), Colour.White.ToSk(0f), Palette.Shadow.ToSk(0.06f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawRect(0, 0, 512, 512, sheen);
        var seam = new SKRect(40, 40, 472, 472);
        using (var groove = Paints.Stroke(cloth.Darker(0.16f).ToSk(0.5f), 7)) canvas.DrawRoundRect(seam, 18, 18, groove);
        using var stitch = Paints.Stroke(Palette.Peach.Darker(0.1f).ToSk(), 4.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([14, 11], 0);
        canvas.DrawRoundRect(seam, 18, 18, stitch);
    });

    /// <summary>The faint wallpaper of the craft room: blush above, cream below, with soft dots.</summary>
    public static Sprite Wall => SpritePainter.Define("bag/wall", 320, 320, canvas =>
    {
        using (var ground = Paints.Fill(Paints.Vertical(0, 320, Palette.Blush.ToSk(), Palette.Cream.ToSk()))) canvas.DrawRect(0, 0, 320, 320, ground);
        using var dot = Paints.Fill(Colour.White.ToSk(0.55f));
        for (int row = 0; row < 20; row++)
        for (int column = 0; column < 20; column++)
            canvas.DrawCircle(8 + column * 16 + (row % 2) * 8, 8 + row * 16, 2.25f, dot);
    }, pixelsPerUnit: 8f);

    /// <summary>A string of pastel pennants, sagging a little between its ends, to hang along the shelf's edge.</summary>
    public static Sprite Bunting => SpritePainter.Define("bag/bunting", 2400, 200, canvas =>
    {
        const int Pennants = 24;
        float Sag(float x) => 22 + 26 * MathF.Sin(MathF.PI * (x % 400) / 400f);
        using (var line = Paints.Stroke(Palette.InkSoft.Lighter(0.3f).ToSk(), 4))
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(0, Sag(0));
            for (float x = 10; x <= 2400; x += 10) builder.LineTo(x, Sag(x));
            using var path = builder.Detach();
            canvas.DrawPath(path, line);
        }
        Paints.Shadowed(canvas, 4, 4, 0.18f, () =>
        {
            for (int i = 0; i < Pennants; i++)
            {
                float left = 12 + i * 100, right = left + 76, middle = (left + right) / 2;
                var colour = Palette.Toys[i % Palette.Toys.Count];
                using var outline = new SKPathBuilder();
                outline.MoveTo(left, Sag(left));
                outline.LineTo(right, Sag(right));
                outline.LineTo(middle, Sag(middle) + 110);
                outline.Close();
                using var pennant = outline.Detach();
                using var fill = Paints.Lit(colour.Lighter(0.15f), Sag(middle), Sag(middle) + 110, 0.3f);
                fill.PathEffect = SKPathEffect.CreateCorner(8);
                canvas.DrawPath(pennant, fill);
            }
        });
    }, pixelsPerUnit: 110f);

    // Narrower towards the top, as a tote is.
    static Vector3 Taper(Vector3 v) => v with { X = v.X * (1f - Narrowing * v.Y / Height) };

    static Mesh BuildBody()
    {
        var canvas = FaceUv(MeshParts.Reshaped(MeshShapes.RoundedBox(new Vector3(BottomWidth, Height, Depth), 0.4f), v => Taper(v + new Vector3(0, Height / 2f, 0))));
        var hem = Trim(new Vector3(BottomWidth + 0.12f, 0.5f, Depth + 0.14f), Height - 0.22f);
        var foot = Trim(new Vector3(BottomWidth + 0.14f, 0.45f, Depth + 0.14f), 0.24f);
        return MeshParts.Merge("Bag", [canvas], [hem, foot]);
    }

    // The canvas picture laid over each side from straight on, so its stitched seam runs just inside every edge.
    static Mesh FaceUv(Mesh mesh)
    {
        var size = new Vector3(BottomWidth, Height, Depth);
        var normals = mesh.Normals;
        mesh.Uv = mesh.Vertices.Select((v, i) =>
        {
            var n = Vector3.Abs(normals[i]);
            var at = new Vector3(v.X / size.X + 0.5f, v.Y / size.Y, v.Z / size.Z + 0.5f);
            return n.Z >= n.X && n.Z >= n.Y ? new Vector2(at.X, at.Y) : n.X >= n.Y ? new Vector2(at.Z, at.Y) : new Vector2(at.X, at.Z);
        }).ToArray();
        return mesh;
    }

    static Mesh Trim(Vector3 size, float y) =>
        MeshParts.Sampling(MeshParts.Reshaped(MeshShapes.RoundedBox(size, 0.2f), v => Taper(v + new Vector3(0, y, 0))), CharmPictures.PlainAt);

    // Two arched straps, front and back, each ending in a stitched tab on the canvas.
    static Mesh BuildHandles()
    {
        var parts = new List<Mesh>();
        foreach (float z in (ReadOnlySpan<float>)[FrontZ + 0.32f, -FrontZ - 0.32f])
        {
            parts.Add(Strap(z));
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                float x = side * HandleSpread;
                float face = z < 0 ? FrontZ - 0.04f : -FrontZ + 0.04f;
                parts.Add(MeshParts.Moved(MeshShapes.RoundedBox(new Vector3(0.5f, 0.75f, 0.12f), 0.05f, roundSteps: 2), new Vector3(Taper(new Vector3(x, HandleFoot, 0)).X, HandleFoot - 0.15f, face)));
            }
        }
        return MeshParts.Merge("Bag handles", parts.ToArray());
    }

    static Mesh Strap(float z)
    {
        const int Along = 28, Around = 10;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        for (int j = 0; j <= Along; j++)
        {
            float angle = MathF.PI * j / Along;
            var centre = new Vector3(-HandleSpread * MathF.Cos(angle), HandleFoot - 0.3f + (HandleRise + 0.3f) * MathF.Sin(angle), z);
            var outward = Vector3.Normalize(new Vector3(-HandleSpread * MathF.Cos(angle) / (HandleSpread * HandleSpread),
                MathF.Sin(angle) / ((HandleRise + 0.3f) * (HandleRise + 0.3f)), 0f));
            for (int k = 0; k < Around; k++)
            {
                var (sin, cos) = MathF.SinCos(2f * MathF.PI * k / Around);
                var n = outward * cos + Vector3.UnitZ * sin;
                vertices.Add(centre + n * HandleRadius);
                normals.Add(n);
            }
        }
        for (int j = 0; j < Along; j++)
        for (int k = 0; k < Around; k++)
        {
            int a = j * Around + k, b = j * Around + (k + 1) % Around, c = a + Around, d = b + Around;
            triangles.AddRange([a, b, c, b, d, c]);
        }
        return new Mesh { Name = "Strap", Vertices = vertices.ToArray(), Normals = normals.ToArray(), Uv = new Vector2[vertices.Count], Triangles = triangles.ToArray() };
    }

    // A round brass button facing the viewer.
    static Mesh BuildClasp() => MeshParts.Facing(MeshShapes.Cylinder(0.24f, 0.12f, 24));
}
