namespace Calmly.Platform;

/// <summary>Templates by name: object trees kept outside any scene, built once on first use, copied by Instantiate.</summary>
public sealed class TemplateLibrary
{
    readonly Game game;
    readonly Dictionary<string, Func<SceneBuilder, SceneObject>> builders = new(StringComparer.Ordinal);
    readonly Dictionary<string, SceneObject> built = new(StringComparer.Ordinal);

    internal TemplateLibrary(Game game) => this.game = game;

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Registers a template; the builder returns its root object.</summary>
    public void Register(string name, Func<SceneBuilder, SceneObject> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>The template's root object (built now if this is the first use).</summary>
    public SceneObject Get(string name)
    {
        if (built.TryGetValue(name, out var root)) return root;
        if (!builders.TryGetValue(name, out var build)) throw new MissingObjectException($"no template named \"{name}\"");
        root = build(new SceneBuilder(game, live: false));
        built[name] = root;
        return root;
    }
}
