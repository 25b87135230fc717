/*
 * Finds where the window puts the ink of a text by looking for pixels that differ from the
 * background. The alignment test compares the ink's left and right ends, taken from
 * Screenshot.InkSpan, with the text's laid-out rectangle, then probes rows around the middle and
 * beyond the top and bottom. The weight test counts ink pixels in two rectangles that differ in
 * height on the screen and in boldness. Tolerances in the alignment test grow with the font size
 * on screen, so they follow the canvas scale.
 */
using System.Numerics;
using Calmly.Platform;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>UI texts in the window: inside their rectangle, aligned in it, centred on it vertically, bold in a heavier face.</summary>
[Collection(WindowCollection.Name)]
public class UiTextDrawingTests
{
    static SceneObject Text(SceneBuilder s, string name, SceneObject parent, Vector2 at, TextAlign align, bool bold = false) =>
        s.Rect(name, parent, at, new Vector2(800, 120)).With<UiText>(t =>
        {
            t.Text = "Calm text";
            t.FontSize = 60;
            t.Colour = Colour.White;
            t.Alignment = align;
            t.Bold = bold;
        });

    [WindowTheory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Right)]
    public void A_text_is_drawn_inside_its_rectangle_where_its_alignment_puts_it(TextAlign align)
    {
        using var host = Scene(_ => { }, s => Text(s, "Text", s.Canvas(), new Vector2(0, 200), align));
        var rect = host.Find("Text")!.GetComponent<UiRect>()!.ScreenRect;
        float size = host.Find("Text")!.GetComponent<UiText>()!.ScreenFontSize, middle = rect.Y + rect.W / 2f;

        var shot = WindowShot.Take(host, frames: 3);

        // InkSpan searches whole rows of the screen, not just the rectangle's columns, so letters
        // spilling out sideways widen the span and show up in the checks below.
        var ink = shot.InkSpan(rect.Y, rect.Y + rect.W, BackgroundPixel);
        Assert.NotNull(ink);
        var (left, right) = ink.Value;
        float width = right - left, slack = size * 0.2f;
        Assert.InRange(width, size * 3f, rect.Z);
        // The measured width stands in for the text's length, which depends on the font. With a
        // rectangle at 70, 400 wide, and ink 100 wide, the left end is expected at 70, 220 or 370
        // for left, centre and right.
        float expectedLeft = align switch { TextAlign.Left => rect.X, TextAlign.Right => rect.X + rect.Z - width, _ => rect.X + (rect.Z - width) / 2f };
        Assert.InRange(left, expectedLeft - slack, expectedLeft + slack);
        // The letters sit about the middle of the rectangle, and nothing is drawn above or below it.
        Assert.NotNull(shot.InkSpan(middle + 2, middle + size * 0.3f, BackgroundPixel));
        // Ink is required on both sides of the middle line; a text sitting wholly above it would
        // leave this band empty and the span null.
        Assert.NotNull(shot.InkSpan(middle - size * 0.3f, middle - 2, BackgroundPixel));
        // The bands outside start one pixel off the rectangle and reach one font size further. The
        // text must be alone in the scene, since other ink at these heights would count too.
        Assert.Null(shot.InkSpan(rect.Y + rect.W + 1, rect.Y + rect.W + size, BackgroundPixel));
        Assert.Null(shot.InkSpan(rect.Y - size, rect.Y - 1, BackgroundPixel));
    }

    [WindowFact]
    public void A_bold_text_is_drawn_in_a_heavier_face()
    {
        using var host = Scene(_ => { }, s =>
        {
            var canvas = s.Canvas();
            Text(s, "Regular", canvas, new Vector2(0, 300), TextAlign.Center);
            Text(s, "Bold", canvas, new Vector2(0, -300), TextAlign.Center, bold: true);
        });

        var shot = WindowShot.Take(host, frames: 3);

        // Counts the pixels of the rectangle clearly unlike the background, stepping one pixel at
        // a time. Both texts share wording, font size and rectangle size, so the counts can be
        // compared directly.
        int InkOf(string name)
        {
            var r = host.Find(name)!.GetComponent<UiRect>()!.ScreenRect;
            int count = 0;
            for (float y = r.Y; y < r.Y + r.W; y++)
            for (float x = r.X; x < r.X + r.Z; x++)
                if (PixelAssert.Distance(shot.At(new Vector2(x, y)), BackgroundPixel) > 60) count++;
            return count;
        }
        int regular = InkOf("Regular"), bold = InkOf("Bold");
        // Needed before the ratio: with no regular ink the next check would accept the smallest
        // amount of bold ink.
        Assert.True(regular > 0, "the regular text is drawn");
        Assert.True(bold > regular * 1.15f, $"bold ink {bold} against regular {regular}");
    }
}
