using System.Numerics;
using System.Runtime.InteropServices;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// A picture's smaller sizes made on the CPU, each pixel the average of the 2 × 2 it covers in the size above,
/// down to 1 × 1, laid one after another behind the picture as the GPU upload takes them. The software rasteriser
/// makes them far more slowly (a fixed 10–20 ms a picture, whatever its size), which stalled every scene's entry.
/// </summary>
public static class MipChain
{
    /// <summary>How many sizes a picture of this size has, itself included.</summary>
    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>Bytes of RGBA the whole chain takes.</summary>
    public static int Length(int width, int height)
    {
        int length = 0;
        for (int level = 0; level < Levels(width, height); level++) length += Side(width, level) * Side(height, level) * 4;
        return length;
    }

    /// <summary>An array of <see cref="Length"/> bytes with <paramref name="rgba"/> at its head, for <see cref="Fill"/>.</summary>
    public static byte[] Around(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var chain = GC.AllocateUninitializedArray<byte>(Length(width, height));
        rgba[..(width * height * 4)].CopyTo(chain);
        return chain;
    }

    /// <summary>Makes every smaller size from the picture at the head of <paramref name="chain"/> (premultiplied RGBA).</summary>
    public static void Fill(Span<byte> chain, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(chain);
        int from = 0;
        for (int level = 1; level < Levels(width, height); level++)
        {
            int sw = Side(width, level - 1), sh = Side(height, level - 1), w = Side(width, level), h = Side(height, level);
            int to = from + sw * sh;
            Halve(pixels.Slice(from, sw * sh), sw, sh, pixels.Slice(to, w * h), w, h);
            from = to;
        }
    }

    static int Side(int size, int level) => Math.Max(1, size >> level);

    // Two channels at a time in 16-bit lanes: four bytes summed need ten bits, so the lanes never spill into each other.
    static void Halve(ReadOnlySpan<uint> source, int sw, int sh, Span<uint> target, int w, int h)
    {
        const uint Even = 0x00FF00FF, Round = 0x00020002;
        for (int y = 0; y < h; y++)
        {
            var top = source.Slice(Math.Min(2 * y, sh - 1) * sw, sw);
            var bottom = source.Slice(Math.Min(2 * y + 1, sh - 1) * sw, sw);
            var row = target.Slice(y * w, w);
            for (int x = 0; x < w; x++)
            {
                int left = Math.Min(2 * x, sw - 1), right = Math.Min(2 * x + 1, sw - 1);
                uint a = top[left], b = top[right], c = bottom[left], d = bottom[right];
                uint low = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Round;
                uint high = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + Round;
                row[x] = ((low >> 2) & Even) | (((high >> 2) & Even) << 8);
            }
        }
    }
}
