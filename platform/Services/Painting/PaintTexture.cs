using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The texels of a paintable surface, RGBA bytes with rows from the top, and for each channel (red, green, blue,
/// alpha) the number of texels painted in it, that is at or above half strength (<see cref="PaintedFrom"/>).
/// The counts follow every change as it is made, so reading them never scans the texels. Texture coordinates
/// have (0, 0) at the bottom left of the picture and (1, 1) at its top right.
/// </summary>
public sealed class PaintTexture
{
    /// <summary>The byte from which a channel counts as painted.</summary>
    public const byte PaintedFrom = 128;

    readonly int[] counts = new int[4];
    int dirtyLeft, dirtyTop, dirtyRight, dirtyBottom;
    bool dirty;

    /// <summary>A texture of the given size (at least one texel each way), every texel of one colour.</summary>
    public PaintTexture(int width, int height, Colour fill)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Pixels = new byte[Width * Height * 4];
        Fill(fill);
    }

    /// <summary>Texels across.</summary>
    public int Width { get; }

    /// <summary>Texels up.</summary>
    public int Height { get; }

    /// <summary>Texels in all.</summary>
    public int TexelCount => Width * Height;

    /// <summary>RGBA, four bytes a texel, rows from the top; change it only through this class so the counts hold.</summary>
    public byte[] Pixels { get; }

    /// <summary>Goes up with every change of the texels.</summary>
    public int Version { get; private set; }

    /// <summary>How many texels are painted in a channel: 0 red, 1 green, 2 blue, 3 alpha.</summary>
    public int PaintedCount(int channel) => counts[channel];

    /// <summary>Sets every texel to one colour and counts afresh.</summary>
    public void Fill(Colour colour)
    {
        var (r, g, b, a) = Bytes(colour);
        for (int i = 0; i < Pixels.Length; i += 4) (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]) = (r, g, b, a);
        for (int c = 0; c < 4; c++) counts[c] = Pixels[c] >= PaintedFrom ? TexelCount : 0;
        MarkDirty(0, 0, Width - 1, Height - 1);
    }

    /// <summary>
    /// Paints a disc of a colour centred on a texture coordinate, <paramref name="radius"/> in texture units (a share of
    /// the width across, of the height up): every texel whose centre lies inside takes the colour. Returns how many changed.
    /// </summary>
    public int Stamp(Vector2 uv, float radius, Colour colour)
    {
        float cx = uv.X * Width, cy = (1f - uv.Y) * Height, rx = radius * Width, ry = radius * Height;
        if (!float.IsFinite(cx) || !float.IsFinite(cy) || !float.IsFinite(radius) || radius <= 0f) return 0;
        float left = MathF.Floor(cx - rx), right = MathF.Ceiling(cx + rx), top = MathF.Floor(cy - ry), bottom = MathF.Ceiling(cy + ry);
        if (right < 0f || bottom < 0f || left > Width - 1 || top > Height - 1) return 0;
        int x0 = (int)Math.Max(0f, left), x1 = (int)Math.Min(Width - 1, right);
        int y0 = (int)Math.Max(0f, top), y1 = (int)Math.Min(Height - 1, bottom);
        var (r, g, b, a) = Bytes(colour);
        int changed = 0, minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = y0; y <= y1; y++)
        {
            float dy = (y + 0.5f - cy) / ry;
            for (int x = x0; x <= x1; x++)
            {
                float dx = (x + 0.5f - cx) / rx;
                if (dx * dx + dy * dy > 1f) continue;
                int i = (y * Width + x) * 4;
                if (Pixels[i] == r && Pixels[i + 1] == g && Pixels[i + 2] == b && Pixels[i + 3] == a) continue;
                Count(i, -1);
                (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]) = (r, g, b, a);
                Count(i, +1);
                changed++;
                (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
            }
        }
        if (changed > 0) MarkDirty(minX, minY, maxX, maxY);
        return changed;
    }

    /// <summary>The texels changed since the last call (for the renderer to upload), and forgets them; false when none.</summary>
    public bool TakeDirtyRegion(out PixelRect region)
    {
        region = dirty ? new PixelRect(dirtyLeft, dirtyTop, dirtyRight - dirtyLeft + 1, dirtyBottom - dirtyTop + 1) : default;
        bool had = dirty;
        dirty = false;
        return had;
    }

    void Count(int i, int sign)
    {
        for (int c = 0; c < 4; c++)
            if (Pixels[i + c] >= PaintedFrom) counts[c] += sign;
    }

    void MarkDirty(int left, int top, int right, int bottom)
    {
        Version++;
        if (!dirty) (dirtyLeft, dirtyTop, dirtyRight, dirtyBottom, dirty) = (left, top, right, bottom, true);
        else (dirtyLeft, dirtyTop, dirtyRight, dirtyBottom) = (Math.Min(dirtyLeft, left), Math.Min(dirtyTop, top), Math.Max(dirtyRight, right), Math.Max(dirtyBottom, bottom));
    }

    static (byte, byte, byte, byte) Bytes(Colour c) => (Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(float.IsNaN(v) ? 0f : v, 0f, 1f) * 255f);
}
