using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The two white pictures every rounded box of the adverts is cut from (see <see cref="SoftBox"/>): a crisp rounded
/// square with an anti-aliased edge, and a blurred one for shadows and glows. Made once, on first use.
/// </summary>
sealed class SoftBoxPictures : IDisposable
{
    public const int Size = 64;

    /// <summary>Texels from the picture's edge to its flat middle: the part a box's corner is drawn from.</summary>
    public const float Corner = 31f;

    Texture2D solid, blurred;

    public uint Solid => Get(ref solid, blur: false);
    public uint Blurred => Get(ref blurred, blur: true);

    static uint Get(ref Texture2D texture, bool blur)
    {
        if (texture.Id == 0) texture = GpuTexture.FromStraightRgba(Paint(blur), Size, Size);
        return texture.Id;
    }

    static byte[] Paint(bool blur)
    {
        var rgba = new byte[Size * Size * 4];
        const float half = Size / 2f, flat = half - Corner;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            // Distance from the flat middle: the corners are quarter circles around its corners.
            float dx = MathF.Max(0f, MathF.Abs(x + 0.5f - half) - flat), dy = MathF.Max(0f, MathF.Abs(y + 0.5f - half) - flat);
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float alpha = blur ? Smooth(1f - d / Corner) : Math.Clamp(Corner - 1f - d + 0.5f, 0f, 1f);
            int i = (y * Size + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            rgba[i + 3] = (byte)MathF.Round(alpha * 255f);
        }
        return rgba;
    }

    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    public void Dispose()
    {
        if (solid.Id != 0) Raylib.UnloadTexture(solid);
        if (blurred.Id != 0) Raylib.UnloadTexture(blurred);
        solid = blurred = default;
    }
}
