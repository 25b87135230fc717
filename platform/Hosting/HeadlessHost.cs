using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Runs the real frame loop with a fake clock (exactly 1/60 s a frame) and scripted input, for tests and
/// the headless command line. Positions are screen pixels with the origin at the bottom left. The window it stands in
/// for is focused and shown unless a test says otherwise (<see cref="SetFocused"/>, <see cref="SetMinimised"/>).
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;
    InputFrame input;
    bool focused = true, minimised;

    public HeadlessHost(IGameContent content, GameOptions? options = null)
    {
        options ??= new GameOptions();
        Game = new Game(new GameOptions
        {
            PrefsPath = options.PrefsPath,
            SettingsPath = options.SettingsPath,
            Seed = options.Seed,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Log = options.Log ?? new Logger { EchoLevel = null },
            DefaultPages = content.DefaultPages,
        });
        input.Tilt = new Vector3(0, 0, -1);
        content.Install(Game);
        Background = new BackgroundHold(Game);
    }

    public Game Game { get; }
    public PreferenceStore Prefs => Game.Prefs;
    public Logger Log => Game.Log;
    public Vector2 PointerPosition => input.PointerPosition;

    /// <summary>Holds the game while the faked window is in the background, as the window host does.</summary>
    public BackgroundHold Background { get; }

    /// <summary>Opens the first scene (by name or build index) before any frame runs.</summary>
    public HeadlessHost Start(string scene = "0")
    {
        Game.Start(scene);
        return this;
    }

    /// <summary>Runs frames; stops early when the game asks to quit.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !Game.QuitRequested; i++) Frame();
    }

    // A held frame passes in real time only: the game sees none of it.
    void Frame()
    {
        if (!Background.Holds(focused, minimised)) Game.Frame(FrameSeconds, input);
    }

    /// <summary>Runs frames under a driver (scripted input, control commands, limits) until it finishes or the game quits.</summary>
    public void Run(IFrameDriver driver)
    {
        while (!Game.QuitRequested && !driver.Finished)
        {
            driver.BeforeFrame(Game, ref input);
            if (driver.Finished) break;
            Frame();
            driver.AfterFrame(Game);
        }
    }

    /// <summary>Runs frames for this much game time at normal speed.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds; false if it still doesn't after <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void MovePointer(Vector2 screen) => input.PointerPosition = screen;

    public void Press(Vector2 screen)
    {
        input.PointerPosition = screen;
        input.PointerHeld = true;
    }

    public void Release() => input.PointerHeld = false;

    /// <summary>Puts a further finger down (ids from 1; the mouse is finger 0), a touch beside the mouse.</summary>
    public void PressFinger(int fingerId, Vector2 screen) => input.Fingers.Press(fingerId, screen);

    public void MoveFinger(int fingerId, Vector2 screen) => input.Fingers.Move(fingerId, screen);

    public void ReleaseFinger(int fingerId) => input.Fingers.Release(fingerId);

    /// <summary>Press, one frame, release, one frame.</summary>
    public void Tap(Vector2 screen)
    {
        Press(screen);
        Step();
        Release();
        Step();
    }

    /// <summary>Press at one point, move to another over a number of frames, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Release();
        Step();
    }

    /// <summary>Where an active object appears on the screen: a UI element's centre, else its origin through the main camera.</summary>
    public Vector2 ScreenOf(string objectName)
    {
        var obj = Find(objectName) ?? throw new MissingObjectException($"no active object \"{objectName}\"");
        return ScreenPlacement.PointOf(Game, obj) ?? throw new MissingObjectException($"no camera shows \"{objectName}\"");
    }

    public void TapOn(string objectName) => Tap(ScreenOf(objectName));

    public void KeyDown(Key key) => input.KeysHeld.Add(key);
    public void KeyUp(Key key) => input.KeysHeld.Remove(key);

    public void SetScroll(float scroll) => input.Scroll = scroll;

    /// <summary>Gives the faked window the focus, or gives it to another window, from the next frame.</summary>
    public void SetFocused(bool value) => focused = value;

    public void SetMinimised(bool value) => minimised = value;
    public void SetTilt(Vector3 tilt) => input.Tilt = tilt;

    public SceneObject? Find(string nameOrPath) => Game.Objects.Find(nameOrPath);
    public string SceneName => Game.Scenes.ActiveName;
    public int SceneIndex => Game.Scenes.ActiveBuildIndex;

    public void Dispose() => Game.Dispose();
}
