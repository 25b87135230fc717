using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// What lies over every camera, in screen pixels and never shaken with the view: the UI canvases, then the advert
/// banner strip, then a full-screen advert above everything, and the frame statistics over that when asked for.
/// </summary>
sealed class ScreenOverlay : IDisposable
{
    readonly Game game;
    readonly FontFaces fonts;
    readonly SoftBoxPictures boxes = new();
    readonly UiDrawer ui;
    readonly BannerDrawer banner;
    readonly AdOverlayDrawer advert;
    readonly AdvertPainter paint;
    readonly StatsPanel stats;

    public ScreenOverlay(Game game, SpriteTextures textures, TextFont font)
    {
        this.game = game;
        fonts = new FontFaces(font, game.Log, game.Screen.PixelScale);
        ui = new UiDrawer(game, textures, fonts);
        paint = new AdvertPainter(boxes, fonts, textures);
        banner = new BannerDrawer(paint);
        advert = new AdOverlayDrawer(paint);
        stats = new StatsPanel(boxes, fonts);
    }

    /// <summary>Whether the frame-statistics panel shows over everything (F3 in the window).</summary>
    public bool ShowStats { get; set; }

    /// <summary>Adds what the overlay would draw to <paramref name="hash"/>; false while an advert or the statistics show.</summary>
    public bool AddStill(ref HashCode hash)
    {
        if (ShowStats || game.Ads.Banner != null || game.Ads.Overlay != null) return false;
        ui.AddStill(ref hash);
        return true;
    }

    public void Draw()
    {
        ScreenSpace.Begin(game.Screen);
        ui.Draw();
        paint.Look = game.Ads.Look;
        if (game.Ads.Banner is { } strip) banner.Draw(strip, game.Screen);
        if (game.Ads.Overlay is { } overlay) advert.Draw(overlay, game.Screen);
        if (ShowStats) stats.Draw(game);
    }

    public void Dispose()
    {
        boxes.Dispose();
        fonts.Dispose();
    }
}
