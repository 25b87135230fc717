/*
 * Paints the flat pictures of the shopping run in code, on Skia canvases of fixed pixel sizes.
 * Each public member hands a name, a size and a painting callback to SpritePainter.Define and
 * returns the sprite it gives. The callbacks work in canvas pixels with y growing downwards, and
 * later strokes cover earlier ones, so the order of the draw calls is the stacking order. Floor
 * and Set take a number that picks the colours or the item and is also part of the sprite's name.
 * Mark, SetItem and Path are the helpers the callbacks draw with.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// The shop's painted pictures: the three floor patterns of the track, the back of the shelves, the surprise gift
/// of the unlock bar, a picture of each object set, the policeman of the lose card and the little cart of the score.
/// </summary>
static class ShoppingPictures
{
    /// <summary>
    /// Must equal the number of rows in FloorColours: a style counted here without a row there
    /// would fail with an index error when its floor is painted.
    /// </summary>
    public const int FloorStyles = 3;
    const int FloorSize = 256, BadgeSize = 240;

    /// <summary>
    /// One row per floor style, in style order. The two colours alternate over the tiles like a
    /// chessboard.
    /// </summary>
    static readonly (Colour Tile, Colour Other)[] FloorColours =
    [
        (Palette.Mint.Lighter(0.55f), Palette.White),
        (Palette.Peach.Lighter(0.55f), Palette.Cream),
        (Palette.Sky.Lighter(0.55f), Palette.Ice),
    ];

    /// <summary>Four soft tiles in two colours with pale grout; it repeats without a seam.</summary>
    public static Sprite Floor(int style) => SpritePainter.Define($"shop/floor/{style}", FloorSize, FloorSize, canvas =>
    {
        // Only 0 to 2 are valid; other styles throw here, inside the painting callback, rather
        // than being wrapped round.
        var (tile, other) = FloorColours[style];
        // The grout fills the whole square first, so it shows wherever the tiles leave a gap,
        // rounded corners included.
        using (var grout = Paints.Fill(Palette.Lavender.Lighter(0.75f).ToSk())) canvas.DrawRect(0, 0, FloorSize, FloorSize, grout);
        for (int i = 0; i < 2; i++)
        for (int j = 0; j < 2; j++)
        {
            // Each tile sits 4 pixels inside its 128-pixel cell. The first spans 4 to 124 and the
            // second 132 to 252, so the inner gap is 8; at the edges the remaining 4 and 4 meet
            // when the picture repeats and make 8 again. Changing one inset alone would show a
            // seam.
            var rect = new SKRect(i * 128 + 4, j * 128 + 4, i * 128 + 124, j * 128 + 124);
            // The gradient runs over this tile's own top and bottom, so both rows get the same
            // shading. An even i + j takes the first colour, which puts equal colours on the
            // diagonal.
            using var face = Paints.Fill(Paints.Vertical(rect.Top, rect.Bottom, ((i + j) % 2 == 0 ? tile : other).Lighter(0.2f).ToSk(), ((i + j) % 2 == 0 ? tile : other).ToSk()));
            canvas.DrawRoundRect(rect, 14, 14, face);
        }
    });

    /// <summary>The back of a shelf unit: two planks of colourful packets and jars on a pastel panel.</summary>
    public static Sprite ShelfBack => SpritePainter.Define("shop/shelf-back", 512, 256, canvas =>
    {
        // The panel goes down first because it covers the full canvas and would hide anything
        // painted before it.
        using (var panel = Paints.Fill(Paints.Vertical(0, 256, Palette.Blush.ToSk(), Palette.Lavender.Lighter(0.6f).ToSk()))) canvas.DrawRect(0, 0, 512, 256, panel);
        // The fixed seed gives the same shelf at every painting. The draws are taken in the order
        // width, height, colour, shape, so adding or moving one changes all the packets after it.
        var random = new Random(5);
        // The y of each plank's top edge. The boards are 10 high, so they cover 118 to 128 and 246
        // to 256, the second ending exactly at the canvas edge.
        foreach (float plank in (ReadOnlySpan<float>)[118f, 246f])
        {
            // The step is made at the end of the body because widths vary. The last packet may
            // start just below 500 and run past 512, where the canvas cuts it off.
            for (float x = 8; x < 500;)
            {
                // Widths are 26 to 47 and heights 50 to 89, as Next leaves out its upper bound.
                // The tallest packet on the lower plank reaches up to 157, which stays clear of
                // the upper board's end at 128.
                float w = 26 + random.Next(22), h = 50 + random.Next(40);
                var colour = Palette.Toys[random.Next(Palette.Toys.Count)];
                var rect = new SKRect(x, plank - h, x + w, plank);
                using var face = Paints.Lit(colour.Lighter(0.15f), rect.Top, rect.Bottom, 0.3f);
                // About one in three gets corners wide enough to round its whole top and bottom,
                // and reads as a jar; the others are packets with small corners.
                if (random.Next(3) == 0) canvas.DrawRoundRect(rect, w / 2, w / 2.5f, face);
                else canvas.DrawRoundRect(rect, 6, 6, face);
                // The label is inset 4 on both sides, so even the narrowest packet of 26 keeps one
                // 18 wide.
                using (var label = Paints.Fill(Palette.White.ToSk(0.7f))) canvas.DrawRoundRect(new SKRect(rect.Left + 4, rect.MidY - 6, rect.Right - 4, rect.MidY + 8), 4, 4, label);
                x += w + 5;
            }
            using var board = Paints.Fill(Paints.Vertical(plank, plank + 10, Palette.White.ToSk(), Palette.Lavender.Lighter(0.4f).ToSk()));
            canvas.DrawRect(0, plank, 512, 10, board);
        }
    });

    /// <summary>A wrapped gift with a question mark: what the full bar will reveal.</summary>
    public static Sprite Surprise => SpritePainter.Define("shop/surprise", BadgeSize, BadgeSize, canvas =>
    {
        // The callback takes no canvas of its own and draws on the outer one. Box and lid are in
        // it together, with the lid second so that it overlaps the box's top by 12 pixels.
        Paints.Shadowed(canvas, 5, 6, 0.22f, () =>
        {
            using var box = Paints.Lit(Palette.Lavender, 90, 210, 0.3f);
            canvas.DrawRoundRect(new SKRect(40, 92, 200, 208), 16, 16, box);
            using var lid = Paints.Lit(Palette.Lavender.Lighter(0.15f), 66, 100, 0.3f);
            canvas.DrawRoundRect(new SKRect(30, 66, 210, 104), 14, 14, lid);
        });
        // The ribbon is painted after the shadowed group, so it lies flat on the gift. Its band
        // runs from the lid's top at 66 to the box's bottom at 208, and the two bows meet at x
        // 120, the middle of the picture.
        using (var ribbon = Paints.Fill(Palette.Butter.ToSk()))
        {
            canvas.DrawRect(106, 66, 28, 142, ribbon);
            canvas.DrawOval(new SKRect(70, 36, 120, 70), ribbon);
            canvas.DrawOval(new SKRect(120, 36, 170, 70), ribbon);
        }
        // The point is the middle of the text's baseline, not its centre, so the sign stands above
        // y 176.
        Mark(canvas, "?", new SKPoint(120, 176), 78);
        Paints.Gloss(canvas, new SKPoint(62, 80), 16, 0.7f);
    });

    /// <summary>
    /// Draws text centred on at.X with at.Y as its baseline. The outline must come first: a stroke
    /// of 8 lies half inside the letter's edge, and the white fill then covers that inner half and
    /// leaves a rim about 4 wide.
    /// </summary>
    static void Mark(SKCanvas canvas, string text, SKPoint at, float size)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold), size);
        using var outline = Paints.Stroke(Palette.Ink.ToSk(0.5f), 8);
        using var fill = Paints.Fill(Palette.White.ToSk());
        canvas.DrawText(text, at.X, at.Y, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, at.X, at.Y, SKTextAlign.Center, font, fill);
    }

    /// <summary>A round badge showing one object set by its first item.</summary>
    public static Sprite Set(int set) => SpritePainter.Define($"shop/set/{set}", BadgeSize, BadgeSize, canvas =>
    {
        // The remainder lets the toy colours start again when there are more sets than colours.
        // The set number must be zero or more.
        var colour = Palette.Toys[set % Palette.Toys.Count];
        Paints.Shadowed(canvas, 5, 6, 0.2f, () =>
        {
            using var disc = Paints.Fill(Paints.Vertical(20, 220, Palette.White.ToSk(), colour.Lighter(0.6f).ToSk()));
            canvas.DrawCircle(120, 118, 100, disc);
        });
        // Radius 96 with a stroke of 8 covers 92 to 100, so the ring's outer edge falls exactly on
        // the edge of the disc.
        using (var ring = Paints.Stroke(colour.ToSk(0.8f), 8)) canvas.DrawCircle(120, 118, 96, ring);
        SetItem(canvas, set);
    });

    /// <summary>
    /// Draws the item over the finished disc, centred near x 120. Numbers other than 0 to 5 fall to
    /// the carrot, so a further set gets a picture without an error but shares it with set 6 until
    /// it has a case of its own.
    /// </summary>
    static void SetItem(SKCanvas canvas, int set)
    {
        switch (set)
        {
            case 0: // an apple
                Paints.Ball(canvas, new SKPoint(120, 128), 52, Colour.Hex("#F2767A"));
                Paints.Leaf(canvas, new SKPoint(122, 78), new SKPoint(160, 60), 20, Colour.Hex("#6FC27A"));
                break;
            case 1: // a bottle
                // Body and neck share one paint, so the light runs through both as one piece of
                // glass. The neck reaches down into the body, and the cap drawn next hides its
                // top.
                using (var glass = Paints.Lit(Palette.Mint, 50, 190))
                {
                    canvas.DrawRoundRect(new SKRect(88, 96, 152, 190), 20, 20, glass);
                    canvas.DrawRoundRect(new SKRect(106, 54, 134, 110), 10, 10, glass);
                }
                using (var cap = Paints.Fill(Palette.Rose.ToSk())) canvas.DrawRoundRect(new SKRect(102, 44, 138, 62), 6, 6, cap);
                using (var label = Paints.Fill(Palette.White.ToSk(0.9f))) canvas.DrawRect(88, 126, 64, 30, label);
                break;
            case 2: // a box with a band
                using (var box = Paints.Lit(Palette.Butter, 60, 190)) canvas.DrawRoundRect(new SKRect(78, 60, 162, 190), 10, 10, box);
                using (var band = Paints.Fill(Palette.Rose.ToSk())) canvas.DrawRect(78, 110, 84, 30, band);
                break;
            case 3: // a toy duck
                Paints.Ball(canvas, new SKPoint(112, 144), 48, Palette.Butter);
                Paints.Ball(canvas, new SKPoint(138, 88), 30, Palette.Butter);
                using (var beak = Paints.Fill(Colour.Hex("#FF9A6A").ToSk())) canvas.DrawOval(new SKRect(160, 86, 192, 102), beak);
                using (var eye = Paints.Fill(Palette.Ink.ToSk())) canvas.DrawCircle(146, 82, 5, eye);
                break;
            case 4: // a tin
                using (var tin = Paints.Lit(Colour.Hex("#DCE3EE"), 58, 188)) canvas.DrawRoundRect(new SKRect(82, 58, 158, 188), 12, 12, tin);
                // The label is 2 pixels wider than the tin on each side, which makes it look
                // wrapped round.
                using (var label = Paints.Lit(Colour.Hex("#F2767A"), 84, 164)) canvas.DrawRect(80, 84, 80, 80, label);
                break;
            case 5: // a cupcake
                using (var cup = Paints.Lit(Palette.Sky, 120, 190)) canvas.DrawPath(Path("M78 124 L162 124 L150 190 L90 190 Z"), cup);
                // The cream comes after the cup and hangs 8 pixels over its rim at 124; the cherry
                // goes on last.
                using (var cream = Paints.Lit(Colour.Hex("#FFC4DA"), 66, 130)) canvas.DrawOval(new SKRect(70, 76, 170, 132), cream);
                Paints.Ball(canvas, new SKPoint(120, 70), 14, Colour.Hex("#F2767A"));
                break;
            default: // a carrot
                // The top edge bulges up to about y 79, halfway to the control point at 72, so the
                // leaves starting at 84 grow from inside the carrot.
                using (var carrot = Paints.Lit(Colour.Hex("#FF9A55"), 80, 196)) canvas.DrawPath(Path("M92 86 Q120 72 148 86 L124 196 Q120 200 116 196 Z"), carrot);
                Paints.Leaf(canvas, new SKPoint(120, 84), new SKPoint(100, 40), 16, Colour.Hex("#6FC27A"));
                Paints.Leaf(canvas, new SKPoint(120, 84), new SKPoint(142, 42), 16, Colour.Hex("#6FC27A"));
                break;
        }
    }

    /// <summary>
    /// Builds a new path at each call. ParseSvgPathData returns null for text it can't read, so a
    /// typing slip in a path string only shows up when that picture is painted.
    /// </summary>
    static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    /// <summary>The friendly policeman's face under his cap, for the lose card.</summary>
    public static Sprite Policeman => SpritePainter.Define("shop/policeman", BadgeSize, BadgeSize, canvas =>
    {
        var skin = Colour.Hex("#FFD9C2");
        // Face, cap and peak must keep this order: the cap covers the top of the head from 70 down
        // to 96, and the peak then hides the cap's lower edge.
        Paints.Shadowed(canvas, 5, 6, 0.22f, () =>
        {
            using var face = Paints.Lit(skin, 70, 210, 0.2f);
            canvas.DrawCircle(120, 140, 70, face);
            using var cap = Paints.Lit(Colour.Hex("#5E7BD6"), 30, 96, 0.3f);
            canvas.DrawPath(Path("M44 96 Q48 30 120 26 Q192 30 196 96 Z"), cap);
            using var peak = Paints.Fill(Colour.Hex("#3F559E").ToSk());
            canvas.DrawRoundRect(new SKRect(40, 88, 200, 108), 10, 10, peak);
        });
        Paints.Ball(canvas, new SKPoint(120, 60), 15, Palette.Butter);
        using (var eyes = Paints.Fill(Palette.Ink.ToSk()))
        {
            canvas.DrawCircle(96, 140, 8, eyes);
            canvas.DrawCircle(144, 140, 8, eyes);
        }
        using (var cheeks = Paints.Fill(Palette.Rose.ToSk(0.45f)))
        {
            canvas.DrawCircle(80, 166, 12, cheeks);
            canvas.DrawCircle(160, 166, 12, cheeks);
        }
        // Skia measures angles clockwise from the right, so 20 to 160 degrees passes through the
        // bottom of the oval and curves as a smile. With false, only the arc is stroked and no
        // lines run to the centre.
        using (var smile = Paints.Stroke(Palette.Ink.ToSk(), 6)) canvas.DrawArc(new SKRect(100, 150, 140, 182), 20, 140, false, smile);
        using (var whistle = Paints.Fill(Colour.Hex("#DCE3EE").ToSk())) canvas.DrawRoundRect(new SKRect(134, 176, 176, 192), 6, 6, whistle);
    });

    /// <summary>A little shopping cart for the score badge.</summary>
    public static Sprite Cart => SpritePainter.Define("shop/cart", 120, 120, canvas =>
    {
        Paints.Shadowed(canvas, 3, 3, 0.2f, () =>
        {
            using var basket = Paints.Lit(Palette.Mint, 30, 80);
            canvas.DrawPath(Path("M22 30 L104 30 L94 78 L32 78 Z"), basket);
            using var frame = Paints.Stroke(Palette.Ink.ToSk(0.8f), 6);
            canvas.DrawLine(8, 22, 22, 30, frame);
            using var wheel = Paints.Fill(Palette.Ink.ToSk());
            canvas.DrawCircle(40, 96, 9, wheel);
            canvas.DrawCircle(88, 96, 9, wheel);
        });
        // The slats are painted after the shadowed group so that they lie over the basket. They
        // stand evenly round x 63, the middle of the basket's top edge from 22 to 104.
        using var slats = Paints.Stroke(Palette.White.ToSk(0.6f), 4);
        foreach (float x in (ReadOnlySpan<float>)[44f, 63f, 82f]) canvas.DrawLine(x, 36, x - 1, 72, slats);
    });
}
