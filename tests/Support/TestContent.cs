using Calmly;
using Calmly.Platform;

namespace Calmly.Tests.Support;

/// <summary>Game content for platform tests: scenes built by lambdas, in build-list order.</summary>
public sealed class TestContent : IGameContent
{
    readonly List<(ISceneBuilder scene, bool inBuildList)> scenes = new();
    readonly List<(string name, Func<SceneBuilder, SceneObject> build)> templates = new();

    public IReadOnlyDictionary<string, string> DefaultPages { get; } = new Dictionary<string, string>();

    /// <summary>Adds a scene to the build list (or outside it).</summary>
    public TestContent Scene(string name, Action<SceneBuilder> build, bool inBuildList = true)
    {
        scenes.Add((new LambdaScene(name, build), inBuildList));
        return this;
    }

    public TestContent Template(string name, Func<SceneBuilder, SceneObject> build)
    {
        templates.Add((name, build));
        return this;
    }

    public static TestContent WithScene(string name, Action<SceneBuilder> build) => new TestContent().Scene(name, build);

    /// <summary>A headless host on this content, started on the first scene.</summary>
    public HeadlessHost Start(string scene = "0", GameOptions? options = null) => new HeadlessHost(this, options).Start(scene);

    public void Install(Game game)
    {
        foreach (var (scene, inBuildList) in scenes) game.Scenes.Register(scene, inBuildList);
        foreach (var (name, build) in templates) game.Templates.Register(name, build);
    }

    sealed class LambdaScene(string name, Action<SceneBuilder> build) : ISceneBuilder
    {
        public string Name => name;
        public void Build(SceneBuilder scene) => build(scene);
    }
}
