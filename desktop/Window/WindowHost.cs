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
/// the setting allow) holds the game, silent, while it is minimised or another window has the focus. On a display of
/// finer pixels the frame is drawn at the framebuffer's size while the game's screen keeps the window's units
/// (see <see cref="WindowScale"/>).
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
    readonly BackgroundHold background;
    readonly WindowInput input;
    readonly float? forcedScale;
    readonly int openedWidth, openedHeight;
    bool cursorVisible = true;
    bool firstFrameShown;
    volatile bool signalled;
    (int Width, int Height, int PixelWidth, int PixelHeight) windowSize;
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
    public bool PausesInBackground
    {
        get => background.Enabled;
        set => background.Enabled = value;
    }

    /// <summary>
    /// Opens the window for a game screen of this size; throws when no window can be opened (no display).
    /// <paramref name="pictures"/> keeps painted pictures between launches; <paramref name="displayScale"/> forces the
    /// display scale (else <see cref="WindowScale.Variable"/> may, else the window's own scale holds). While
    /// <paramref name="installed"/> runs (the game's content installed on another thread) the host opens the window and
    /// touches none of the game's services or scenes.
    /// </summary>
    public WindowHost(Game game, int width, int height, PictureCache? pictures = null, float? displayScale = null, Task? installed = null)
    {
        if (!DisplayProbe.TryConnect(out var reason)) throw new InvalidOperationException($"no window can be opened: {reason}");
        this.game = game;
        background = new BackgroundHold(game) { Enabled = false };
        forcedScale = displayScale ?? WindowScale.Forced(Environment.GetEnvironmentVariable(WindowScale.Variable), game.Log);
        // Rasterised while the window opens, which keeps the CPU waiting on the window system most of that time.
        SystemFontAtlases.LoadAhead(forcedScale ?? 1f);
        RaylibLog.Attach(game.Log);
        var audioOpening = AudioDevice.OpenAhead(game.Log);
        // The icon is the content's: painted once it is installed.
        var iconPainting = (installed ?? Task.CompletedTask).ContinueWith(_ => PaintIcon(game, pictures), TaskScheduler.Default);
        // A forced scale stands for a display of finer pixels, whose window is that much larger in the window system's units.
        float opening = forcedScale ?? 1f;
        if (!NativeWindow.Open(Math.Max(1, (int)MathF.Round(width * opening)), Math.Max(1, (int)MathF.Round(height * opening))))
        {
            audioOpening.Result.Dispose();
            RaylibLog.Detach(game.Log);
            throw new InvalidOperationException("no window can be opened: the window system refused one");
        }
        FitScreen();
        input = new WindowInput(game.Log);
        (openedWidth, openedHeight) = (game.Screen.Width, game.Screen.Height);
        if (game.Screen.PixelScale != 1f) game.Log.Info($"Display scale {game.Screen.PixelScale:0.##}: drawn at {game.Screen.PixelWidth} × {game.Screen.PixelHeight} pixels");
        ShowIcon(iconPainting.Result);
        audio = audioOpening.Result;
        game.Services.Add(audio);
        game.Services.Add<IAudioOutput>(new RaylibAudioOutput(game.Log));
        // Made after the scale is known: the font is rasterised for it.
        renderer = new SceneRenderer(game, pictures);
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
            var frameInput = input.Read(WindowScale.Now(forcedScale));
            driver?.BeforeFrame(game, ref frameInput);
            if (driver is { Finished: true }) break;
            fullscreen.Watch();
            fullscreen.Follow(game.Settings.Fullscreen);
            FitScreen();
            double now = clock.Elapsed.TotalSeconds;
            if (background.Holds(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized()))
            {
                // Held where it was: no game time passes, and the next frame goes on from here.
                Raylib.WaitTime(AwaySeconds);
                last = clock.Elapsed.TotalSeconds - FirstFrameSeconds;
                canvas.BeginFrame();
                renderer.Draw();
                NativeWindow.Show();
                canvas.Present();
                continue;
            }
            game.Frame(Math.Min(now - last, MaxFrameSeconds), frameInput);
            last = now;
            ApplyCursor();
            if (Raylib.IsKeyPressed(KeyboardKey.F3)) ShowStats = !ShowStats;
            canvas.BeginFrame();
            renderer.CameraOffset = ViewShakeCamera.Offset(game);
            // The drawing as the renderer hands it over; the swap, and the wait that holds 60 a second, are left out.
            game.Stats.DrawBegan();
            renderer.Draw();
            game.Stats.DrawEnded();
            NativeWindow.Show();
            canvas.Present();
            if (!firstFrameShown) NoteFirstFrame();
            driver?.AfterFrame(game);
        }
        return 0;
    }

    /// <summary>Raised once, when the first frame is on the screen: work that can wait starts then, not before it.</summary>
    public event Action? FirstFrameShown;

    // How long a launch takes to show something, in the log (the launch benchmark reads it there too).
    void NoteFirstFrame()
    {
        firstFrameShown = true;
        try
        {
            using var process = Process.GetCurrentProcess();
            game.Log.Info($"First frame shown, {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after the process started");
        }
        // A system that won't tell when the process started only leaves the time out.
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            game.Log.Info("First frame shown");
        }
        FirstFrameShown?.Invoke();
        input.ListenToEachClick();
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

    // Painted for the window's title bar and task switcher while the window opens, and read back from the picture
    // cache by later launches, which then need no painting at all before their first frame. A window without it is
    // only plainer.
    static SpriteImage? PaintIcon(Game game, PictureCache? pictures)
    {
        if (game.Services.Get<WindowIcon>() is not { Picture: var sprite }) return null;
        if (pictures?.TryRead(sprite.Key, sprite.PixelWidth, sprite.PixelHeight) is { } kept)
        {
            PremultipliedColour.Unpremultiply(kept);
            return new SpriteImage(sprite.PixelWidth, sprite.PixelHeight, kept);
        }
        try
        {
            SpriteImage image;
            lock (PicturePainter.Lock) image = sprite.Paint();
            var premultiplied = image.Rgba.ToArray();
            PremultipliedColour.Premultiply(premultiplied);
            pictures?.Keep(sprite.Key, image.Width, image.Height, premultiplied);
            return image;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or IOException)
        {
            game.Log.Warning($"The window icon could not be painted: {e.Message}");
            return null;
        }
    }

    static unsafe void ShowIcon(SpriteImage? picture)
    {
        if (picture == null) return;
        fixed (byte* pixels = picture.Rgba)
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    // The game's screen follows the window; the canvas follows the game's screen, so drawing and picking agree. The
    // framebuffer's size is watched too: it can follow a change of the window's a frame late.
    void FitScreen()
    {
        (int Width, int Height, int PixelWidth, int PixelHeight) size =
            (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size != windowSize)
        {
            windowSize = size;
            var scale = new WindowScale(size.Width, size.Height, size.PixelWidth, size.PixelHeight, forcedScale);
            game.Screen.Resize(scale.ScreenWidth, scale.ScreenHeight);
            game.Screen.SetPixelScale(scale.Scale);
        }
        canvas.Fit(game.Screen.PixelWidth, game.Screen.PixelHeight);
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
        // Sizes are kept in the game's screen units, so a window reopens the same on a display of another scale.
        var scale = WindowScale.Now(forcedScale);
        var (width, height, x, y) = fullscreen.Windowed;
        WindowPlacement.Remember(game.Settings, openedWidth, openedHeight, (scale.ToScreenUnits(width), scale.ToScreenUnits(height), x, y));
        fullscreen.Leave();
        input.Dispose();
        renderer.Dispose();
        canvas.Dispose();
        (game.Services.Get<IAudioOutput>() as IDisposable)?.Dispose();
        audio.Dispose();
        NativeWindow.Close();
        RaylibLog.Detach(game.Log);
    }
}
