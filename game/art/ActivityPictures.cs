using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// The carousel tile picture of each activity, by selection index 1 to 25: a rounded pastel tile with a soft shadow
/// and a simple illustration of the activity. The families draw on a 100 × 100 grid laid over the tile, clipped to it.
/// </summary>
public static class ActivityPictures
{
    public const int Size = 320;

    /// <summary>The tile within the picture; the rest is room for its shadow.</summary>
    static readonly SKRect Tile = new(18, 10, 302, 294);
    const float Corner = 54, Grid = 100;

    // Glowing things sit on a deeper lilac, so their light shows.
    static readonly (Colour, Colour) Dusk = (Palette.Lavender.Lighter(0.2f), Palette.Lavender.Darker(0.12f));

    static (Colour, Colour) Pale(Colour colour) => (colour.Lighter(0.66f), colour.Lighter(0.42f));

    static readonly ((Colour Top, Colour Bottom) Backdrop, Action<SKCanvas> Draw)[] Activities =
    [
        (Pale(Palette.Lavender), ActivityPicturesHoney.Honeycomb),
        (Pale(Palette.Mint), ActivityPicturesCare.WaterSweep),
        (Pale(Palette.Butter), ActivityPicturesKitchen.MixingBowl),
        (Pale(Palette.Sky), ActivityPicturesNature.Petals),
        (Pale(Palette.Rose), ActivityPicturesKitchen.ShavedBread),
        (Pale(Palette.Sky), ActivityPicturesHair.LiceComb),
        (Pale(Palette.Butter), ActivityPicturesPlay.Magnets),
        (Pale(Palette.Lavender), ActivityPicturesPlay.PaintHits),
        (Pale(Palette.Mint), ActivityPicturesPlay.Toys),
        (Dusk, ActivityPicturesBoards.LightBulb),
        (Pale(Palette.Peach), ActivityPicturesBoards.PopBoard),
        (Pale(Palette.Sky), ActivityPicturesBoards.BalloonBunch),
        (Pale(Palette.Mint), ActivityPicturesFrames.FramedPicture),
        (Pale(Palette.Rose), ActivityPicturesFrames.PhotoCollage),
        (Pale(Palette.Sky), ActivityPicturesBoards.RisingBalloons),
        (Pale(Palette.Butter), ActivityPicturesNature.LeafSound),
        (Pale(Palette.Mint), ActivityPicturesCare.Toothbrush),
        (Dusk, ActivityPicturesGlass.GlassBlowing),
        (Pale(Palette.Butter), ActivityPicturesShop.Cart),
        (Pale(Palette.Mint), ActivityPicturesShop.Handbag),
        (Pale(Palette.Rose), ActivityPicturesGlass.JarOfBalls),
        (Pale(Palette.Lavender), ActivityPicturesKitchen.CreamBottle),
        (Pale(Palette.Butter), ActivityPicturesCare.SprayCan),
        (Pale(Palette.Sky), ActivityPicturesNature.Fish),
        (Pale(Palette.Lavender), ActivityPicturesShop.Coins),
    ];

    /// <summary>How many activities have a tile: selection indices run from 1 to this.</summary>
    public static int Count => Activities.Length;

    /// <summary>
    /// The tile of activity <paramref name="selectionIndex"/>. Any index outside 1..25 gets one quiet tile of soft
    /// sparkles, so a bad index still shows a calm, finished-looking tile instead of breaking the carousel.
    /// </summary>
    public static Sprite For(int selectionIndex)
    {
        if (selectionIndex < 1 || selectionIndex > Count)
            return SpritePainter.Define("activity/none", Size, Size, canvas => Paint(canvas, Pale(Palette.InkSoft), Quiet));
        var (backdrop, draw) = Activities[selectionIndex - 1];
        return SpritePainter.Define($"activity/{selectionIndex}", Size, Size, canvas => Paint(canvas, backdrop, draw));
    }

    static void Paint(SKCanvas canvas, (Colour Top, Colour Bottom) backdrop, Action<SKCanvas> draw)
    {
        using (var shadow = Paints.SoftShadow(drop: 7, blur: 7, alpha: 0.2f))
        using (var body = Paints.Fill(Paints.Vertical(Tile.Top, Tile.Bottom, backdrop.Top.ToSk(), backdrop.Bottom.ToSk())))
        {
            body.ImageFilter = shadow;
            canvas.DrawRoundRect(Tile, Corner, Corner, body);
        }

        canvas.Save();
        using (var shape = new SKRoundRect(Tile, Corner))
            canvas.ClipRoundRect(shape, antialias: true);
        canvas.Translate(Tile.Left, Tile.Top);
        canvas.Scale(Tile.Width / Grid);
        // A large faint light in the upper left, as on the backdrops.
        Paints.Gloss(canvas, new SKPoint(18, 14), 55, 0.45f);
        draw(canvas);
        canvas.Restore();

        var rim = Tile;
        rim.Inflate(-4, -4);
        using var light = Paints.Stroke(Colour.White.ToSk(0.7f), 4);
        light.Shader = Paints.Vertical(rim.Top, rim.Bottom, Colour.White.ToSk(0.8f), Colour.White.ToSk(0.15f));
        canvas.DrawRoundRect(rim, Corner - 4, Corner - 4, light);
    }

    static void Quiet(SKCanvas canvas)
    {
        Paints.Sparkle(canvas, new SKPoint(50, 50), 20, Palette.White.WithAlpha(0.9f));
        Paints.Sparkle(canvas, new SKPoint(74, 30), 9, Palette.White.WithAlpha(0.7f));
        Paints.Sparkle(canvas, new SKPoint(28, 72), 7, Palette.White.WithAlpha(0.6f));
    }
}
