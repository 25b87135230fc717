using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Organic blob shapes for backdrops: a smooth closed curve through points at varied distances from the centre.</summary>
static class ScreenArtBlobs
{
    // Distances from the centre, as shares of the largest radius, at even turns round each shape.
    static readonly float[][] Shapes =
    [
        [1f, 0.82f, 0.92f, 0.74f, 0.96f, 0.8f, 0.88f],
        [0.9f, 1f, 0.7f, 0.86f, 0.78f, 0.98f],
        [1f, 0.74f, 0.9f, 0.66f, 0.84f],
    ];

    public static void Paint(SKCanvas canvas, int shape, int size)
    {
        var radii = Shapes[shape];
        float centre = size / 2f, largest = size * 0.44f;
        var points = new SKPoint[radii.Length];
        for (int i = 0; i < radii.Length; i++)
        {
            float angle = i * MathF.Tau / radii.Length - MathF.PI / 2;
            points[i] = new SKPoint(centre + MathF.Cos(angle) * largest * radii[i], centre + MathF.Sin(angle) * largest * radii[i]);
        }
        using var path = Smooth(points);
        using var shade = SKShader.CreateRadialGradient(new SKPoint(centre * 0.8f, centre * 0.7f), largest * 1.3f,
            [Colour.White.ToSk(), Colour.White.Darker(0.06f).ToSk()], SKShaderTileMode.Clamp);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        using var fill = Paints.Fill(shade);
        fill.MaskFilter = soft;
        canvas.DrawPath(path, fill);
    }

    /// <summary>A closed curve through every point, each span a cubic whose handles follow its neighbours.</summary>
    static SKPath Smooth(SKPoint[] points)
    {
        int n = points.Length;
        using var curve = new SKPathBuilder();
        curve.MoveTo(points[0]);
        for (int i = 0; i < n; i++)
        {
            SKPoint before = points[(i + n - 1) % n], from = points[i], to = points[(i + 1) % n], after = points[(i + 2) % n];
            var first = from + new SKPoint((to.X - before.X) / 6, (to.Y - before.Y) / 6);
            var second = to - new SKPoint((after.X - from.X) / 6, (after.Y - from.Y) / 6);
            curve.CubicTo(first, second, to);
        }
        curve.Close();
        return curve.Detach();
    }
}
