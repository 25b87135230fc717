using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Bench;

/// <summary>
/// A razor (<see cref="DragDrop2D"/>) whose drawing area covers the whole 10.8 × 19.2 view of an orthographic camera,
/// over a plain backdrop; its strokes, 0.3 units wide and shaded from one end to the other, go under "Strokes".
/// </summary>
public sealed class RazorStrokeScene : ISceneBuilder
{
    public const string StrokeTemplate = "Bench Stroke";

    public string Name => "Bench/RazorStroke";

    public void Build(SceneBuilder scene)
    {
        if (!scene.Game.Templates.Contains(StrokeTemplate))
            scene.Game.Templates.Register(StrokeTemplate, s => s.Create(StrokeTemplate).With<LineRenderer>(l =>
            {
                l.StartColour = new Colour(0.95f, 0.6f, 0.55f);
                l.EndColour = new Colour(0.6f, 0.55f, 0.9f);
            }));
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; c.Background = new Colour(0.97f, 0.95f, 0.98f); });
        var strokes = scene.Create("Strokes");
        var frame = scene.Create("Razor Frame");
        var area = scene.Create("Area", frame);
        scene.Create("BL", area).At(-6, -10);
        scene.Create("TR", area).At(6, 10);
        var razor = scene.Create("Razor", frame).With<BoxCollider>(b => b.Size = new Vector3(1, 1, 1));
        var tip = scene.Create("Tip", razor);
        razor.With<DragDrop2D>(d =>
        {
            d.line = scene.Template(StrokeTemplate);
            d.lineParent = strokes;
            d.startingPoint = tip;
            d.startWidth = d.endWidth = 0.3f;
            d.lineDrawArea = area;
        });
    }
}
