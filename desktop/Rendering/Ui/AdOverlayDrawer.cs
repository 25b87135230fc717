/*
 * Draws back to front in one pass: the wash, the card, then its contents, each blended over what
 * came before. Sizes are shares of the card's width, so the layout scales with it, and y grows
 * upwards, so the content cursor starts at the card's top and is lowered. The drawer keeps no
 * state between frames; colours are read from the painter's look, which must be set before Draw.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// A full-screen advert: the game dimmed behind a card that shows the advertised activity (its picture and
/// caption, a "Play now" pill), the seconds left, a bar of how far it has run, and the close button at its spot.
/// </summary>
sealed class AdOverlayDrawer(AdvertPainter paint)
{
    const string Subline = "A calm little moment, free in Calmly", PlayLabel = "Play now", Fallback = "Calmly";
    const string Sponsored = "Sponsored", Rewarded = "Rewarded video", EndsIn = "ends in", RewardIn = "reward in", Close = "\u00d7";

    public void Draw(AdOverlay overlay, Screen screen)
    {
        paint.Wash(new Vector4(0f, 0f, screen.Width, screen.Height), paint.Look.Shadow.WithAlpha(0.66f));
        var card = AdOverlay.CardArea(screen);
        float w = card.Z, h = card.W;
        paint.Card(card, w * 0.07f, paint.Look.Card, Colour.White, w * 0.05f);

        // For a card 400 wide, pad is 24 and inner 352; y starts 24 below the card's top edge.
        float pad = w * 0.06f, left = card.X + pad, inner = w - 2f * pad, y = card.Y + h - pad;
        Header(overlay, left, inner, y - w * 0.035f, w);
        y -= w * 0.11f;
        // A box's Y is its bottom edge, so the picture's height is taken off y, which here marks
        // its top.
        var picture = new Vector4(left, y - inner * AdOverlay.PictureShare, inner, inner * AdOverlay.PictureShare);
        paint.Picture(picture, w * 0.05f, overlay.Showcase);
        y = picture.Y - w * 0.09f;

        float centre = card.X + w / 2f;
        var caption = overlay.Showcase?.Caption ?? Fallback;
        float size = ScreenText.Fitting(paint.Bold, caption, w * 0.075f, inner);
        ScreenText.Draw(paint.Bold, caption, size, TextAlign.Center, new Vector2(centre, y), new PremultipliedColour(paint.Look.Ink));
        y -= w * 0.08f;
        float subSize = ScreenText.Fitting(paint.Regular, Subline, w * 0.042f, inner);
        ScreenText.Draw(paint.Regular, Subline, subSize, TextAlign.Center, new Vector2(centre, y), new PremultipliedColour(paint.Look.InkSoft));
        // Placed by AdOverlay from the screen, not by y: changing the steps above moves the text
        // but not the pill.
        paint.Pill(AdOverlay.PlayArea(screen), paint.Look.Button, PlayLabel);

        paint.Bar(new Vector4(left, card.Y + pad, inner, w * 0.03f), overlay.Progress, paint.Darker(paint.Look.Card, 0.08f), paint.Look.Progress);
        paint.RoundButton(AdOverlay.CloseArea(screen), Close);
    }

    /// <summary>The "Ad" mark and what kind of advert it is on the left; the seconds left on the right.</summary>
    void Header(AdOverlay overlay, float left, float width, float y, float w)
    {
        // The mark returns its width, 1.55 times its height, so the words beside it start clear of
        // it.
        float mark = paint.AdMark(new Vector2(left, y), w * 0.055f);
        bool rewarded = overlay.Kind == AdRequestKind.RewardedVideo;
        var soft = new PremultipliedColour(paint.Look.InkSoft);
        ScreenText.Draw(paint.Regular, rewarded ? Rewarded : Sponsored, w * 0.04f, TextAlign.Left, new Vector2(left + mark + w * 0.025f, y), soft);

        float bubble = w * 0.075f, right = left + width;
        var box = new Vector4(right - bubble, y - bubble / 2f, bubble, bubble);
        paint.Face(box, bubble / 2f, paint.Lighter(paint.Look.Bubble, 0.45f), paint.Lighter(paint.Look.Bubble, 0.7f));
        // Rounded up, so 4.2 seconds shows 5 and 0 appears only when no time is left.
        var seconds = NumberText.Of((int)MathF.Ceiling(overlay.SecondsLeft));
        ScreenText.Draw(paint.Bold, seconds, bubble * 0.55f, TextAlign.Center, new Vector2(box.X + bubble / 2f, y), new PremultipliedColour(paint.Look.Ink));
        ScreenText.Draw(paint.Regular, rewarded ? RewardIn : EndsIn, w * 0.036f, TextAlign.Right, new Vector2(box.X - w * 0.02f, y), soft);
    }
}
