using System.Buffers.Binary;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Reads the two numbers of a TrueType file the text layout needs. Fonts are loaded at a pixel height
/// (ascender to descender), while a label's size is its em, the usual meaning of a font size.
/// </summary>
static class TrueTypeMetrics
{
    /// <summary>unitsPerEm ÷ (ascender − descender), from the "head" and "hhea" tables; 1 when the file can't be read.</summary>
    public static float EmPerPixelHeight(ReadOnlySpan<byte> font)
    {
        if (!TryFindTable(font, "head"u8, out int head) || !TryFindTable(font, "hhea"u8, out int hhea)) return 1f;
        if (head + 20 > font.Length || hhea + 8 > font.Length) return 1f;
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        int height = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 4)..]) - BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 6)..]);
        return unitsPerEm > 0 && height > 0 ? unitsPerEm / (float)height : 1f;
    }

    static bool TryFindTable(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag, out int offset)
    {
        offset = 0;
        if (font.Length < 12) return false;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + 16 * i;
            if (record + 16 > font.Length) return false;
            if (!font.Slice(record, 4).SequenceEqual(tag)) continue;
            offset = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(font[(record + 8)..]), int.MaxValue);
            return true;
        }
        return false;
    }
}
