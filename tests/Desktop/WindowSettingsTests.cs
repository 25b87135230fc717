/*
 * Runs a real window for a few frames at a time and compares the game's screen size with what
 * Raylib reports for the window and its monitor. Each test keeps its settings file in a temporary
 * folder of its own. The second test opens the game three times on one path, so a run starts from
 * what the run before it, or the test itself, left in the file. The host is started before its
 * window is built, and the window is disposed first.
 */
using Calmly.Desktop;
using Calmly.Platform;
using Calmly.Tests.Support;
using Raylib_cs;

namespace Calmly.Tests.Desktop;

/// <summary>The settings a window follows: fullscreen and back, and its size and place kept for the next launch.</summary>
[Collection(WindowCollection.Name)]
public class WindowSettingsTests
{
    static HeadlessHost Open(string settingsPath) =>
        new HeadlessHost(new CalmlyContent(), new GameOptions { SettingsPath = settingsPath }).Start("Home");

    [WindowFact]
    public void Fullscreen_fills_the_monitor_and_switching_back_restores_the_window_and_the_games_screen()
    {
        using var folder = new TempFolder();
        using var host = Open(folder.File("settings.json"));
        using var window = new WindowHost(host.Game, 540, 960);
        int monitor = Raylib.GetCurrentMonitor();

        host.Game.Settings.Fullscreen = true;
        // Assigning the setting is not checked by itself: the sizes are read only after these
        // frames have let the window follow it.
        window.Run(new RunLimit(10, null));
        Assert.Equal((Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)), (host.Game.Screen.Width, host.Game.Screen.Height));

        host.Game.Settings.Fullscreen = false;
        window.Run(new RunLimit(10, null));
        Assert.Equal((540, 960), (host.Game.Screen.Width, host.Game.Screen.Height));
        Assert.Equal((540, 960), (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
    }

    [WindowFact]
    public void A_window_the_player_resized_and_moved_opens_so_at_the_next_launch_and_stays_on_a_smaller_screen()
    {
        using var folder = new TempFolder();
        var path = folder.File("settings.json");
        using (var host = Open(path))
        using (var window = new WindowHost(host.Game, 540, 960))
        {
            Raylib.SetWindowSize(600, 800);
            Raylib.SetWindowPosition(70, 40);
            window.Run(new RunLimit(5, null));
        }
        // Loaded only once the window and host are disposed, so it makes no difference whether the
        // placement is written during the run or on closing.
        var kept = Settings.Load(path, new Dictionary<string, string>(), new Logger { EchoLevel = null });
        Assert.Equal((600, 800, 70, 40), (kept.WindowWidth, kept.WindowHeight, kept.WindowX, kept.WindowY));

        using (var host = Open(path))
        using (var window = new WindowHost(host.Game, kept.WindowWidth, kept.WindowHeight))
        {
            window.RestorePlacement();
            window.Run(new RunLimit(3, null));
            Assert.Equal((600, 800), (host.Game.Screen.Width, host.Game.Screen.Height));
            var at = Raylib.GetWindowPosition();
            Assert.Equal((70, 40), ((int)at.X, (int)at.Y));
        }

        // Stored larger and further right than this screen reaches, as on a monitor that is gone: shrunk to fit,
        // in the same shape, and pulled back wholly on screen.
        File.WriteAllText(path, """{ "WindowWidth": 1080, "WindowHeight": 1920, "WindowX": 5000, "WindowY": -300 }""");
        using (var host = Open(path))
        using (var window = new WindowHost(host.Game, 1080, 1920))
        {
            window.RestorePlacement();
            window.Run(new RunLimit(3, null));
            int monitor = Raylib.GetCurrentMonitor();
            var origin = Raylib.GetMonitorPosition(monitor);
            var at = Raylib.GetWindowPosition();
            int width = host.Game.Screen.Width, height = host.Game.Screen.Height;
            Assert.InRange(height, 600, Raylib.GetMonitorHeight(monitor));
            // 1080 by 1920 is a ratio of 0.5625, so a height of 960 would need a width of 540. Two
            // decimals leave room for rounding to whole pixels.
            Assert.Equal(1080f / 1920f, width / (float)height, 2);
            // The range is for the top left corner, so the window's own width comes off the far
            // edge. On a monitor 1920 wide at origin 0, a 540 wide window may start from 0 to
            // 1380.
            Assert.InRange(at.X, origin.X, origin.X + Raylib.GetMonitorWidth(monitor) - width);
            Assert.InRange(at.Y, origin.Y, origin.Y + Raylib.GetMonitorHeight(monitor) - height);
        }
    }
}
