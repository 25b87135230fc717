namespace Calmly.Platform;

/// <summary>Two colours; a particle starts at a uniformly drawn blend of them. A single colour is a range of one.</summary>
public readonly record struct ColourRange(Colour From, Colour To)
{
    public static implicit operator ColourRange(Colour colour) => new(colour, colour);

    public Colour Pick(GameRandom random) => Colour.Lerp(From, To, random.Value);
}
