namespace Calmly.Platform;

/// <summary>Scene data written as code: creates the scene's objects and sets their configured fields.</summary>
public interface ISceneBuilder
{
    /// <summary>The scene's name, exactly as the game loads it.</summary>
    string Name { get; }

    void Build(SceneBuilder scene);
}
