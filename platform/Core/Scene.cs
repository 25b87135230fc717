namespace Calmly.Platform;

/// <summary>A loaded scene: its name, build index (−1 when not in the build list) and root objects.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> RootList = new();

    internal Scene(string name, int buildIndex, bool isSurvivorScene = false)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsSurvivorScene = isSurvivorScene;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The holder of objects that survive scene loads.</summary>
    internal bool IsSurvivorScene { get; }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
