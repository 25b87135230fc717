using System.Buffers.Binary;
using System.Text;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// One painted picture on disk: a marker, its size, its key and its premultiplied RGBA rows. Anything read back is
/// checked whole (marker, size, key, length), so a corrupt or foreign file reads as missing.
/// </summary>
static class PictureFile
{
    const int MaxSide = 4096, MaxKeyBytes = 1024;

    /// <summary>The longest a picture file can be: a longer file is not read at all.</summary>
    public const long MaxLength = 20 + MaxKeyBytes + 4L * MaxSide * MaxSide;
    static readonly byte[] Marker = "CALMPIC1"u8.ToArray();

    /// <summary>The file name of a key: a hash, so any key makes a safe name.</summary>
    public static string NameOf(string key) => StableHash.Of(key) + ".pic";

    public static byte[] Encode(string key, int width, int height, ReadOnlySpan<byte> premultiplied)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var file = new byte[Marker.Length + 12 + keyBytes.Length + premultiplied.Length];
        var span = file.AsSpan();
        Marker.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], width);
        BinaryPrimitives.WriteInt32LittleEndian(span[12..], height);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], keyBytes.Length);
        keyBytes.CopyTo(span[20..]);
        premultiplied.CopyTo(span[(20 + keyBytes.Length)..]);
        return file;
    }

    /// <summary>The size and pixels when the file holds this key's picture whole; false otherwise.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> file, string key, out int width, out int height, out byte[] pixels)
    {
        pixels = [];
        if (!TryHeader(file, out var fileKey, out width, out height, out int start) || fileKey != key) return false;
        pixels = file[start..].ToArray();
        return true;
    }

    // Checks that the length matches the header; the key is what the file says it holds.
    static bool TryHeader(ReadOnlySpan<byte> file, out string key, out int width, out int height, out int pixelsStart)
    {
        key = "";
        width = height = pixelsStart = 0;
        if (file.Length < 20 || !file[..8].SequenceEqual(Marker)) return false;
        width = BinaryPrimitives.ReadInt32LittleEndian(file[8..]);
        height = BinaryPrimitives.ReadInt32LittleEndian(file[12..]);
        int keyLength = BinaryPrimitives.ReadInt32LittleEndian(file[16..]);
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide || keyLength is < 1 or > MaxKeyBytes) return false;
        pixelsStart = 20 + keyLength;
        if (file.Length != pixelsStart + (long)width * height * 4) return false;
        try { key = new UTF8Encoding(false, true).GetString(file.Slice(20, keyLength)); }
        catch (DecoderFallbackException) { return false; }
        return true;
    }
}
