using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The finger tool: a marker that jumps under the finger wherever it presses and draws wherever it goes, a small
/// shake of the view for every point. It has no collider, so its strokes stay drawn when the finger lifts.
/// </summary>
static class ToolkitPenPage
{
    const string MarkerTemplate = "Toolkit Marker";

    public static SceneObject Build(SceneBuilder scene, SceneObject pages)
    {
        ToolkitParts.StrokeTemplate(scene, MarkerTemplate, Palette.Sky, Palette.Mint);
        var page = scene.Create("Pen Page", pages).Inactive();
        ToolkitParts.Picture(scene, page, "Paper", Panels.Card(9.4f, 12.6f, Palette.Ice.Lighter(0.3f)), 0, -1.5f, ToolkitParts.CardOrder);
        ToolkitParts.Caption(scene, page, "the marker jumps under the finger", 0, 5.55f);
        var strokes = scene.Create("Marker Strokes", page);

        var frame = scene.Create("Marker Frame", page);
        var area = ToolkitParts.Area(scene, frame, "Paper Area", new Vector2(-4.7f, -7.8f), new Vector2(4.7f, 4.8f));
        var marker = scene.Create("Marker", frame).At(3.4f, -6.4f);
        // The picture stands above the object, so the felt tip is where the finger is.
        ToolkitParts.Picture(scene, marker, "Marker Picture", ToolArt.Marker(Palette.Sky), -ToolArt.MarkerTip.X, -ToolArt.MarkerTip.Y,
            ToolkitParts.ItemOrder + 2);
        var sparkle = scene.Create("Marker Sparkle", marker).With<ParticleEmitter>(e =>
        {
            e.Sprite = Stars.Filled;
            e.StartColour = new ColourRange(Palette.Sky, Palette.Butter);
            e.StartSize = new FloatRange(0.12f, 0.24f);
            e.StartSpeed = new FloatRange(0.6f, 1.4f);
            e.StartLifetime = new FloatRange(0.4f, 0.7f);
            e.ShapeAngle = 180f;
            e.Rate = 12f;
            e.EndAlpha = 0f;
            e.SortingOrder = ToolkitParts.ItemOrder + 1;
        });
        marker.With<TouchMousePosition>(d =>
        {
            d.line = scene.Template(MarkerTemplate);
            d.lineParent = strokes;
            d.startingPoint = marker;
            d.startWidth = d.endWidth = 0.3f;
            d.lineDrawArea = area;
            d.isPlayParticle = true;
            d.objParticle = sparkle;
        });
        var eraser = scene.Create("Eraser", page).With<StrokeEraser>(e => e.strokes = strokes);
        ToolkitParts.Push(scene, page, "Clear Paper", new Vector2(0, -8.6f), new Vector2(2.4f, 0.8f), Palette.Sky, "Clear", eraser,
            nameof(StrokeEraser.Clear));
        return page;
    }
}
