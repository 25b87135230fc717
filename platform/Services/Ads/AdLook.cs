namespace Calmly.Platform;

/// <summary>
/// The colours the stand-in adverts are drawn in. The defaults are the game's soft pastels; a game that wants
/// another look sets <see cref="AdService.Look"/>. The host draws with these, so it needs nothing of the game's art.
/// </summary>
public sealed record AdLook
{
    /// <summary>Soft shadows, and the dimmed backdrop behind a full-screen advert.</summary>
    public Colour Shadow { get; init; } = Colour.Hex("#3A2D5C");

    /// <summary>The cards' lower face (their top is white).</summary>
    public Colour Card { get; init; } = Colour.Hex("#F6EFFA");

    public Colour Ink { get; init; } = Colour.Hex("#5B4A86");
    public Colour InkSoft { get; init; } = Colour.Hex("#9787BE");

    /// <summary>The "Play" pill.</summary>
    public Colour Button { get; init; } = Colour.Hex("#FFAA8A");

    /// <summary>The bar of how far a full-screen advert has run.</summary>
    public Colour Progress { get; init; } = Colour.Hex("#7DD3B4");

    /// <summary>The small "Ad" mark.</summary>
    public Colour Mark { get; init; } = Colour.Hex("#FFD66E");

    /// <summary>The bubble of seconds left.</summary>
    public Colour Bubble { get; init; } = Colour.Hex("#A996E6");

    /// <summary>The frame around the showcased picture, bottom and top.</summary>
    public Colour FrameBottom { get; init; } = Colour.Hex("#FDEEF2");
    public Colour FrameTop { get; init; } = Colour.Hex("#EAF4FC");
}
