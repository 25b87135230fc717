using System.Numerics;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// A coin lying flat: its axis along y, centred on its origin. One shared mesh, sub-mesh 0 the milled edge and
/// sub-mesh 1 both faces (a rounded lip, a raised rim, the field a little lower), whose texture coordinates lay the
/// face disc onto a square picture; <see cref="Materials"/> dresses it in one metal.
/// </summary>
public static class CoinArt
{
    public const float Radius = 0.26f, Thickness = 0.08f;

    // A face from the edge inwards: the rounded lip, the rim's flat top, its slope down to the field.
    const float Lip = 0.01f, RimWidth = 0.026f, RimSlope = 0.008f, FieldDepth = 0.006f;
    // Few segments: a table holds dozens of coins and the software rasteriser pays for every triangle; a coin is
    // some 60 pixels across, where 24 sides stay within a third of a pixel of the circle and the lip, a pixel
    // round, needs no more than two steps. The reeds of the milled edge are in its picture.
    const int Reeds = 64, Segments = 24, FacePixels = 256, EdgeWidth = 512, EdgeHeight = 32;
    const float DegreesPerStep = 45f;

    /// <summary>Shares of the radius where the rim's top ends and where the field begins; the face picture follows them.</summary>
    internal const float RimInner = (Radius - RimWidth) / Radius, FieldEdge = (Radius - RimWidth - RimSlope) / Radius;

    static readonly Lazy<Mesh> mesh = new(Build);

    public static Mesh Mesh => mesh.Value;

    /// <summary>Fresh materials for the edge and the faces (the pictures are shared), so one coin may be tinted alone.</summary>
    public static Material[] Materials(CoinMetal metal)
    {
        string name = CoinColours.Name(metal);
        return
        [
            new Material { Name = $"Coin edge {name}", Colour = CoinColours.Metal(metal), Texture = Edge },
            new Material { Name = $"Coin face {name}", Colour = Palette.White, Texture = Face(metal) },
        ];
    }

    // The milled side, in white for the edge's colour to tint: a light and a dark stripe per reed, lighter towards the top.
    static Sprite Edge => SpritePainter.Define("coin/edge", EdgeWidth, EdgeHeight, canvas =>
    {
        float pitch = EdgeWidth / (float)Reeds;
        using (var stripes = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(pitch, 0),
                   [Colour.White.Darker(0.3f).ToSk(), Colour.White.ToSk(), Colour.White.Darker(0.3f).ToSk()], [0f, 0.4f, 1f], SKShaderTileMode.Repeat))
        using (var ridges = Paints.Fill(stripes))
            canvas.DrawRect(0, 0, EdgeWidth, EdgeHeight, ridges);
        using var fall = Paints.Fill(Paints.Vertical(0, EdgeHeight, Colour.White.ToSk(0.35f), Palette.Shadow.ToSk(0.18f)));
        canvas.DrawRect(0, 0, EdgeWidth, EdgeHeight, fall);
    });

    // Opaque to its corners, so the mipmaps at the disc's rim never blend in anything clear.
    static Sprite Face(CoinMetal metal) => SpritePainter.Define($"coin/face/{CoinColours.Name(metal)}", FacePixels, FacePixels, canvas =>
    {
        using (var ground = Paints.Fill(CoinColours.Metal(metal).ToSk())) canvas.DrawRect(0, 0, FacePixels, FacePixels, ground);
        CoinFace.Paint(canvas, new SKPoint(FacePixels / 2f, FacePixels / 2f), FacePixels / 2f, metal);
    });

    static Mesh Build()
    {
        var builder = new MeshBuilder();
        float half = Thickness / 2f, side = half - Lip;
        builder.Grid(Segments, 1, (k, j) =>
        {
            var around = Lathe.Around(k, Segments);
            return (around * Radius + Vector3.UnitY * (j == 0 ? -side : side), around, new Vector2(k / (float)Segments, j));
        });
        builder.EndSubMesh();

        var top = Lathe.Profile(DegreesPerStep, (Radius, side, 0f), (Radius, half, Lip), (Radius - RimWidth, half, 0f),
            (Radius - RimWidth - RimSlope, half - FieldDepth, 0f), (0f, half - FieldDepth, 0f));
        Lathe.Turn(builder, top, Segments, (turn, at, _) => FaceUv(turn, at, mirrored: false));
        // The underside reads the picture mirrored, so a coin turned over shows its emblem the right way round.
        Lathe.Turn(builder, Lathe.Mirrored(top), Segments, (turn, at, _) => FaceUv(turn, at, mirrored: true));
        builder.EndSubMesh();
        return builder.Build("Coin");
    }

    static Vector2 FaceUv(float turn, Vector2 at, bool mirrored)
    {
        var (sin, cos) = MathF.SinCos(2f * MathF.PI * turn);
        float share = at.X / Radius / 2f;
        return new Vector2(0.5f + (mirrored ? -cos : cos) * share, 0.5f + sin * share);
    }
}
