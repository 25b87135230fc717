/*
 * Creates each model once as shared data; constructing one lays out its holes, and its name goes
 * into its head picture's key, so names must differ.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>The three brush models, by brush index: a toothbrush, a hairbrush and a round dish brush.</summary>
public static class BrushDesigns
{
    public static readonly BrushDesign Toothbrush = new("Toothbrush", 1.05f, 2.05f, 3.2f, 0.34f,
        new Vector3(0.95f, 0.3f, 6.5f), Palette.White, Palette.Mint, Palette.Ice, Palette.Sky.Lighter(0.3f));

    public static readonly BrushDesign Hairbrush = new("Hairbrush", 1.55f, 2.1f, 2.3f, 0.36f,
        new Vector3(1.15f, 0.34f, 5f), Palette.Lavender.Lighter(0.25f), Palette.Lavender, Palette.Rose.Lighter(0.4f), Palette.Cream);

    /// <summary>
    /// Equal half sizes with squareness 2 give a circle, its hole centres within 1.45 − 0.26 = 1.19
    /// of the middle.
    /// </summary>
    public static readonly BrushDesign DishBrush = new("Dish Brush", 1.45f, 1.45f, 2f, 0.35f,
        new Vector3(0.8f, 0.3f, 5.5f), Palette.Butter.Lighter(0.2f), Palette.Peach.Lighter(0.2f), Palette.Cream, Palette.Butter.Lighter(0.3f));

    /// <summary>
    /// Stays below the three fields: static initialisers run in textual order, so higher up it
    /// would collect nulls.
    /// </summary>
    public static IReadOnlyList<BrushDesign> All { get; } = [Toothbrush, Hairbrush, DishBrush];
}
