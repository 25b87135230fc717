using Calmly.Activities.CoinsShoppingFish.CoinSorting;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities;

/// <summary>
/// Every activity of the game, one line each: the carousel tiles by selection index (scene names exact, blanks
/// and case included), then the extra tiles of the last page. The build list, the carousel, the stand-in adverts
/// and the content registration all read this; an activity plugs in by naming its builder, templates and clips here.
/// </summary>
public static class ActivityCatalogue
{
    public static IReadOnlyList<ActivityEntry> Tiles { get; } =
    [
        new(1, "OOD3Screen3", "Honeycomb"),
        new(2, "OOD3Screen10", "Water sweep"),
        new(3, "OOD3Screen11", "Mixing bowl"),
        new(4, "OOD3Screen7", "Petals"),
        new(5, "OOD3Screen4", "Bread shave"),
        new(6, "OOD3Screen6", "Lice comb"),
        new(7, "OOD3Screen12", "Magnets"),
        new(8, "OOD3Screen8", "Paint hits"),
        new(9, "OOD3Screen9", "Toys"),
        new(10, "scene_1", "Light board"),
        new(11, "scene_2", "Pop board"),
        new(12, "scene_3", "Balloons"),
        new(13, "scene2_s", "Picture board"),
        new(14, "scene2_s1", "Photo board"),
        new(15, "scene_4", "Balloon rise"),
        new(16, "scene_5", "Nature sounds"),
        new(17, "BrushMaking1", "Brush making"),
        new(18, "GlassMolding", "Glass blowing"),
        new(19, "Shopping", "Shopping run"),
        new(20, "LuguageBag", "Bag charm"),
        new(21, "glass activity", "Glass jars"),
        new(22, "CurvyStainer", "Cream bottle"),
        new(23, "Cleaning", "Cleaning"),
        new(24, "Fish Activity", "Fish scales"),
        new(25, "CoinsActivity", "Coin sorting")
            { Builder = new CoinsActivityScene(), Templates = CoinTemplates.Register, Sounds = CoinSortingSounds.All },
    ];

    /// <summary>Scene-change tiles to the scenes no selection index reaches; the last one sits behind a rewarded lock.</summary>
    public static IReadOnlyList<ActivityEntry> Extras { get; } =
    [
        new(0, "HandZoom", "Hand spa") { Picture = 6 },
        new(0, "EggSwipe", "Egg swipe") { Picture = 3 },
        new(0, "BrushMaking", "One brush") { Picture = 17 },
    ];

    public static IEnumerable<ActivityEntry> All => Tiles.Concat(Extras);

    /// <summary>Every clip the game plays: the shared library's, then each activity's own.</summary>
    public static IReadOnlyList<AudioClip> EveryClip { get; } = [.. SoundLibrary.All, .. Tiles.Concat(Extras).SelectMany(e => e.Sounds)];

    /// <summary>The scene of a selection index, or null outside 1 to 25.</summary>
    public static string? SceneOf(int selectionIndex) =>
        selectionIndex >= 1 && selectionIndex <= Tiles.Count ? Tiles[selectionIndex - 1].Scene : null;

    /// <summary>Registers every activity's templates into a new game run.</summary>
    public static void RegisterTemplates(TemplateLibrary templates)
    {
        foreach (var entry in All) entry.Templates?.Invoke(templates);
    }
}
