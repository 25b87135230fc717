namespace Calmly.Platform;

/// <summary>
/// What a scene or template builder works with: makes objects (which wake only once the whole scene
/// is built) and reaches the game's templates. The fluent helpers in <see cref="SceneObjectBuilding"/> place and configure them.
/// </summary>
public sealed class SceneBuilder
{
    readonly bool live;

    internal SceneBuilder(Game game, bool live)
    {
        Game = game;
        this.live = live;
    }

    public Game Game { get; }

    /// <summary>A new object at the root of the scene, or under <paramref name="parent"/>.</summary>
    public SceneObject Create(string name, SceneObject? parent = null) => Game.Objects.CreateDetached(name, parent, live);

    /// <summary>A template's root object, to configure fields that refer to it.</summary>
    public SceneObject Template(string name) => Game.Templates.Get(name);
}
