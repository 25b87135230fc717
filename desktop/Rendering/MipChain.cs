using System.Runtime.InteropServices;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// A picture's mipmap levels, each half the one before (2 × 2 pixels averaged) down to 1 × 1, one after another in
/// one array as the GPU takes them. Made on the CPU rather than by the driver: a software driver spends most of a
/// launch compiling its own mipmap pass for each pixel format, and levels made here can be made on any thread.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a picture of this size has, itself included.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(1, Math.Max(width, height)));

    /// <summary>
    /// Every level of premultiplied pixels of <paramref name="bytesPerPixel"/> bytes each, the first one a copy of
    /// <paramref name="pixels"/>.
    /// </summary>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height, int bytesPerPixel)
    {
        var chain = new byte[Length(width, height, bytesPerPixel)];
        BuildInto(pixels, width, height, bytesPerPixel, chain);
        return chain;
    }

    /// <summary>How many bytes every level of a picture of this size takes.</summary>
    public static int Length(int width, int height, int bytesPerPixel)
    {
        long length = 0;
        for (int level = 0, w = width, h = height; level < Levels(width, height); level++, w = Half(w), h = Half(h)) length += (long)w * h * bytesPerPixel;
        return checked((int)length);
    }

    /// <summary><see cref="Build"/> into the start of <paramref name="chain"/>, at least <see cref="Length"/> bytes long.</summary>
    public static void BuildInto(ReadOnlySpan<byte> pixels, int width, int height, int bytesPerPixel, Span<byte> chain)
    {
        pixels[..(width * height * bytesPerPixel)].CopyTo(chain);
        int from = 0;
        for (int level = 1, w = width, h = height; level < Levels(width, height); level++)
        {
            int to = from + w * h * bytesPerPixel;
            Halve(chain[from..to], w, h, chain[to..], bytesPerPixel);
            (from, w, h) = (to, Half(w), Half(h));
        }
    }

    static int Half(int side) => Math.Max(1, side / 2);

    // A side of one pixel is kept, not halved, so its two samples are the same pixel.
    static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int bytesPerPixel)
    {
        if (bytesPerPixel == 4)
        {
            HalveRgba(MemoryMarshal.Cast<byte, uint>(source), width, height, MemoryMarshal.Cast<byte, uint>(target));
            return;
        }
        int halfWidth = Half(width), halfHeight = Half(height), sourceRow = width * bytesPerPixel, targetRow = halfWidth * bytesPerPixel;
        int nextColumn = width > 1 ? bytesPerPixel : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            var top = source.Slice(Math.Min(2 * y, height - 1) * sourceRow, sourceRow);
            var bottom = source.Slice(Math.Min(2 * y + 1, height - 1) * sourceRow, sourceRow);
            var row = target.Slice(y * targetRow, targetRow);
            for (int x = 0, at = 0; x < targetRow; x += bytesPerPixel, at += 2 * bytesPerPixel)
                for (int channel = 0; channel < bytesPerPixel; channel++)
                {
                    int left = at + channel, right = left + nextColumn;
                    row[x + channel] = (byte)((top[left] + top[right] + bottom[left] + bottom[right] + 2) >> 2);
                }
        }
    }

    // The same average for four bytes a pixel, two channels at a time in one word: pictures are uploaded on the main
    // thread, so this runs several times faster than byte by byte.
    static void HalveRgba(ReadOnlySpan<uint> source, int width, int height, Span<uint> target)
    {
        const uint Channels = 0x00FF00FF, Rounding = 0x00020002;
        int halfWidth = Half(width), halfHeight = Half(height), nextColumn = width > 1 ? 1 : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            var top = source.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = source.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = target.Slice(y * halfWidth, halfWidth);
            for (int x = 0; x < row.Length; x++)
            {
                uint a = top[2 * x], b = top[2 * x + nextColumn], c = bottom[2 * x], d = bottom[2 * x + nextColumn];
                uint even = (a & Channels) + (b & Channels) + (c & Channels) + (d & Channels) + Rounding;
                uint odd = ((a >> 8) & Channels) + ((b >> 8) & Channels) + ((c >> 8) & Channels) + ((d >> 8) & Channels) + Rounding;
                row[x] = ((even >> 2) & Channels) | (((odd >> 2) & Channels) << 8);
            }
        }
    }
}
