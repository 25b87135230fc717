using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>A tint as the GPU takes it: bytes, with red, green and blue already multiplied by alpha.</summary>
readonly struct PremultipliedColour
{
    public readonly byte R, G, B, A;

    public PremultipliedColour(Colour colour)
    {
        float a = Math.Clamp(colour.A, 0f, 1f);
        R = ToByte(colour.R * a);
        G = ToByte(colour.G * a);
        B = ToByte(colour.B * a);
        A = ToByte(a);
    }

    static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);

    /// <summary>Multiplies straight-alpha RGBA pixels by their alpha, in place.</summary>
    public static void Premultiply(Span<byte> rgba)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }

    /// <summary>Divides premultiplied RGBA pixels by their alpha, in place: as near as bytes allow to the straight colours.</summary>
    public static void Unpremultiply(Span<byte> rgba)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 0 or 255) continue;
            rgba[i] = (byte)Math.Min(255, (rgba[i] * 255 + a / 2) / a);
            rgba[i + 1] = (byte)Math.Min(255, (rgba[i + 1] * 255 + a / 2) / a);
            rgba[i + 2] = (byte)Math.Min(255, (rgba[i + 2] * 255 + a / 2) / a);
        }
    }
}
