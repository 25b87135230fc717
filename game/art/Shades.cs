using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Lighter and darker shades of a colour, and the conversions painters and picture keys need.</summary>
public static class Shades
{
    /// <summary>Moves the colour towards white by <paramref name="amount"/> (0..1), keeping its alpha.</summary>
    public static Colour Lighter(this Colour colour, float amount) => Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), amount);

    /// <summary>Moves the colour towards the shadow colour (a deep violet, not grey, so shades stay warm).</summary>
    public static Colour Darker(this Colour colour, float amount) => Colour.Lerp(colour, Palette.Shadow.WithAlpha(colour.A), amount);

    public static SKColor ToSk(this Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    public static SKColor ToSk(this Colour colour, float alpha) => colour.WithAlpha(alpha).ToSk();

    /// <summary>"RRGGBBAA", for picture keys.</summary>
    public static string ToHex(this Colour colour) =>
        $"{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}{Byte(colour.A):X2}";

    static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0, 255);
}
