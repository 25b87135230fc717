using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Lays a label's lines out in its object's x–y plane: each line aligned about the origin, the block of
/// lines centred on it vertically, letters as quads of the font atlas.
/// </summary>
static class LabelDrawer
{
    /// <summary>Lines sit this many sizes apart, as <see cref="TextLabel.ScreenRect"/> assumes.</summary>
    const float LineSpacing = 1.2f;

    public static void Draw(TextLabel label, TextFont font) =>
        Draw(label.Text, label.Size, label.Align, label.Transform.LocalToWorld, new PremultipliedColour(label.Colour), font);

    /// <summary>Text of a letter size in the x–y plane that <paramref name="world"/> places, laid out about its origin.</summary>
    public static void Draw(ReadOnlySpan<char> text, float size, TextAlign align, in Matrix4x4 world, PremultipliedColour colour, TextFont font)
    {
        float scale = size / font.EmPixels;
        float lineGap = size * LineSpacing;
        float top = ((text.Count('\n') * lineGap) + font.LineBoxPixels * scale) / 2f;

        QuadBatch.Begin(font.AtlasId, colour);
        while (true)
        {
            int end = text.IndexOf('\n');
            var line = end < 0 ? text : text[..end];
            float width = font.Measure(line) * scale;
            float left = align switch { TextAlign.Left => 0f, TextAlign.Right => -width, _ => -width / 2f };
            DrawLine(line, font, world, left, top, scale);
            if (end < 0) break;
            text = text[(end + 1)..];
            top -= lineGap;
        }
        QuadBatch.End();
    }

    static void DrawLine(ReadOnlySpan<char> line, TextFont font, in Matrix4x4 world, float pen, float top, float scale)
    {
        while (!line.IsEmpty)
        {
            ref readonly var glyph = ref font.GlyphOf(TextFont.NextCodepoint(ref line));
            if (glyph.Visible)
            {
                float left = pen + glyph.OffsetX * scale, glyphTop = top - glyph.OffsetY * scale;
                QuadBatch.Quad(world, left, glyphTop - glyph.Height * scale, left + glyph.Width * scale, glyphTop,
                    glyph.U0, glyph.V0, glyph.U1, glyph.V1);
            }
            pen += glyph.Advance * scale;
        }
    }
}
