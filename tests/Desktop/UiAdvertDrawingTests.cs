using System.Numerics;
using Calmly.Platform;
using SkiaSharp;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>The ad service's banner strip and full-screen adverts as the window draws them, above everything else.</summary>
[Collection(WindowCollection.Name)]
public class UiAdvertDrawingTests
{
    static HeadlessHost Adverts(Action<AdService> show, Colour? world = null)
    {
        // A UI panel over the whole screen: adverts draw above the UI too.
        var host = Scene(c => c.Background = world ?? Background, s => s.Fill("Panel", s.Canvas()).With<UiImage>(i => i.Colour = world ?? Background));
        host.Game.Ads.Initialize();
        show(host.Game.Ads);
        return host;
    }

    static bool Inside(Vector4 r, Vector2 p) => p.X >= r.X && p.X <= r.X + r.Z && p.Y >= r.Y && p.Y <= r.Y + r.W;

    static bool Drawn(SKColor pixel) => PixelAssert.Distance(pixel, BackgroundPixel) > 60;

    [WindowTheory]
    [InlineData(BannerPosition.Bottom, BannerSize.Smart)]
    [InlineData(BannerPosition.Top, BannerSize.Smart)]
    [InlineData(BannerPosition.Bottom, BannerSize.Standard)]
    public void The_banner_strip_is_drawn_at_its_rectangle_and_nowhere_else(BannerPosition position, BannerSize size)
    {
        using var host = Adverts(ads => ads.ShowBanner(position, size));

        var shot = WindowShot.Take(host, frames: 3);

        var strip = host.Game.Ads.Banner!.Rect(host.Game.Screen);
        // Across the strip's middle and along its outer edge every pixel is the strip's (card, picture, text or button).
        foreach (float y in new[] { strip.Y + strip.W / 2f, position == BannerPosition.Top ? strip.Y + strip.W - 2 : strip.Y + 2 })
            for (float x = strip.X + 3; x < strip.X + strip.Z - 3; x += 7)
                Assert.True(Drawn(shot.At(new Vector2(x, y))), $"the strip at ({x}, {y})");
        // Clear of its soft shadow, the rest of the screen is untouched.
        float beyond = position == BannerPosition.Top ? strip.Y - strip.W * 0.6f : strip.Y + strip.W * 1.6f;
        PixelAssert.Near(BackgroundPixel, shot.At(new Vector2(shot.Width / 2f, beyond)), "past the strip's inner edge");
        if (strip.X > 20)
            PixelAssert.Near(BackgroundPixel, shot.At(new Vector2(strip.X - 20, strip.Y + strip.W / 2f)), "beside a narrow strip");
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_screen_advert_dims_the_whole_screen_and_draws_its_close_button_at_its_spot(bool rewarded)
    {
        var white = new Colour(1f, 1f, 1f);
        using var host = Adverts(ads =>
        {
            ads.ShowBanner(BannerPosition.Bottom);
            if (rewarded) ads.ShowRewardedVideo(null);
            else ads.ShowInterstitial();
        }, white);

        var shot = WindowShot.Take(host, frames: 3);

        Assert.NotNull(host.Game.Ads.Overlay);
        var close = AdOverlay.CloseArea(host.Game.Screen);
        // Nothing of the bright screen (the banner included) is left undimmed, except on the card and the close button.
        var card = new Vector4(shot.Width * 0.05f, shot.Height * 0.15f, shot.Width * 0.9f, shot.Height * 0.7f);
        var button = new Vector4(close.X - 20, close.Y - 20, close.Z + 40, close.W + 40);
        for (int y = 4; y < shot.Height; y += 24)
        for (int x = 4; x < shot.Width; x += 24)
        {
            var p = new Vector2(x, y);
            if (Inside(card, p) || Inside(button, p)) continue;
            Assert.True(PixelAssert.Brightness(shot.At(p)) < 200, $"undimmed at {p}: {shot.At(p)}");
        }
        // The middle of the screen is the card: light again.
        Assert.True(PixelAssert.Brightness(shot.At(new Vector2(shot.Width / 2f, shot.Height * 0.2f))) > 220, "the card's lower part");
        // The close button: a light disc with a dark cross at its middle.
        Assert.True(PixelAssert.Brightness(shot.At(new Vector2(close.X + close.Z / 2f, close.Y + close.W * 0.15f))) > 220, "the close button's face");
        float darkest = float.MaxValue;
        for (float y = close.Y + close.W / 3f; y < close.Y + close.W * 2f / 3f; y++)
        for (float x = close.X + close.Z / 3f; x < close.X + close.Z * 2f / 3f; x++)
            darkest = MathF.Min(darkest, PixelAssert.Brightness(shot.At(new Vector2(x, y))));
        Assert.True(darkest < 150, $"the cross on the close button (darkest {darkest})");
    }
}
