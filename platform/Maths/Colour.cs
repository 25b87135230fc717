/*
 * Holds a colour as an immutable value, reads it from hex text, and blends or tints it channel by
 * channel, alpha included, without clamping.
 */
namespace Calmly.Platform;

/// <summary>A colour as four floats from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Hex(string hex)
    {
        var s = hex.TrimStart('#');
        // Two hex digits from index i, scaled so FF gives 1: "#FF8000" reads (1, 0.502, 0, 1).
        // Fewer than six digits throw.
        float Byte(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Colour(Byte(0), Byte(2), Byte(4), s.Length >= 8 ? Byte(6) : 1f);
    }

    public Colour WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// Outside 0 to 1, t extrapolates.
    /// </summary>
    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
