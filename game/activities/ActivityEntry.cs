using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities;

/// <summary>
/// One tile of the carousel: the selection index that opens it (0 for an extra tile, which opens its scene by
/// name), its scene, its caption, its tile picture, and what the activity brings: its scene builder, its templates
/// and its clips. A tile without a builder opens the "being built" card.
/// </summary>
public sealed record ActivityEntry(int Selection, string Scene, string Title, Sprite TilePicture)
{
    public ISceneBuilder? Builder { get; init; }

    /// <summary>Registers the activity's templates, once per game run.</summary>
    public Action<TemplateLibrary>? Templates { get; init; }

    public IReadOnlyList<AudioClip> Sounds { get; init; } = [];

    /// <summary>The scene the tile opens: the activity, or the "being built" card while it has no builder.</summary>
    public ISceneBuilder TileScene => Builder ?? new BeingBuiltScene(Scene, Title, TilePicture);
}
