using System.Globalization;
using System.Numerics;
using Calmly.Desktop;
using Calmly.Platform;
using Calmly.Tests.Support;
using Raylib_cs;
using SkiaSharp;

namespace Calmly.Tests.Desktop;

/// <summary>
/// A display of finer pixels, forced to scale 2 on this one: the frame is drawn at twice the pixels, with the same
/// layout, detail finer than a screen unit, and the real mouse still pressing what is drawn under it.
/// </summary>
[Collection(WindowCollection.Name)]
public class DisplayScaleWindowTests
{
    // Small enough that the doubled window fits on the virtual display the tests run in.
    const int Width = 270, Height = 480;

    static HeadlessHost Home() => new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = 5 }).Start("Home");

    static Screenshot Shot(float scale)
    {
        using var host = Home();
        using var folder = new TempFolder();
        var path = folder.File("frame.png");
        using (var window = new WindowHost(host.Game, Width, Height, displayScale: scale))
        {
            window.Run(new RunLimit(90, null));
            Assert.Equal((Width, Height, scale), (host.Game.Screen.Width, host.Game.Screen.Height, host.Game.Screen.PixelScale));
            Assert.True(window.TrySaveScreenshot(path, out var error), error);
        }
        return Screenshot.Load(path);
    }

    [WindowFact]
    public void At_scale_2_the_home_screen_is_drawn_at_twice_the_pixels_in_the_same_layout_and_finer()
    {
        var plain = Shot(1f);
        var fine = Shot(2f);
        Assert.Equal((Width, Height), (plain.Width, plain.Height));
        Assert.Equal((2 * Width, 2 * Height), (fine.Width, fine.Height));

        // Each 2 × 2 block of the fine frame, averaged, is the plain frame's pixel: the same picture in the same places.
        // Within the blocks the fine frame has detail of its own, which a frame drawn small and stretched would lack.
        double difference = 0;
        int detailed = 0;
        for (int row = 0; row < Height; row++)
        for (int column = 0; column < Width; column++)
        {
            Span<SKColor> block = [fine.Pixel(2 * column, 2 * row), fine.Pixel(2 * column + 1, 2 * row), fine.Pixel(2 * column, 2 * row + 1), fine.Pixel(2 * column + 1, 2 * row + 1)];
            var pixel = plain.Pixel(column, row);
            difference += Math.Abs(Mean(block, c => c.Red) - pixel.Red) + Math.Abs(Mean(block, c => c.Green) - pixel.Green) + Math.Abs(Mean(block, c => c.Blue) - pixel.Blue);
            if (Spread(block) > 24) detailed++;
        }
        double meanDifference = difference / (3.0 * Width * Height), detailShare = detailed / (double)(Width * Height);
        Assert.True(meanDifference < 4, $"the frames differ by {meanDifference:F2} levels a channel on average");
        Assert.True(detailShare > 0.01, $"only {detailShare:P2} of the fine frame's blocks hold detail finer than a screen unit");
    }

    static double Mean(ReadOnlySpan<SKColor> block, Func<SKColor, byte> channel)
    {
        double sum = 0;
        foreach (var c in block) sum += channel(c);
        return sum / block.Length;
    }

    static int Spread(ReadOnlySpan<SKColor> block)
    {
        int spread = 0;
        foreach (var a in block)
        foreach (var b in block)
            spread = Math.Max(spread, Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue));
        return spread;
    }

    [WindowFact]
    public void At_scale_2_a_resized_window_is_kept_in_screen_units_and_reopens_at_the_same_size()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.json");
        HeadlessHost Open() => new HeadlessHost(new CalmlyContent(), new GameOptions { SettingsPath = path }).Start("Home");
        using (var host = Open())
        using (var window = new WindowHost(host.Game, Width, Height, displayScale: 2f))
        {
            // The player drags the window to 600 × 800 of this display's pixels: 300 × 400 screen units.
            Raylib.SetWindowSize(600, 800);
            window.Run(new RunLimit(5, null));
            Assert.Equal((300, 400), (host.Game.Screen.Width, host.Game.Screen.Height));
        }
        var kept = Settings.Load(path, new Dictionary<string, string>(), new Logger { EchoLevel = null });
        Assert.Equal((300, 400), (kept.WindowWidth, kept.WindowHeight));

        using (var host = Open())
        using (var window = new WindowHost(host.Game, kept.WindowWidth, kept.WindowHeight, displayScale: 2f))
        {
            window.RestorePlacement();
            window.Run(new RunLimit(3, null));
            Assert.Equal((300, 400), (host.Game.Screen.Width, host.Game.Screen.Height));
            Assert.Equal((600, 800), (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        }
    }

    [RealMouseTheory]
    // A click held a while, and one whose press and release both come between two frames.
    [InlineData("mousedown 1 sleep 0.2 mouseup 1")]
    [InlineData("click 1")]
    public void At_scale_2_a_click_of_the_real_mouse_on_Play_presses_it(string gesture)
    {
        using var host = Home();
        using var window = new WindowHost(host.Game, Width, Height, displayScale: 2f);
        var click = new RealClick(host, "Play", gesture.Split(' '));
        window.Run(click);
        Assert.True(click.Error == null, click.Error);
        Assert.NotEqual("Home", host.SceneName);
    }

    /// <summary>Once the scene has settled, clicks the display's mouse where the object is drawn, and ends when the scene changes.</summary>
    sealed class RealClick(HeadlessHost host, string objectName, string[] gesture) : IFrameDriver
    {
        const int SettleFrames = 30, GiveUpFrames = 900;
        int frames;

        public string? Error { get; private set; }

        public bool Finished => host.SceneName != "Home" || frames >= GiveUpFrames || Error != null;

        public void BeforeFrame(Game game, ref InputFrame input) { }

        public void AfterFrame(Game game)
        {
            if (++frames != SettleFrames) return;
            // Where it is drawn: its screen point in the frame's pixels (the window's units on this display), from the window's top left.
            var at = host.ScreenOf(objectName) * game.Screen.PixelScale;
            try { Xdotool.Start(at.X, game.Screen.PixelHeight - at.Y, gesture).Dispose(); }
            catch (Exception e) { Error = $"xdotool did not start: {e.Message}"; }
        }
    }
}
