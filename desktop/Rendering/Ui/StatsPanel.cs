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
        var stats = game.Stats;
        var culture = CultureInfo.InvariantCulture;
        float update = stats.RecentUpdateMs, draw = stats.RecentDrawMs, frame = game.Time.UnscaledFrameTime * 1000f;
        lines[0].AsSpan().TryWrite(culture, $"frame {frame:0.0} ms  {(frame > 0 ? 1000 / frame : 0):0} fps", out lengths[0]);
        lines[1].AsSpan().TryWrite(culture, $"update {update:0.00}  draw {draw:0.00} ms", out lengths[1]);
        lines[2].AsSpan().TryWrite(culture, $"objects {game.Objects.Count}  draw calls {DrawCalls.LastFrame}", out lengths[2]);
        lines[3].AsSpan().TryWrite(culture, $"allocated {stats.LastAllocatedBytes} B a frame", out lengths[3]);
    }
}
