namespace Calmly.Platform;

/// <summary>
/// The scene catalogue and scene loading. Scenes in the build list have a build index; others (development
/// scenes) only a name. A load asked for during a frame takes effect after it; the last request of a frame wins.
/// </summary>
public sealed class SceneCatalogue
{
    readonly Game game;
    readonly Dictionary<string, ISceneBuilder> byName = new(StringComparer.Ordinal);
    readonly List<string> buildList = new();
    string? pending;

    internal SceneCatalogue(Game game) => this.game = game;

    /// <summary>Scene names in build-index order.</summary>
    public IReadOnlyList<string> BuildList => buildList;

    /// <summary>Every registered scene name, in the build list or not.</summary>
    public IEnumerable<string> AllNames => byName.Keys;

    public Scene Active => game.Objects.ActiveScene;
    public string ActiveName => Active.Name;
    public int ActiveBuildIndex => Active.BuildIndex;

    /// <summary>The scene a load asked for this frame will open, if any.</summary>
    public string? PendingLoad => pending;

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>
    /// Raised with a scene's name when it is about to be loaded: said ahead (<see cref="Expect"/>), or asked for by a
    /// load, which opens it at the end of the frame (the rest of the frame and the scene's building are time enough to
    /// start reading its pictures back).
    /// </summary>
    public event Action<string>? SceneExpected;

    /// <summary>
    /// Says that a scene will be loaded in a moment (the carousel knows it while its veil fades in), so that a window
    /// host can make its pictures ready meanwhile. Loads nothing; an unknown name is ignored.
    /// </summary>
    public void Expect(string name)
    {
        if (byName.ContainsKey(name)) SceneExpected?.Invoke(name);
    }

    /// <summary>Adds a scene; scenes in the build list get the next build index.</summary>
    public void Register(ISceneBuilder builder, bool inBuildList = true)
    {
        if (!byName.TryAdd(builder.Name, builder)) throw new InvalidOperationException($"scene \"{builder.Name}\" is registered twice");
        if (inBuildList) buildList.Add(builder.Name);
    }

    public int BuildIndexOf(string name) => buildList.IndexOf(name);

    /// <summary>Whether the scene's pictures stay on the GPU after it is left (<see cref="ISceneBuilder.KeepsPictures"/>).</summary>
    public bool KeepsPictures(string name) => byName.TryGetValue(name, out var builder) && builder.KeepsPictures;
    public bool Contains(string name) => byName.ContainsKey(name);

    /// <summary>Loads a scene by name after this frame. An unknown name is logged as an error and nothing changes.</summary>
    public void Load(string name)
    {
        if (!byName.ContainsKey(name))
        {
            game.Log.Error($"Scene \"{name}\" couldn't be loaded because it is not in the build list");
            return;
        }
        Ask(name);
    }

    /// <summary>Loads a scene by build index after this frame. An index outside the build list is logged as an error.</summary>
    public void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= buildList.Count)
        {
            game.Log.Error($"Scene with build index {buildIndex} couldn't be loaded because the build list has {buildList.Count} scenes");
            return;
        }
        Ask(buildList[buildIndex]);
    }

    // The last request of a frame wins; each new one is said once.
    void Ask(string name)
    {
        if (pending == name) return;
        pending = name;
        SceneExpected?.Invoke(name);
    }

    /// <summary>Loads by name, or by build index when the text is a number.</summary>
    public void LoadByNameOrIndex(string nameOrIndex)
    {
        if (!byName.ContainsKey(nameOrIndex) && int.TryParse(nameOrIndex, out var index)) Load(index);
        else Load(nameOrIndex);
    }

    public void ReloadActive() => Load(ActiveName);

    /// <summary>End of frame: replaces the active scene if a load was asked for.</summary>
    internal void ApplyPendingLoad()
    {
        if (pending == null) return;
        var name = pending;
        pending = null;
        game.Objects.UnloadActiveScene();
        // Settings a scene makes for itself never leak into the next one.
        game.Physics2D.ResetSceneSettings();
        game.Physics3D.ResetSceneSettings();
        var scene = new Scene(name, buildList.IndexOf(name));
        game.Objects.ActiveScene = scene;
        game.Lifecycle.Suspended = true;
        try
        {
            byName[name].Build(new SceneBuilder(game, live: true));
        }
        catch (Exception e)
        {
            game.Guard.Report(null, $"building scene \"{name}\"", e);
        }
        finally
        {
            game.Lifecycle.Suspended = false;
        }
        game.Log.Info($"Scene \"{name}\" loaded");
        foreach (var root in scene.RootList.ToArray()) game.Lifecycle.Awaken(root);
        SceneLoaded?.Invoke(scene);
    }
}
