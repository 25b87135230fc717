using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>Text straight on the screen in pixels: a letter size, a point it is aligned about and centred on vertically.</summary>
static class ScreenText
{
    public static void Draw(TextFont font, ReadOnlySpan<char> text, float size, TextAlign align, Vector2 at, PremultipliedColour colour) =>
        LabelDrawer.Draw(text, size, align, Matrix4x4.CreateTranslation(at.X, at.Y, 0f), colour, font);

    /// <summary>How wide a line is at a letter size, in pixels.</summary>
    public static float Width(TextFont font, ReadOnlySpan<char> line, float size) => font.Measure(line) * size / font.EmPixels;

    /// <summary>The letter size, at most <paramref name="size"/>, at which a line fits in <paramref name="width"/> pixels.</summary>
    public static float Fitting(TextFont font, ReadOnlySpan<char> line, float size, float width)
    {
        float wide = Width(font, line, size);
        return wide > width && wide > 0f ? size * width / wide : size;
    }
}
