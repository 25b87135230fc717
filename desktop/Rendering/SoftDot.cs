using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>The picture of a particle without a sprite: a white dot whose edge fades smoothly to nothing. Made once, on first use.</summary>
sealed class SoftDot : IDisposable
{
    const int Size = 64;
    Texture2D texture;

    public uint Id
    {
        get
        {
            if (texture.Id == 0) texture = GpuTexture.FromStraightRgba(Paint(), Size, Size);
            return texture.Id;
        }
    }

    static byte[] Paint()
    {
        var rgba = new byte[Size * Size * 4];
        const float half = Size / 2f;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float dx = (x + 0.5f - half) / half, dy = (y + 0.5f - half) / half;
            float fall = Math.Clamp(1f - (dx * dx + dy * dy), 0f, 1f);
            int i = (y * Size + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            // Squaring keeps a solid middle and a long soft rim.
            rgba[i + 3] = (byte)MathF.Round(fall * fall * 255f);
        }
        return rgba;
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
        texture = default;
    }
}
