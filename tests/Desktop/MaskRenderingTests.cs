/*
 * Draws one wide red sprite across two separate masks and reads three pixels: one in each mask and
 * one between them. The theory repeats the same scene for each interaction, and the two flags say
 * where red is expected; elsewhere the background must show. Reading both masks catches one that
 * replaces the other instead of adding to it.
 */
using System.Numerics;
using Calmly.Platform;
using SkiaSharp;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>Sprite masks, read back from the window: a sprite shows everywhere, only inside the masks, or only outside them.</summary>
[Collection(WindowCollection.Name)]
public class MaskRenderingTests
{
    static readonly Colour Red = new(0.9f, 0.2f, 0.2f);

    [WindowTheory]
    [InlineData(SpriteMaskInteraction.None, true, true)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, true, false)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, false, true)]
    public void A_sprite_meets_the_masks_as_its_interaction_says_and_the_masks_act_together(
        SpriteMaskInteraction interaction, bool shownInMasks, bool shownOutside)
    {
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
        {
            Square(scene, "Wide", Red, Vector3.Zero).Scaled(6f, 2f).GetComponent<SpriteRenderer>()!.MaskInteraction = interaction;
            // The masks have a white sprite of their own, which must only shape the red one: where
            // red is hidden inside a mask, the test expects background, not white.
            scene.Create("Mask Left").At(-2f, 0f).With<SpriteMask>(m => m.Sprite = White);
            scene.Create("Mask Right").At(2f, 0f).With<SpriteMask>(m => m.Sprite = White);
        });
        SKColor Expected(bool shown) => shown ? Pixel(Red) : BackgroundPixel;

        var shot = WindowShot.Take(host, frames: 3);

        PixelAssert.Near(Expected(shownInMasks), shot.At(host.ScreenOf("Mask Left")), "inside the left mask");
        PixelAssert.Near(Expected(shownInMasks), shot.At(host.ScreenOf("Mask Right")), "inside the right mask");
        PixelAssert.Near(Expected(shownOutside), shot.At(host.ScreenOf("Wide")), "between the masks");
    }
}
