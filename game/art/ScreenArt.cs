using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Pictures of the front end: wide pill button faces (their words are set by a text widget on top), round page arrows,
/// soft white clouds and blobs to tint behind a screen, the "being built" card picture and the loading wreath.
/// </summary>
public static class ScreenArt
{
    /// <summary>World units around a pill's face left for its lip and shadow.</summary>
    public const float Margin = 0.3f;

    /// <summary>Diameter of a page arrow's face in world units (the picture adds room for lip and shadow).</summary>
    public const float ArrowDiameter = 1.1f;

    /// <summary>How many blob shapes there are; <see cref="Blob"/> takes any number and wraps it.</summary>
    public const int BlobShapes = 3;

    const float Ppu = SpritePainter.PixelsPerUnit;
    const int ArrowRoom = 24, CloudWidth = 360, CloudHeight = 200, BlobSize = 256, LoadingSize = 256;

    /// <summary>
    /// A pill face of <paramref name="width"/> × <paramref name="height"/> world units; like a card the picture is
    /// <see cref="Margin"/> larger on every side, so the face itself is the asked size around its object's position.
    /// </summary>
    public static Sprite Pill(float width, float height, Colour fill)
    {
        int pixelWidth = (int)MathF.Round((width + 2 * Margin) * Ppu), pixelHeight = (int)MathF.Round((height + 2 * Margin) * Ppu);
        var face = new SKRect(Margin * Ppu, Margin * Ppu, pixelWidth - Margin * Ppu, pixelHeight - Margin * Ppu);
        return SpritePainter.Define($"screen/pill/{width:0.###}x{height:0.###}/{fill.ToHex()}", pixelWidth, pixelHeight,
            canvas => ScreenArtFace.Paint(canvas, face, fill));
    }

    public static Sprite ArrowLeft => Arrow(pointsRight: false);

    public static Sprite ArrowRight => Arrow(pointsRight: true);

    static Sprite Arrow(bool pointsRight)
    {
        float diameter = ArrowDiameter * Ppu;
        int size = (int)diameter + 2 * ArrowRoom;
        return SpritePainter.Define($"screen/arrow/{(pointsRight ? "right" : "left")}", size, size, canvas =>
        {
            ScreenArtFace.Paint(canvas, new SKRect(ArrowRoom, ArrowRoom, ArrowRoom + diameter, ArrowRoom + diameter), Palette.Lavender);
            canvas.Translate(size / 2f, size / 2f);
            if (!pointsRight) canvas.Scale(-1, 1);
            using var chevron = SKPath.ParseSvgPathData("M-9 -22 L13 0 L-9 22");
            using var shadow = SKImageFilter.CreateDropShadow(0, 3, 2, 2, Palette.Lavender.Darker(0.45f).ToSk(0.45f));
            using var line = Paints.Stroke(Colour.White.ToSk(), 14);
            line.ImageFilter = shadow;
            canvas.DrawPath(chevron, line);
        });
    }

    /// <summary>A soft white cloud with a faint shadow: tint it through the renderer's colour.</summary>
    public static Sprite Cloud => SpritePainter.Define("screen/cloud", CloudWidth, CloudHeight, canvas =>
        Paints.Shadowed(canvas, 6, 8, 0.08f, () => Paints.Cloud(canvas, new SKRect(24, 24, CloudWidth - 24, CloudHeight - 36), Palette.White)));

    /// <summary>A white, softly edged organic blob, one of <see cref="BlobShapes"/> shapes: tint it behind a screen.</summary>
    public static Sprite Blob(int shape)
    {
        int which = ((shape % BlobShapes) + BlobShapes) % BlobShapes;
        return SpritePainter.Define($"screen/blob/{which}", BlobSize, BlobSize, canvas => ScreenArtBlobs.Paint(canvas, which, BlobSize));
    }

    /// <summary>The picture on the "being built" card: a friendly crane lowering a block onto a small stack.</summary>
    public static Sprite BeingBuilt => SpritePainter.Define("screen/being-built", ScreenArtCrane.Width, ScreenArtCrane.Height, ScreenArtCrane.Paint);

    /// <summary>
    /// A wreath of leaves fading round the circle, for the fade overlay; turn it slowly anticlockwise, brightest leaf
    /// leading, to show the game is busy.
    /// </summary>
    public static Sprite Loading => SpritePainter.Define("screen/loading", LoadingSize, LoadingSize, canvas =>
    {
        const int leaves = 8;
        float centre = LoadingSize / 2f, ring = LoadingSize * 0.31f;
        for (int i = 0; i < leaves; i++)
        {
            float angle = i * MathF.Tau / leaves, share = 1f - i / (float)leaves;
            var along = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            // Each leaf points the way the wreath turns, away from the fainter leaves behind it.
            var tangent = new SKPoint(-along.Y, along.X);
            var stem = new SKPoint(centre + along.X * ring, centre + along.Y * ring);
            float length = 44 + 20 * share;
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * (0.35f + 0.65f * share))) };
            canvas.SaveLayer(fade);
            var colour = Colour.Lerp(Palette.Mint, Palette.Sky, i / (float)leaves).Darker(0.12f);
            Paints.Shadowed(canvas, 3, 3, 0.18f, () =>
                Paints.Leaf(canvas, stem + new SKPoint(tangent.X * length / 2, tangent.Y * length / 2),
                    stem - new SKPoint(tangent.X * length / 2, tangent.Y * length / 2), length * 0.5f, colour));
            canvas.Restore();
        }
    });
}
