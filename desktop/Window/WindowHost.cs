using System.Diagnostics;
using System.Runtime.InteropServices;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// Runs a game in a resizable window at 60 frames a second: reads the mouse and keyboard, runs the frame,
/// draws it, and lets drivers (scripts, control commands, limits) in before and after each frame.
/// Escape is the game's back key, never the window's; the window's close button ends the run; F3 shows the frame statistics.
/// The window follows the fullscreen setting, reopens where it was last, and (when <see cref="PausesInBackground"/> and
/// the setting allow) holds the game, silent, while it is minimised or another window has the focus.
/// </summary>
public sealed class WindowHost : IScreenshotTaker, IDisposable
{
    const double MaxFrameSeconds = 0.1;
    const double FirstFrameSeconds = 1.0 / 60.0;
    const double AwaySeconds = 0.1;

    readonly Game game;
    readonly AudioDevice audio;
    readonly FrameCanvas canvas = new();
    readonly SceneRenderer renderer;
    readonly FullscreenSwitch fullscreen = new();
    readonly int openedWidth, openedHeight;
    bool cursorVisible = true;
    bool hadFocus, wasAway;
    volatile bool signalled;
    int windowWidth, windowHeight;
    bool disposed;

    /// <summary>Keeps the native window open from one host to the next, as tests that open many hosts need.</summary>
    public static bool KeepWindowBetweenHosts
    {
        get => NativeWindow.KeepOpenBetweenHosts;
        set => NativeWindow.KeepOpenBetweenHosts = value;
    }

    /// <summary>
    /// Whether each frame is kept off screen, so that <see cref="TrySaveScreenshot"/> can save the last one; on by
    /// default. A run that never saves one turns it off and draws straight into the window, sparing a copy a frame.
    /// </summary>
    public bool KeepsLastFrame
    {
        get => canvas.KeepsLastFrame;
        set => canvas.KeepsLastFrame = value;
    }

    /// <summary>The pictures the renderer holds on the GPU now.</summary>
    public PictureMemory Pictures => renderer.Pictures;

    /// <summary>Whether the frame-statistics panel shows over the game (F3 toggles it).</summary>
    public bool ShowStats
    {
        get => renderer.ShowStats;
        set => renderer.ShowStats = value;
    }

    /// <summary>
    /// Whether the game holds still and silent while the window is minimised or unfocused (as the settings say). A plain
    /// run does; runs driven by scripts or control commands do not, as their driver keeps time itself.
    /// </summary>
    public bool PausesInBackground { get; set; }

    /// <summary>Opens the window; throws when no window can be opened (no display). <paramref name="pictures"/> keeps painted pictures between launches.</summary>
    public WindowHost(Game game, int width, int height, PictureCache? pictures = null)
    {
        if (!DisplayProbe.TryConnect(out var reason)) throw new InvalidOperationException($"no window can be opened: {reason}");
        this.game = game;
        RaylibLog.Attach(game.Log);
        if (!NativeWindow.Open(Math.Max(1, width), Math.Max(1, height)))
        {
            RaylibLog.Detach(game.Log);
            throw new InvalidOperationException("no window can be opened: the window system refused one");
        }
        (openedWidth, openedHeight) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        ShowIcon(game);
        audio = AudioDevice.Open(game.Log);
        game.Services.Add(audio);
        game.Services.Add<IAudioOutput>(new RaylibAudioOutput(game.Log));
        renderer = new SceneRenderer(game, pictures);
        FitScreen();
    }

    /// <summary>
    /// Puts the window where the settings say it was last, fitted on the monitor: for a window opened at the size
    /// the settings kept (a size asked for on the command line is left as it is).
    /// </summary>
    public void RestorePlacement()
    {
        WindowPlacement.Restore(game.Settings);
        FitScreen();
    }

    /// <summary>The frames until the window is closed, the game quits or the driver is finished; 0 at a normal end.</summary>
    public int Run(IFrameDriver? driver)
    {
        var clock = Stopwatch.StartNew();
        double last = -FirstFrameSeconds;
        // Asked to end by the system (a logout, a terminal's interrupt): end as the close button does, keeping what was set.
        using var terminate = EndOn(PosixSignal.SIGTERM);
        using var interrupt = EndOn(PosixSignal.SIGINT);
        while (!disposed && !signalled && !Raylib.WindowShouldClose() && !game.QuitRequested && driver is not { Finished: true })
        {
            var input = WindowInput.Read();
            driver?.BeforeFrame(game, ref input);
            if (driver is { Finished: true }) break;
            fullscreen.Watch();
            fullscreen.Follow(game.Settings.Fullscreen);
            FitScreen();
            double now = clock.Elapsed.TotalSeconds;
            if (Away())
            {
                // Held where it was: no game time passes, and the next frame goes on from here.
                game.Services.Get<IAudioOutput>()?.SetMaster(0f, true);
                Raylib.WaitTime(AwaySeconds);
                last = clock.Elapsed.TotalSeconds - FirstFrameSeconds;
                canvas.BeginFrame();
                renderer.Draw();
                canvas.Present();
                continue;
            }
            game.Frame(Math.Min(now - last, MaxFrameSeconds), input);
            last = now;
            ApplyCursor();
            if (Raylib.IsKeyPressed(KeyboardKey.F3)) ShowStats = !ShowStats;
            canvas.BeginFrame();
            renderer.CameraOffset = ViewShakeCamera.Offset(game);
            // The drawing as the renderer hands it over; the swap, and the wait that holds 60 a second, are left out.
            game.Stats.DrawBegan();
            renderer.Draw();
            game.Stats.DrawEnded();
            canvas.Present();
            driver?.AfterFrame(game);
        }
        return 0;
    }

    PosixSignalRegistration? EndOn(PosixSignal signal)
    {
        try
        {
            return PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                signalled = true;
            });
        }
        catch (PlatformNotSupportedException) { return null; }
    }

    public bool TrySaveScreenshot(string path, out string error)
    {
        if (!disposed) return canvas.TrySave(path, out error);
        error = "the window is closed";
        return false;
    }

    // Painted once for the window's title bar and task switcher; a window without it is only plainer.
    static unsafe void ShowIcon(Game game)
    {
        if (game.Services.Get<WindowIcon>() is not { } icon) return;
        try
        {
            var picture = icon.Picture.Paint();
            fixed (byte* pixels = picture.Rgba)
                Raylib.SetWindowIcon(new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException)
        {
            game.Log.Warning($"The window icon could not be painted: {e.Message}");
        }
    }

    bool Away()
    {
        hadFocus |= Raylib.IsWindowFocused();
        // A window that never had the focus (no window manager gives it) is not held for lacking it.
        bool away = PausesInBackground && game.Settings.PauseInBackground
            && (Raylib.IsWindowMinimized() || (hadFocus && !Raylib.IsWindowFocused()));
        if (away != wasAway) game.Log.Info(away ? "In the background: the game waits, silent" : "Back from the background: the game goes on");
        return wasAway = away;
    }

    // The game's screen follows the window; the canvas follows the game's screen, so drawing and picking agree.
    void FitScreen()
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (width != windowWidth || height != windowHeight)
        {
            windowWidth = width;
            windowHeight = height;
            game.Screen.Resize(width, height);
        }
        canvas.Fit(game.Screen.Width, game.Screen.Height);
    }

    void ApplyCursor()
    {
        bool wanted = game.Input.CursorVisible;
        if (wanted == cursorVisible) return;
        cursorVisible = wanted;
        if (wanted) Raylib.ShowCursor();
        else Raylib.HideCursor();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        fullscreen.Watch();
        WindowPlacement.Remember(game.Settings, openedWidth, openedHeight, fullscreen.Windowed);
        fullscreen.Leave();
        renderer.Dispose();
        canvas.Dispose();
        (game.Services.Get<IAudioOutput>() as IDisposable)?.Dispose();
        audio.Dispose();
        NativeWindow.Close();
        RaylibLog.Detach(game.Log);
    }
}
