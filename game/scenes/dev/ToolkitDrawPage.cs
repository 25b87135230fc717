/*
 * Builds a sketch pad from three cooperating objects: the pen, the parent its strokes go under,
 * and the eraser. DrawLine copies the ink template into "Pad Strokes", and the Clear button calls
 * StrokeEraser, which destroys that object's children. Keep anything that must survive Clear out
 * of that parent.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>The free drawer on a sketch pad: every press anywhere starts a stroke that follows the finger. Clear wipes the pad.</summary>
static class ToolkitDrawPage
{
    const string InkTemplate = "Toolkit Ink";

    public static SceneObject Build(SceneBuilder scene, SceneObject pages)
    {
        // Must run before scene.Template asks for the name below. A name already registered is
        // left alone, so a second build keeps the first colours.
        ToolkitParts.StrokeTemplate(scene, InkTemplate, Palette.Ink, Palette.Lavender);
        var page = scene.Create("Draw Page", pages).Inactive();
        ToolkitParts.Picture(scene, page, "Pad", Panels.Card(9.4f, 12.6f, Palette.Cream.Lighter(0.4f)), 0, -1.5f, ToolkitParts.CardOrder);
        ToolkitParts.Caption(scene, page, "draw anywhere: each press a new stroke", 0, 5.55f);
        var strokes = scene.Create("Pad Strokes", page);
        scene.Create("Pen Hand", page).With<DrawLine>(d =>
        {
            d.line = scene.Template(InkTemplate);
            d.lineParent = strokes;
            d.startWidth = 0.24f;
            d.endWidth = 0.16f;
        });
        var eraser = scene.Create("Eraser", page).With<StrokeEraser>(e => e.strokes = strokes);
        ToolkitParts.Push(scene, page, "Clear Pad", new Vector2(0, -8.6f), new Vector2(2.4f, 0.8f), Palette.Lavender, "Clear", eraser,
            nameof(StrokeEraser.Clear));
        return page;
    }
}
