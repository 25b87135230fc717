/*
 * Lays out sprites to drag, each made the same way: a picture, a box collider for the pointer to
 * find, and one drag component. Offset repeats this for the four plain tiles, which differ in
 * component type, while the lower rows are spelt out because they need their own settings or
 * helper objects. The magnet's bar is UI, so it gets a canvas, placed under the page to be shown
 * and hidden with it. The page starts inactive until it is switched to.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The free drags: four offset drags side by side, the sponge and the magnet with their reactions, and two picked
/// drags that snap back to where they were picked up.
/// </summary>
static class ToolkitDragsPage
{
    public static SceneObject Build(SceneBuilder scene, SceneObject pages)
    {
        var page = scene.Create("Drags Page", pages).Inactive();
        ToolkitParts.Caption(scene, page, "offset drags: the grab point stays under the finger", 0, 5.6f);
        Offset<Drag>(scene, page, "Drag", -3.6f, Palette.Lavender);
        Offset<Drag1>(scene, page, "Drag1", -1.2f, Palette.Mint);
        Offset<HBXXXDrag>(scene, page, "HBXXXDrag", 1.2f, Palette.Peach);
        Offset<Drag2d>(scene, page, "Drag2d", 3.6f, Palette.Sky);

        // The sponge and the magnet carry the same unconfigured Drag2d as the fourth tile, so
        // nothing set here but their object names marks them out. Keep the names when changing the
        // pictures.
        ToolkitParts.Picture(scene, page, "Cleaner", ToolArt.Sponge, -2.6f, 1.3f).Hit(1.8f, 1.2f).With<Drag2d>();
        ToolkitParts.Caption(scene, page, "\"Cleaner\" tilts while held", -2.6f, 0.2f);
        ToolkitParts.Picture(scene, page, "Magnet", ToolArt.Magnet, 2.6f, 1.3f).Hit(1.6f, 1.6f).With<Drag2d>();
        ToolkitParts.Caption(scene, page, "\"Magnet\" pulls the bar", 2.6f, 0.2f);
        // The object is active and its punch loops, but its renderer is off, so the star stays
        // unseen until something enables the renderer.
        ToolkitParts.Picture(scene, page, "TextRead", Stars.Filled, 4.4f, 2.4f, ToolkitParts.ItemOrder + 1)
            .With<TweenAnimation>(t => { t.Kind = TweenAnimationKind.PunchScale; t.EndValue = new Vector3(0.3f); t.Duration = 0.6f; t.Loops = -1; })
            .GetComponent<SpriteRenderer>()!.Enabled = false;
        Bar(scene, page);

        ToolkitParts.Caption(scene, page, "picked drags snap back when let go", 0, -2.4f);
        ToolkitParts.Picture(scene, page, "Gem", Shapes.GlossyBall(Palette.Rose), -2.6f, -4.0f).Scaled(1.3f).Hit(1.2f, 1.2f)
            .With<AudioSource>()
            .With<Drag3D>(d =>
            {
                d.isZindexChange = true;
                d.zIndex = -1f;
                d.isAudioPlay = true;
                d.audioclip = SoundLibrary.Whoosh;
            });
        ToolkitParts.Caption(scene, page, "Drag3D, in front while held", -2.6f, -5.3f);
        // Made before the turner, whose component takes it as its RotatingObject.
        var buddy = ToolkitParts.Picture(scene, page, "Turner Buddy", Stars.Filled, 2.6f, -7.0f);
        ToolkitParts.Picture(scene, page, "Turner", Shapes.Tile(Palette.Butter), 2.6f, -4.0f).Scaled(1.3f).Hit(1.3f, 1.3f)
            .With<RotateOnScreenandDrag>(d => { d.isRotateWithScreen = true; d.RotatingObject = buddy; });
        ToolkitParts.Caption(scene, page, "turns to the screen half", 2.6f, -5.3f);
        return page;
    }

    /// <summary>
    /// The type parameter picks the drag component; callers step x by 2.4, and tiles and captions
    /// share that x.
    /// </summary>
    static void Offset<T>(SceneBuilder scene, SceneObject page, string kind, float x, Colour colour) where T : OffsetDrag, new()
    {
        ToolkitParts.Picture(scene, page, kind + " Tile", Shapes.Tile(colour), x, 4.2f).Scaled(1.2f).Hit(1.2f, 1.2f).With<T>();
        ToolkitParts.Caption(scene, page, kind, x, 3.05f);
    }

    // The magnet's "Bar": a UI strip a little below the magnet, pulled 200 reference pixels aside while the magnet is held.
    static void Bar(SceneBuilder scene, SceneObject page)
    {
        var canvas = scene.Create("Drags Canvas", page).With<Canvas>(c => { c.Fit = CanvasFit.Match; c.MatchWidthOrHeight = 1f; });
        // The holder carries the resting place, so the bar inside it starts at zero and its own
        // position is purely the pull.
        var holder = scene.Rect("Bar Holder", canvas, new Vector2(0, -100), new Vector2(520, 80));
        scene.Rect("Bar", holder, Vector2.Zero, new Vector2(520, 80)).With<UiImage>(i =>
        {
            i.Sprite = SliderArt.Bar(5.2f, Palette.Rose.Lighter(0.3f));
            // The strip is only to be looked at; as a raycast target it could take presses meant
            // for the sprites.
            i.RaycastTarget = false;
        });
    }
}
