namespace Calmly.Platform;

/// <summary>The game a host runs: registers its scenes and templates into a fresh <see cref="Game"/>.</summary>
public interface IGameContent
{
    /// <summary>Web page addresses the game ships with (settings can override them).</summary>
    IReadOnlyDictionary<string, string> DefaultPages { get; }

    /// <summary>Registers scenes, templates and services into a new game run.</summary>
    void Install(Game game);
}
