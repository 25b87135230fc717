using Calmly.Platform;

namespace Calmly.Art;

/// <summary>
/// The colours of each metal: its coins (told apart at a glance by hue and by lightness) and its pastel bucket.
/// A metal outside the four reads as gray, so a stray value still draws something.
/// </summary>
static class CoinColours
{
    static readonly Colour Gold = Colour.Hex("#F4C24A");
    static readonly Colour Silver = Colour.Hex("#A6BAD2");
    static readonly Colour Copper = Colour.Hex("#E27868");
    static readonly Colour Pewter = Colour.Hex("#7F849E");

    public static CoinMetal Known(CoinMetal metal) => Enum.IsDefined(metal) ? metal : CoinMetal.Gray;

    public static string Name(CoinMetal metal) => Known(metal).ToString().ToLowerInvariant();

    public static Colour Metal(CoinMetal metal) => Known(metal) switch
    {
        CoinMetal.Gold => Gold,
        CoinMetal.Silver => Silver,
        CoinMetal.Red => Copper,
        _ => Pewter,
    };

    public static Colour Bucket(CoinMetal metal) => Known(metal) switch
    {
        CoinMetal.Gold => Palette.Butter,
        CoinMetal.Silver => Colour.Hex("#A8CFEE"),
        CoinMetal.Red => Colour.Hex("#F59A98"),
        _ => Colour.Hex("#A29BBC"),
    };
}
