using Calmly.Platform;

namespace Calmly.Art;

/// <summary>
/// The one soft pastel palette of the game. Scenes use these as tints and label colours;
/// painters turn them into SkiaSharp colours with <see cref="Shades.ToSk"/>.
/// </summary>
public static class Palette
{
    // Background tints: pale enough that anything drawn over them stays readable.
    public static readonly Colour Mist = Colour.Hex("#F6EFFA");
    public static readonly Colour Blush = Colour.Hex("#FDEEF2");
    public static readonly Colour Cream = Colour.Hex("#FFF7E6");
    public static readonly Colour Ice = Colour.Hex("#EAF4FC");
    public static readonly Colour Meadow = Colour.Hex("#E8F7EF");

    // The friendly colours of shapes, buttons and toys.
    public static readonly Colour Lavender = Colour.Hex("#A996E6");
    public static readonly Colour Mint = Colour.Hex("#7DD3B4");
    public static readonly Colour Peach = Colour.Hex("#FFAA8A");
    public static readonly Colour Sky = Colour.Hex("#7CBDEB");
    public static readonly Colour Butter = Colour.Hex("#FFD66E");
    public static readonly Colour Rose = Colour.Hex("#F38CB0");

    // Text and the shadows under everything.
    public static readonly Colour Ink = Colour.Hex("#5B4A86");
    public static readonly Colour InkSoft = Colour.Hex("#9787BE");
    public static readonly Colour Shadow = Colour.Hex("#3A2D5C");
    public static readonly Colour White = Colour.White;

    /// <summary>The six toy colours, in the order rows of them are laid out.</summary>
    public static IReadOnlyList<Colour> Toys { get; } = [Lavender, Mint, Peach, Sky, Butter, Rose];
}
