using System.Globalization;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The frame-statistics overlay (F3): frame time and rate, the update and draw split, objects, draw calls and bytes
/// allocated a frame, in a dark panel at the top left. The figures are means over the last second, written four
/// times a second so they can be read, into buffers of their own: showing them allocates nothing.
/// </summary>
sealed class StatsPanel(SoftBoxPictures boxes, FontFaces fonts)
{
    const int RefreshFrames = 15, Lines = 4;
    readonly char[][] lines = [new char[64], new char[64], new char[64], new char[64]];
    readonly int[] lengths = new int[Lines];
    int framesSinceRefresh = RefreshFrames;

    public void Draw(Game game)
    {
        if (++framesSinceRefresh >= RefreshFrames) Refresh(game);
        float size = Math.Clamp(game.Screen.Height / 60f, 11f, 22f), gap = size * 1.35f, pad = size * 0.6f;
        float width = size * 19f, height = gap * Lines + pad * 1.2f;
        var box = new Vector4(pad, game.Screen.Height - pad - height, width, height);
        SoftBox.Draw(boxes.Solid, box, size * 0.5f, new PremultipliedColour(new Colour(0.08f, 0.08f, 0.12f, 0.72f)));
        for (int i = 0; i < Lines; i++)
            ScreenText.Draw(fonts.Regular, lines[i].AsSpan(0, lengths[i]), size, TextAlign.Left,
                new Vector2(box.X + pad, box.Y + box.W - pad * 0.6f - gap * (i + 0.75f)), new PremultipliedColour(Colour.White));
    }

    void Refresh(Game game)
    {
        framesSinceRefresh = 0;
        Array.Clear(lengths);
        var stats = game.Stats;
        float frame = game.Time.UnscaledFrameTime * 1000f;
        // Numbers are written one by one: an interpolated string would box them in unoptimised code.
        Put(0, "frame "); Put(0, frame, "F1"); Put(0, " ms  "); Put(0, frame > 0 ? 1000 / frame : 0, "F0"); Put(0, " fps");
        Put(1, "update "); Put(1, stats.RecentUpdateMs, "F2"); Put(1, "  draw "); Put(1, stats.RecentDrawMs, "F2"); Put(1, " ms");
        Put(2, "objects "); Put(2, game.Objects.Count); Put(2, "  draw calls "); Put(2, DrawCalls.LastFrame);
        Put(3, "allocated "); Put(3, stats.LastAllocatedBytes); Put(3, " B a frame");
    }

    // Each adds to the end of a line; what doesn't fit is left off.
    void Put(int line, string text)
    {
        if (text.AsSpan().TryCopyTo(lines[line].AsSpan(lengths[line]))) lengths[line] += text.Length;
    }

    void Put(int line, float value, string format)
    {
        if (value.TryFormat(lines[line].AsSpan(lengths[line]), out int written, format, CultureInfo.InvariantCulture)) lengths[line] += written;
    }

    void Put(int line, long value)
    {
        if (value.TryFormat(lines[line].AsSpan(lengths[line]), out int written, default, CultureInfo.InvariantCulture)) lengths[line] += written;
    }
}
