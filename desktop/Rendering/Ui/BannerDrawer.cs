using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The advert banner strip at its rectangle: a soft card rounded on its inner edge, the showcased activity's
/// picture, its caption beside the "Ad" mark with a line under it, and a "Play" pill.
/// </summary>
sealed class BannerDrawer(AdvertPainter paint)
{
    const string Fallback = "Calmly", Tagline = "Play it free in Calmly", FallbackTagline = "Little moments of calm", PlayLabel = "Play";

    public void Draw(AdBanner banner, Screen screen)
    {
        var strip = banner.Rect(screen);
        float h = strip.W;
        if (h <= 0f || strip.Z <= 0f) return;
        bool top = banner.Position == BannerPosition.Top;
        float round = h * 0.3f;
        // Reaching past the screen's edge leaves only the inner corners rounded.
        var card = top ? strip with { W = h + round } : strip with { Y = strip.Y - round, W = h + round };
        paint.Card(card, round, paint.Look.Card, Colour.White, h * 0.14f);

        float pad = h * 0.14f;
        var picture = new Vector4(strip.X + pad * 1.4f, strip.Y + pad, h - 2f * pad, h - 2f * pad);
        paint.Picture(picture, picture.W * 0.24f, banner.Showcase);

        var button = banner.PlayArea(screen);
        paint.Pill(button, paint.Look.Button, PlayLabel);

        float left = picture.X + picture.Z + pad, room = button.X - pad - left;
        if (room <= h * 0.5f) return;
        float markHeight = h * 0.22f, upper = strip.Y + h * 0.66f;
        float mark = paint.AdMark(new Vector2(left, upper), markHeight) + markHeight * 0.35f;
        var caption = banner.Showcase?.Caption ?? Fallback;
        float size = ScreenText.Fitting(paint.Bold, caption, h * 0.25f, room - mark);
        ScreenText.Draw(paint.Bold, caption, size, TextAlign.Left, new Vector2(left + mark, upper), new PremultipliedColour(paint.Look.Ink));
        var line = banner.Showcase != null ? Tagline : FallbackTagline;
        float lineSize = ScreenText.Fitting(paint.Regular, line, h * 0.17f, room);
        ScreenText.Draw(paint.Regular, line, lineSize, TextAlign.Left, new Vector2(left, strip.Y + h * 0.33f), new PremultipliedColour(paint.Look.InkSoft));
    }
}
