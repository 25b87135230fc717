using System.Numerics;

namespace Calmly.Platform;

/// <summary>Everything a game run is made with; hosts fill it in before the first frame.</summary>
public sealed class GameOptions
{
    /// <summary>Preference file; null keeps preferences in memory only.</summary>
    public string? PrefsPath { get; init; }

    /// <summary>Settings file; null uses the defaults without a file.</summary>
    public string? SettingsPath { get; init; }

    public int Seed { get; init; } = 1;
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
    public Logger? Log { get; init; }

    /// <summary>Web page addresses the game ships with, used where the settings file has none.</summary>
    public IReadOnlyDictionary<string, string> DefaultPages { get; init; } = new Dictionary<string, string>();
}

/// <summary>
/// A running game: its objects, scenes, clocks, input, random source, preferences, settings and log,
/// and the frame that drives them (see <see cref="Frame"/>). Nothing is global: two games can run side by side.
/// </summary>
public sealed class Game : IDisposable
{
    const int MaxPhysicsStepsPerFrame = 5;
    double physicsAccumulator;
    bool firstFrame = true;
    int fittedScreen;

    public Game(GameOptions options)
    {
        ClassWideValues = new ClassWideRun(this);
        ClassWideRun.MakeCurrent(ClassWideValues);
        Log = options.Log ?? new Logger();
        Log.FrameSource = () => Time.FrameCount;
        Guard = new Guard(Log);
        Random = new GameRandom(options.Seed);
        Prefs = new PreferenceStore(options.PrefsPath, Log, () => Time.RealElapsed);
        Settings = Settings.Load(options.SettingsPath, options.DefaultPages, Log);
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        Lifecycle = new Lifecycle(this);
        Objects = new ObjectRegistry(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenService(this);
        Messages = new MessageDispatcher(this);
        Scenes = new SceneCatalogue(this);
        Templates = new TemplateLibrary(this);
        Pointer = new PointerRouter(this);
        HitAreas = new HitAreaPicker(this);
        Pointer.AddPicker(HitAreas);
        Canvases = new UiCanvases();
        Pointer.AddPicker(new UiPicker(Canvases));
        Physics2D = new PhysicsWorld2D(Log);
        Physics3D = new PhysicsWorld3D(Log);
        PhysicsStepped += new PhysicsStage(Physics2D, Physics3D, Guard).Step;
        Pointer.AddPicker(new ColliderPicker(this));
        Services.Add<IParticleCollisionWorld>(new ParticleCollisions(Physics2D, Physics3D));
        Ads = new AdService(this);
        Haptics = new Haptics(this);
        Browser = new BrowserOpener(Log, Settings);
        Painting = new MeshPainting(this);
    }

    public Logger Log { get; }
    public Guard Guard { get; }

    /// <summary>The class-wide values and events of this run, current on the thread while the game starts or runs a frame.</summary>
    public ClassWideRun ClassWideValues { get; }
    public GameTime Time { get; } = new();

    /// <summary>How long frames take and what they allocate (<c>--stats</c>, the F3 overlay).</summary>
    public FrameStats Stats { get; } = new();
    public InputState Input { get; } = new();
    public GameRandom Random { get; }
    public PreferenceStore Prefs { get; }
    public Settings Settings { get; }
    public Screen Screen { get; } = new();
    public Lifecycle Lifecycle { get; }
    public ObjectRegistry Objects { get; }
    public RoutineScheduler Routines { get; }
    public TweenService Tweens { get; }
    public MessageDispatcher Messages { get; }
    public SceneCatalogue Scenes { get; }
    public TemplateLibrary Templates { get; }
    public PointerRouter Pointer { get; }
    public CameraList Cameras { get; } = new();
    public Drawables Drawables { get; } = new();
    internal HitAreaPicker HitAreas { get; }

    /// <summary>The enabled UI canvases, in drawing order; their UI takes the pointer before the world.</summary>
    public UiCanvases Canvases { get; }

    /// <summary>The 2D bodies and colliders: stepped in each physics step, with point picks and rays.</summary>
    public PhysicsWorld2D Physics2D { get; }

    /// <summary>The 3D bodies and colliders: stepped in each physics step, with rays.</summary>
    public PhysicsWorld3D Physics3D { get; }

    /// <summary>The ad service's stand-in: consent, banner, interstitials and rewarded videos.</summary>
    public AdService Ads { get; }

    /// <summary>The haptic service's stand-in: vibrations and impacts, recorded and shown as a subtle view shake.</summary>
    public Haptics Haptics { get; }

    /// <summary>Opens web pages in the player's browser (only http and https addresses).</summary>
    public BrowserOpener Browser { get; }

    /// <summary>The mesh painting service: paintable surfaces, brush stamps and the painted ratio of each channel.</summary>
    public MeshPainting Painting { get; }

    /// <summary>Per-game services added by later layers (audio, adverts, haptics, renderers' registries), by type.</summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>Steps run inside each physics step, after the every-physics-step calls (the physics worlds hook in here).</summary>
    public event Action? PhysicsStepped;

    /// <summary>Set by <see cref="Quit"/>; the host ends the run after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit()
    {
        Log.Info("Application quit");
        QuitRequested = true;
    }

    /// <summary>
    /// One frame, in this order: input, and the screen-resized calls after a change of the screen's size; physics steps
    /// at 50 Hz (at most 5); pointer routing; first-frame calls, then every-frame calls; routines and tweens;
    /// after-every-frame calls; end of frame (destroys, then a requested scene load); the preferences (and settings) are
    /// written if they changed. Drawing is the host's business.
    /// </summary>
    public void Frame(double realSeconds, in InputFrame input)
    {
        ClassWideRun.MakeCurrent(ClassWideValues);
        Stats.UpdateBegan();
        Time.BeginFrame(realSeconds);
        // An advert on screen keeps the pointer and keys from the game, as a phone's ad screen would.
        Input.BeginFrame(Ads.Screen(input), firstFrame);
        firstFrame = false;
        SettingsKeys.Apply(Input, Settings, Log);
        if (Screen.Version != fittedScreen)
        {
            fittedScreen = Screen.Version;
            Lifecycle.RunScreenResized();
        }

        physicsAccumulator += realSeconds * Time.Scale;
        int steps = 0;
        while (physicsAccumulator + 1e-9 >= GameTime.PhysicsStep && steps < MaxPhysicsStepsPerFrame)
        {
            physicsAccumulator -= GameTime.PhysicsStep;
            steps++;
            Time.EnterPhysicsStep();
            try
            {
                Lifecycle.RunPhysicsStep();
                PhysicsStepped?.Invoke();
            }
            finally { Time.LeavePhysicsStep(); }
        }
        if (steps == MaxPhysicsStepsPerFrame) physicsAccumulator = Math.Min(physicsAccumulator, GameTime.PhysicsStep);

        Pointer.Route();
        Lifecycle.RunFirstFrames();
        Lifecycle.RunFrames();
        Routines.ResumeAll();
        Tweens.Advance();
        Lifecycle.RunAfterFrames();

        Objects.FlushDestroys();
        Scenes.ApplyPendingLoad();
        Lifecycle.Compact();
        Prefs.Flush();
        Settings.Flush(Time.RealElapsed);
        Stats.UpdateEnded();
    }

    /// <summary>Loads the first scene at once (before the first frame), by name or build index.</summary>
    public void Start(string nameOrIndex)
    {
        ClassWideRun.MakeCurrent(ClassWideValues);
        Scenes.LoadByNameOrIndex(nameOrIndex);
        if (Scenes.PendingLoad == null && Scenes.BuildList.Count > 0 && !Scenes.Contains(nameOrIndex)) Scenes.Load(0);
        Scenes.ApplyPendingLoad();
    }

    /// <summary>Screen position of a world point through the main camera, or null without a camera.</summary>
    public Vector3? WorldToScreen(Vector3 world) => Cameras.Main?.WorldToScreenPoint(world);

    /// <summary>Writes the preferences and any changed settings, and closes the log.</summary>
    public void Dispose()
    {
        Prefs.Flush(now: true);
        Settings.Flush();
        Physics3D.Dispose();
        Log.Dispose();
    }
}
