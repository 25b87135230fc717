using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities;

/// <summary>
/// One tile of the carousel: the selection index that opens it (0 for an extra tile, which opens its scene by
/// name), its scene, its caption, its tile picture (the activity picture of that number, by default its own),
/// and what the activity brings: its scene builder, its templates and its clips. A tile without a builder opens
/// the "being built" card.
/// </summary>
public sealed record ActivityEntry(int Selection, string Scene, string Title)
{
    /// <summary>The number of its <see cref="ActivityPictures"/> tile picture.</summary>
    public int Picture { get; init; } = Selection;

    public ISceneBuilder? Builder { get; init; }

    /// <summary>Registers the activity's templates, once per game run.</summary>
    public Action<TemplateLibrary>? Templates { get; init; }

    public IReadOnlyList<AudioClip> Sounds { get; init; } = [];

    public Sprite TilePicture => ActivityPictures.For(Picture);

    /// <summary>The scene the tile opens: the activity, or the "being built" card while it has no builder.</summary>
    public ISceneBuilder TileScene => Builder ?? new BeingBuiltScene(Scene, Title, Picture);
}
