/*
 * Checks by pixel colour how overlapping UI pieces hide one another, using flat panels built
 * through Panel. Each test builds a scene, has WindowShot draw three frames, then looks up the
 * panels' screen rectangles with RectOf and samples the picture at points placed relative to them.
 * Expected positions thus come from the layout itself instead of fixed pixel numbers. A rectangle
 * is a Vector4 holding left, bottom, width and height.
 */
using System.Numerics;
using Calmly.Platform;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>What covers what on the UI: masks clip what is below them, canvases stack by sorting order over the world.</summary>
[Collection(WindowCollection.Name)]
public class UiClippingTests
{
    static readonly Colour Red = new(0.9f, 0.2f, 0.2f);
    static readonly Colour Blue = new(0.2f, 0.3f, 0.9f);

    static SceneObject Panel(SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, Colour colour) =>
        s.Rect(name, parent, at, size).With<UiImage>(i => i.Colour = colour);

    static Vector4 RectOf(HeadlessHost host, string name) => host.Find(name)!.GetComponent<UiRect>()!.ScreenRect;

    [WindowFact]
    public void A_mask_clips_its_children_to_its_rectangle_and_nothing_after_it()
    {
        using var host = Scene(_ => { }, s =>
        {
            var canvas = s.Canvas();
            var mask = s.Rect("Mask", canvas, new Vector2(0, 300), new Vector2(300, 300)).With<UiMask>();
            // At 900 wide in a mask 300 wide, the panel sticks out 300 canvas units on either
            // side, so both edges of the mask have something to cut.
            Panel(s, "Wide", mask, Vector2.Zero, new Vector2(900, 120), Red);
            // A later sibling of the mask, as wide as the clipped child: drawn whole.
            Panel(s, "After", canvas, new Vector2(0, -300), new Vector2(900, 120), Blue);
        });

        var shot = WindowShot.Take(host, frames: 3);

        var mask = RectOf(host, "Mask");
        var wide = RectOf(host, "Wide");
        float y = wide.Y + wide.W / 2f;
        PixelAssert.Near(Pixel(Red), shot.At(new Vector2(mask.X + 3, y)), "inside the mask's left edge");
        PixelAssert.Near(Pixel(Red), shot.At(new Vector2(mask.X + mask.Z - 3, y)), "inside the mask's right edge");
        PixelAssert.Near(BackgroundPixel, shot.At(new Vector2(mask.X - 3, y)), "just left of the mask");
        PixelAssert.Near(BackgroundPixel, shot.At(new Vector2(mask.X + mask.Z + 3, y)), "just right of the mask");
        var after = RectOf(host, "After");
        // This end lies left of the mask's own left edge, so a clip still in force after the
        // mask's children would leave background here.
        PixelAssert.Near(Pixel(Blue), shot.At(new Vector2(after.X + 3, after.Y + after.W / 2f)), "the unmasked panel's far end");
    }

    [WindowFact]
    public void Canvases_draw_over_the_world_in_sorting_order_whatever_order_they_came_in()
    {
        using var host = Scene(c => c.OrthographicSize = 4f, s =>
        {
            Square(s, "World", Colour.White, Vector3.Zero).Scaled(8f);
            // High is built first but has the larger order, so drawing in creation order would put
            // Low on top and fail. Across, High spans -150 to 150 and Low 50 to 350: they share 50
            // to 150.
            Panel(s, "High", s.Canvas("High Canvas", order: 1), Vector2.Zero, new Vector2(300, 300), Red);
            Panel(s, "Low", s.Canvas("Low Canvas", order: 0), new Vector2(200, 0), new Vector2(300, 300), Blue);
        });

        var shot = WindowShot.Take(host, frames: 3);

        var high = RectOf(host, "High");
        var low = RectOf(host, "Low");
        // Low's left edge falls in the shared part, its right edge where Low is alone.
        PixelAssert.Near(Pixel(Red), shot.At(new Vector2(low.X + 5, low.Y + low.W / 2f)), "where both canvases draw");
        PixelAssert.Near(Pixel(Blue), shot.At(new Vector2(low.X + low.Z - 5, low.Y + low.W / 2f)), "the lower canvas beside the higher one");
        PixelAssert.Near(Pixel(Red), shot.At(new Vector2(high.X + 5, high.Y + 5)), "the higher canvas over the world");
    }
}
