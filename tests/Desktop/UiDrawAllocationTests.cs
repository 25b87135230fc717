/*
 * Measures the managed memory that repeated drawing takes, over a scene mixing a mask, radial and
 * horizontal fills, one-line and two-line texts, a banner and a rewarded advert. The scene is
 * built and the adverts are put up first, then a window and a renderer are opened on the same
 * game. After two unmeasured draws, twenty more must leave the thread's allocation counter where
 * it was.
 */
using System.Numerics;
using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Calmly.Tests.Support;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>Drawing the UI and the adverts makes no garbage once every picture is uploaded.</summary>
[Collection(WindowCollection.Name)]
public class UiDrawAllocationTests
{
    [WindowFact]
    public void Drawing_canvases_masks_fills_texts_the_banner_and_an_advert_allocates_nothing()
    {
        using var host = Scene(_ => { }, s =>
        {
            var canvas = s.Canvas();
            var mask = s.Rect("Mask", canvas, Vector2.Zero, new Vector2(600, 600)).With<UiMask>().With<UiImage>(i => i.Sprite = White);
            s.Rect("Ring", mask, Vector2.Zero, new Vector2(300, 300)).With<UiImage>(i =>
            {
                i.Sprite = White;
                i.FillMethod = FillMethod.Radial360;
                i.FillAmount = 0.7f;
            });
            s.Rect("Bar", canvas, new Vector2(0, 400), new Vector2(600, 60)).With<UiImage>(i => i.FillMethod = FillMethod.Horizontal);
            s.Rect("Label", canvas, new Vector2(0, -400), new Vector2(600, 100)).With<UiText>(t => t.Text = "Calm\ntext");
            s.Rect("Bold", canvas, new Vector2(0, -550), new Vector2(600, 100)).With<UiText>(t => { t.Text = "Bold"; t.Bold = true; });
        });
        var ads = host.Game.Ads;
        ads.Initialize();
        ads.ShowBanner(BannerPosition.Top);
        ads.ShowRewardedVideo(null);

        using var window = new WindowHost(host.Game, 540, 960);
        // Declared after the window, so it is disposed before it: using declarations unwind in
        // reverse order.
        using var renderer = new SceneRenderer(host.Game);
        // These two draws absorb one-time work such as uploading pictures, which would otherwise
        // count against the loop.
        renderer.Draw();
        renderer.Draw();
        long before = Allocations.Mark();
        for (int i = 0; i < 20; i++) renderer.Draw();

        // The counter covers the current thread alone, so the draws must run on the thread that
        // took the mark. It is read before Assert does work of its own.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
