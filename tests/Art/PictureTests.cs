/*
 * Runs one theory over a catalogue of named pictures, painting each and passing the result to
 * PixelChecks. BuildCatalogue lists single pictures by hand and adds the families in loops over
 * enums and counts, so a new enum value or activity is covered without a change here. The names
 * serve as test data and as keys back into the catalogue.
 */
using Calmly.Activities.CoinsShoppingFish.CoinSorting;
using Calmly.Activities;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Art;

/// <summary>Paints every picture of the shared look once: a broken painter shows up as a wrong size, a blank or a flat box.</summary>
public class PictureTests
{
    /// <summary>
    /// The values are functions, so listing the test names does not fetch or paint a picture, and a
    /// painter that throws fails its own case alone.
    /// </summary>
    static readonly Dictionary<string, Func<Sprite>> Pictures = BuildCatalogue();

    static Dictionary<string, Func<Sprite>> BuildCatalogue()
    {
        // Names must be unique: the loops below assign by key, so a repeated name would replace an
        // earlier picture and leave it untested.
        var pictures = new Dictionary<string, Func<Sprite>>
        {
            ["background dawn"] = () => Backgrounds.Dawn,
            ["background meadow"] = () => Backgrounds.Meadow,
            ["background kitchen"] = () => Backgrounds.Kitchen,
            ["panel white"] = () => Panels.Card(4, 2),
            ["panel mint, fractional size"] = () => Panels.Card(2.35f, 1.1f, Palette.Mint),
            ["star filled"] = () => Stars.Filled,
            ["star empty"] = () => Stars.Empty,
            ["disc"] = () => Shapes.Disc,
            ["blob"] = () => Shapes.Blob,
            ["twinkle"] = () => Shapes.Twinkle,
            ["empty jar tile"] = () => ActivityPictures.JarOfBallsEmpty,
            ["jar glass front"] = () => ActivityPictures.JarGlassFront,
            ["tile"] = () => Shapes.Tile(Palette.Sky),
            ["glossy ball"] = () => Shapes.GlossyBall(Palette.Rose),
            ["title logo"] = () => TitleArt.Logo,
            ["pill wide"] = () => ScreenArt.Pill(5, 1.2f, Palette.Mint),
            ["pill small, fractional size"] = () => ScreenArt.Pill(2.35f, 0.8f, Palette.Peach),
            ["arrow left"] = () => ScreenArt.ArrowLeft,
            ["arrow right"] = () => ScreenArt.ArrowRight,
            ["cloud"] = () => ScreenArt.Cloud,
            ["being built"] = () => ScreenArt.BeingBuilt,
            ["loading"] = () => ScreenArt.Loading,
            ["activity tile out of range"] = () => ActivityPictures.None,
            ["confetti"] = () => Shapes.Confetti,
            ["table top"] = () => TableArt.Top,
            ["table mat"] = () => TableArt.Mat,
            ["pointing hand"] = () => Hands.Pointer,
            ["clock badge"] = () => Badges.Clock,
            ["trophy badge"] = () => Badges.Trophy,
            ["celebration dusk"] = () => CelebrationArt.Dusk,
            ["celebration ribbon"] = () => CelebrationArt.Ribbon("Well done!", Palette.Rose),
            ["celebration ribbon, long text"] = () => CelebrationArt.Ribbon("You did it, well done!", Palette.Sky),
            ["cake"] = () => TreatArt.Cake,
        };
        // A foreach variable is new in each turn, so the lambda can capture it directly, unlike
        // the counters of the for loops below.
        foreach (var mood in Enum.GetValues<Faces.Mood>())
            pictures[$"face {mood}"] = () => Faces.Get(mood);
        foreach (var metal in Enum.GetValues<CoinMetal>())
        {
            // The textures are asserted non-null only for the compiler; a material without one
            // makes its case fail when the sprite is used.
            pictures[$"coin edge {metal}"] = () => CoinArt.Materials(metal)[0].Texture!;
            pictures[$"coin face {metal}"] = () => CoinArt.Materials(metal)[1].Texture!;
            pictures[$"bucket outside {metal}"] = () => BucketArt.Materials(metal)[0].Texture!;
            pictures[$"bucket inside {metal}"] = () => BucketArt.Materials(metal)[1].Texture!;
            pictures[$"bucket hint {metal}"] = () => BucketArt.HintMark(metal);
        }
        for (int shape = 0; shape < ScreenArt.BlobShapes; shape++)
        {
            // All turns of a for loop share one counter. Without this copy each lambda would see
            // its final value, ScreenArt.BlobShapes, instead of its own shape.
            int which = shape;
            pictures[$"blob {which}"] = () => ScreenArt.Blob(which);
        }
        // Activities are numbered from 1 and the last number is the count itself, hence the
        // inclusive end.
        for (int index = 1; index <= ActivityCatalogue.Tiles.Count; index++)
        {
            int which = index;
            pictures[$"activity tile {which}"] = () => ActivityCatalogue.PictureOf(which);
        }
        foreach (var icon in Enum.GetValues<IconKind>())
        {
            pictures[$"button {icon}"] = () => RoundButtons.For(icon);
            pictures[$"icon {icon}"] = () => Icons.Get(icon, Palette.Ink);
        }
        return pictures;
    }

    public static TheoryData<string> Names => new(Pictures.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_picture_paints_its_declared_size_with_visible_shaded_pixels(string name)
    {
        var sprite = Pictures[name]();
        // The sprite's declared size is compared with the image, then more than a fiftieth of the
        // pixels must be visible in over 16 distinct RGBA values. A pill of 560 by 180 pixels has
        // 100800, so it needs more than 2016 visible ones.
        PixelChecks.AssertPaintedAndShaded(name, sprite, sprite.Paint());
    }
}
