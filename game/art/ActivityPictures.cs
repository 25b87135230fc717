using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// The carousel tile pictures, one per activity (the catalogue names each tile's): a rounded pastel tile with a soft
/// shadow and a simple illustration of the activity. The families draw on a 100 × 100 grid laid over the tile, clipped to it.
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

    public static Sprite Honeycomb => Picture("honeycomb", Pale(Palette.Lavender), ActivityPicturesHoney.Honeycomb);
    public static Sprite WaterSweep => Picture("water-sweep", Pale(Palette.Mint), ActivityPicturesCare.WaterSweep);
    public static Sprite MixingBowl => Picture("mixing-bowl", Pale(Palette.Butter), ActivityPicturesKitchen.MixingBowl);
    public static Sprite Petals => Picture("petals", Pale(Palette.Sky), ActivityPicturesNature.Petals);
    public static Sprite ShavedBread => Picture("shaved-bread", Pale(Palette.Rose), ActivityPicturesKitchen.ShavedBread);
    public static Sprite LiceComb => Picture("lice-comb", Pale(Palette.Sky), ActivityPicturesHair.LiceComb);
    public static Sprite Magnets => Picture("magnets", Pale(Palette.Butter), ActivityPicturesPlay.Magnets);
    public static Sprite PaintHits => Picture("paint-hits", Pale(Palette.Lavender), ActivityPicturesPlay.PaintHits);
    public static Sprite Toys => Picture("toys", Pale(Palette.Mint), ActivityPicturesPlay.Toys);
    public static Sprite LightBulb => Picture("light-bulb", Dusk, ActivityPicturesBoards.LightBulb);
    public static Sprite PopBoard => Picture("pop-board", Pale(Palette.Peach), ActivityPicturesBoards.PopBoard);
    public static Sprite BalloonBunch => Picture("balloon-bunch", Pale(Palette.Sky), ActivityPicturesBoards.BalloonBunch);
    public static Sprite FramedPicture => Picture("framed-picture", Pale(Palette.Mint), ActivityPicturesFrames.FramedPicture);
    public static Sprite PhotoCollage => Picture("photo-collage", Pale(Palette.Rose), ActivityPicturesFrames.PhotoCollage);
    public static Sprite RisingBalloons => Picture("rising-balloons", Pale(Palette.Sky), ActivityPicturesBoards.RisingBalloons);
    public static Sprite LeafSound => Picture("leaf-sound", Pale(Palette.Butter), ActivityPicturesNature.LeafSound);
    public static Sprite Toothbrush => Picture("toothbrush", Pale(Palette.Mint), ActivityPicturesCare.Toothbrush);
    public static Sprite GlassBlowing => Picture("glass-blowing", Dusk, ActivityPicturesGlass.GlassBlowing);
    public static Sprite Cart => Picture("cart", Pale(Palette.Butter), ActivityPicturesShop.Cart);
    public static Sprite Handbag => Picture("handbag", Pale(Palette.Mint), ActivityPicturesShop.Handbag);
    public static Sprite JarOfBalls => Picture("jar-of-balls", Pale(Palette.Rose), ActivityPicturesGlass.JarOfBalls);
    public static Sprite CreamBottle => Picture("cream-bottle", Pale(Palette.Lavender), ActivityPicturesKitchen.CreamBottle);
    public static Sprite SprayCan => Picture("spray-can", Pale(Palette.Butter), ActivityPicturesCare.SprayCan);
    public static Sprite Fish => Picture("fish", Pale(Palette.Sky), ActivityPicturesNature.Fish);
    public static Sprite Coins => Picture("coins", Pale(Palette.Lavender), ActivityPicturesShop.Coins);
    public static Sprite HandSpa => Picture("hand-spa", Pale(Palette.Rose), ActivityPicturesCare.HandSpa);
    public static Sprite EggSwipe => Picture("egg-swipe", Pale(Palette.Butter), ActivityPicturesKitchen.EggSwipe);

    /// <summary>The jar of balls' tile with its jar empty, and the jar's glass front alone: laid over balls of their own, they make the tile.</summary>
    public static Sprite JarOfBallsEmpty => Picture("jar-of-balls-empty", Pale(Palette.Rose), ActivityPicturesGlass.JarBack);

    public static Sprite JarGlassFront => SpritePainter.Define("activity/jar-glass-front", Size, Size, canvas =>
    {
        canvas.Translate(Tile.Left, Tile.Top);
        canvas.Scale(Tile.Width / Grid);
        ActivityPicturesGlass.JarFront(canvas);
    });

    /// <summary>Where a point of the tiles' 100 × 100 grid lies on a picture, in its pixels from the top left.</summary>
    public static (float x, float y) OnPicture(float gridX, float gridY) =>
        (Tile.Left + gridX * Tile.Width / Grid, Tile.Top + gridY * Tile.Height / Grid);

    /// <summary>The jar tile's balls: where each lies on the picture (pixels from the top left), its radius there, its colour; bottom row first.</summary>
    public static IEnumerable<(float x, float y, float radius, Colour colour)> JarBalls() =>
        ActivityPicturesGlass.Balls().Select(b =>
        {
            var (x, y) = OnPicture(b.centre.X, b.centre.Y);
            return (x, y, ActivityPicturesGlass.BallRadius * Tile.Width / Grid, b.colour);
        });

    /// <summary>The jar tile's glass on the picture, in pixels from the top left.</summary>
    public static (float left, float top, float right, float bottom) JarGlass
    {
        get
        {
            var jar = ActivityPicturesGlass.Jar;
            var (left, top) = OnPicture(jar.Left, jar.Top);
            var (right, bottom) = OnPicture(jar.Right, jar.Bottom);
            return (left, top, right, bottom);
        }
    }

    /// <summary>One quiet tile of soft sparkles, for a place that shows no activity.</summary>
    public static Sprite None => Picture("none", Pale(Palette.InkSoft), Quiet);

    /// <summary>The tile's own rounded shape in white, so a tinted veil lies exactly over a tile picture.</summary>
    public static Sprite TileShape => SpritePainter.Define("activity/tile-shape", Size, Size, canvas =>
    {
        using var fill = Paints.Fill(SKColors.White);
        canvas.DrawRoundRect(Tile, Corner, Corner, fill);
    });

    static Sprite Picture(string name, (Colour Top, Colour Bottom) backdrop, Action<SKCanvas> draw) =>
        SpritePainter.Define("activity/" + name, Size, Size, canvas => Paint(canvas, backdrop, draw));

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
