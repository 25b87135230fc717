namespace Calmly.Platform;

/// <summary>Scene data written as code: creates the scene's objects and sets their configured fields.</summary>
public interface ISceneBuilder
{
    /// <summary>The scene's name, exactly as the game loads it.</summary>
    string Name { get; }

    void Build(SceneBuilder scene);

    /// <summary>
    /// Whether the pictures the scene holds stay on the GPU after it is left: true for the screens a player keeps
    /// coming back to (the home screen, the carousel), so coming back never waits for them.
    /// </summary>
    bool KeepsPictures => false;
}
