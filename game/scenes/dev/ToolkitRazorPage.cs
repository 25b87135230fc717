/*
 * Builds one page with two tools that draw strokes on cards: a razor over foam in the upper half
 * and a piping bag over a cake below. Build registers both stroke templates first, because Razor
 * and Piping then fetch them by name. Each helper lays out its card, an object to hold the
 * strokes, a rest point and a draw area under it, then hands these to the drag component on the
 * tool. The constants for the rests and the card tie the pictures to the area corners, so they
 * have to change together.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The tool drawers: a razor that shaves strokes through foam only while inside it (each entry a new stroke) and
/// goes back to its rest when let go, and a piping bag that pipes cream on a cake, joining across a gap.
/// Each tool rests beside its card; its area's corners are in the rest's frame, as the tool is.
/// </summary>
static class ToolkitRazorPage
{
    /// <summary>
    /// Each name is used twice, to register the template in Build and to fetch it for the tool's
    /// line field, so the constants keep the two ends in step.
    /// </summary>
    const string ShaveTemplate = "Toolkit Shave", CreamTemplate = "Toolkit Cream";
    static readonly Vector2 RazorRest = new(4.3f, 1.8f), BagRest = new(4.3f, -3.0f);
    const float CardX = -0.7f, CardWidth = 7.4f;

    /// <summary>
    /// The page starts inactive; ToolkitScene passes it to ToolkitPages, whose ShowPage the tabs
    /// call.
    /// </summary>
    public static SceneObject Build(SceneBuilder scene, SceneObject pages)
    {
        ToolkitParts.StrokeTemplate(scene, ShaveTemplate, Palette.Peach.Lighter(0.35f), Palette.Rose.Lighter(0.45f));
        ToolkitParts.StrokeTemplate(scene, CreamTemplate, Palette.White, Palette.Cream);
        var page = scene.Create("Razor Page", pages).Inactive();
        Razor(scene, page);
        Piping(scene, page);
        return page;
    }

    static void Razor(SceneBuilder scene, SceneObject page)
    {
        ToolkitParts.Picture(scene, page, "Foam", Panels.Card(CardWidth, 4.6f, Palette.Ice.Darker(0.03f)), CardX, 3.2f, ToolkitParts.CardOrder);
        // The puffs are pictures only. Where the razor shaves is set by Foam Area, so moving a
        // puff doesn't change it.
        foreach (var (x, y, size) in new[] { (-3.2f, 4.4f, 1.6f), (-1.2f, 2.0f, 2.0f), (1.6f, 4.6f, 1.4f), (2.0f, 1.8f, 1.2f) })
            ToolkitParts.Picture(scene, page, "Foam Puff", Shapes.Blob, x, y, ToolkitParts.CardOrder + 1).Scaled(size);
        ToolkitParts.Caption(scene, page, "razor: shaves only inside the foam", CardX, 0.45f);
        // Strokes hang from the page and not from the razor, so they stay put while the razor
        // moves.
        var strokes = scene.Create("Razor Strokes", page);

        // Corners below are relative to this rest. The left one is 4.3 - 8.4 = -4.1 on the page,
        // 0.3 inside the card's edge at -0.7 - 3.7 = -4.4. The lower one is 1.8 - 1.38 = 0.42,
        // which puts the blade at 1.2, 0.3 above the card's bottom at 0.9. Moving the rest or the
        // card means working the corners out again.
        var rest = scene.Create("Razor Rest", page).At(RazorRest.X, RazorRest.Y);
        // Tip on the card, 0.3 in from its edges: the razor's centre sits 0.78 below its blade.
        var area = ToolkitParts.Area(scene, rest, "Foam Area", new Vector2(-8.4f, -1.38f), new Vector2(-1.6f, 2.62f));
        // The AudioSource goes on the razor itself, because the drag setup further down fetches it
        // from there.
        var razor = ToolkitParts.Picture(scene, rest, "Razor", ToolArt.Razor, 0, 0, ToolkitParts.ItemOrder + 2).Hit(1.3f, 2.2f)
            .With<AudioSource>(a => a.Clip = SoundLibrary.Whoosh);
        // As a child of the razor the tip travels with it, and it is both the point strokes start
        // from and the parent of the flecks.
        var tip = scene.Create("Razor Tip", razor).At(ToolArt.RazorTip.X, ToolArt.RazorTip.Y);
        // At 30 a second and lives of 0.3 to 0.6 seconds, some 9 to 18 flecks are alive at once.
        // Their order is one below the razor's, which keeps them behind it.
        var flecks = scene.Create("Foam Flecks", tip).With<ParticleEmitter>(e =>
        {
            e.StartColour = new ColourRange(Palette.White, Palette.Ice);
            e.StartSize = new FloatRange(0.08f, 0.2f);
            e.StartSpeed = new FloatRange(0.8f, 1.8f);
            e.StartLifetime = new FloatRange(0.3f, 0.6f);
            e.ShapeAngle = 70f;
            e.Rate = 30f;
            e.EndAlpha = 0f;
            e.SortingOrder = ToolkitParts.ItemOrder + 1;
        });
        razor.With<DragDrop2D>(d =>
        {
            d.line = scene.Template(ShaveTemplate);
            d.lineParent = strokes;
            d.startingPoint = tip;
            d.startWidth = d.endWidth = 0.55f;
            d.lineDrawArea = area;
            d.isPlayParticle = true;
            d.objParticle = flecks;
            d.IsSoundPlay = true;
            d.playinclip = razor.GetComponent<AudioSource>();
        });
    }

    static void Piping(SceneBuilder scene, SceneObject page)
    {
        ToolkitParts.Picture(scene, page, "Cake", Panels.Card(CardWidth, 3.6f, Palette.Rose.Lighter(0.4f)), CardX, -3.6f, ToolkitParts.CardOrder);
        ToolkitParts.Caption(scene, page, "piping bag: its cream joins across a gap", CardX, -6.0f);
        var strokes = scene.Create("Cream Strokes", page);
        // Neither of these two sound objects is handed to the bag's component, unlike the razor's
        // sound, so check what relies on their names before renaming them.
        scene.Create("cream_s", page).With<AudioSource>(a => a.Clip = SoundLibrary.Whoosh);
        scene.Create("Stick", page).With<AudioSource>(a => { a.Clip = SoundLibrary.Click1; a.Volume = 0.5f; });

        // Same sums as for the razor: the area's bottom is -3.0 - 1.0 = -4.0, so the nozzle, 1.1
        // lower, stops at -5.1, 0.3 above the cake's edge at -5.4.
        var rest = scene.Create("Piping Rest", page).At(BagRest.X, BagRest.Y);
        // Nozzle on the cake, 0.3 in from its edges: the bag's centre sits 1.1 above its nozzle.
        var area = ToolkitParts.Area(scene, rest, "Cake Area", new Vector2(-8.4f, -1.0f), new Vector2(-1.6f, 2.0f));
        var bag = ToolkitParts.Picture(scene, rest, "Piping Bag", ToolArt.PipingBag, 0, 0, ToolkitParts.ItemOrder + 2).Hit(1.3f, 2.2f);
        var nozzle = scene.Create("Nozzle", bag).At(ToolArt.PipingTip.X, ToolArt.PipingTip.Y);
        scene.Create("Particle_clr", nozzle).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Confetti;
            e.StartColour = new ColourRange(Palette.Rose, Palette.Sky);
            e.StartSize = new FloatRange(0.12f, 0.22f);
            e.StartSpeed = new FloatRange(1.2f, 2.4f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.StartLifetime = new FloatRange(0.4f, 0.8f);
            e.ShapeAngle = 60f;
            e.Gravity = 0.6f;
            e.Rate = 14f;
            e.EndAlpha = 0f;
            e.SortingOrder = ToolkitParts.ItemOrder + 1;
        });
        // The cream narrows from 0.46 to 0.4, where the razor's stroke keeps one width.
        bag.With<DragDrop2D1>(d =>
        {
            d.line = scene.Template(CreamTemplate);
            d.lineParent = strokes;
            d.startingPoint = nozzle;
            d.startWidth = 0.46f;
            d.endWidth = 0.4f;
            d.lineDrawArea = area;
        });
    }
}
