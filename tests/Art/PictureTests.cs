using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Art;

/// <summary>Paints every picture of the shared look once: a broken painter shows up as a wrong size, a blank or a flat box.</summary>
public class PictureTests
{
    static readonly Dictionary<string, Func<Sprite>> Pictures = BuildCatalogue();

    static Dictionary<string, Func<Sprite>> BuildCatalogue()
    {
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
            ["tile"] = () => Shapes.Tile(Palette.Sky),
            ["glossy ball"] = () => Shapes.GlossyBall(Palette.Rose),
        };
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
        var image = sprite.Paint();

        Assert.Equal((sprite.PixelWidth, sprite.PixelHeight), (image.Width, image.Height));
        int visible = 0;
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Rgba.Length; i += 4)
        {
            if (image.Rgba[i + 3] == 0) continue;
            visible++;
            colours.Add(BitConverter.ToInt32(image.Rgba, i));
        }
        Assert.True(visible > image.Width * image.Height / 50, $"{name}: only {visible} visible pixels");
        Assert.True(colours.Count > 16, $"{name}: only {colours.Count} colours, a flat shape");
    }
}
