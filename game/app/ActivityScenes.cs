namespace Calmly.App;

/// <summary>The activity scenes by their carousel selection index, 1 to 25 (names exact, blanks and case included).</summary>
public static class ActivityScenes
{
    public static readonly IReadOnlyList<string> BySelectionIndex =
    [
        "OOD3Screen3", "OOD3Screen10", "OOD3Screen11", "OOD3Screen7", "OOD3Screen4",
        "OOD3Screen6", "OOD3Screen12", "OOD3Screen8", "OOD3Screen9", "scene_1",
        "scene_2", "scene_3", "scene2_s", "scene2_s1", "scene_4",
        "scene_5", "BrushMaking1", "GlassMolding", "Shopping", "LuguageBag",
        "glass activity", "CurvyStainer", "Cleaning", "Fish Activity", "CoinsActivity",
    ];

    /// <summary>What each tile is called on the carousel, in the same order.</summary>
    public static readonly IReadOnlyList<string> Titles =
    [
        "Honeycomb", "Water sweep", "Mixing bowl", "Petals", "Bread shave",
        "Lice comb", "Magnets", "Paint hits", "Toys", "Light board",
        "Pop board", "Balloons", "Picture board", "Photo board", "Balloon rise",
        "Nature sounds", "Brush making", "Glass blowing", "Shopping run", "Bag charm",
        "Glass jars", "Cream bottle", "Cleaning", "Fish scales", "Coin sorting",
    ];

    /// <summary>The scene of a selection index, or null outside 1 to 25.</summary>
    public static string? SceneOf(int selectionIndex) =>
        selectionIndex >= 1 && selectionIndex <= BySelectionIndex.Count ? BySelectionIndex[selectionIndex - 1] : null;
}
