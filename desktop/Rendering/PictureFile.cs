using System.Buffers.Binary;
using System.Text;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// One painted picture on disk: a marker, its size, its key and its premultiplied RGBA rows. Anything read back is
/// checked whole (marker, size, key, length) before its pixels are read, so a corrupt or foreign file reads as missing.
/// </summary>
static class PictureFile
{
    const int MaxSide = 4096, MaxKeyBytes = 1024, HeadLength = 20;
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

    /// <summary>
    /// The pixels of a key's picture of this size, read from the start of <paramref name="file"/> straight into the array
    /// returned, followed by its smaller sizes when <paramref name="withMipmaps"/> (a <see cref="MipChain"/>), with no other
    /// copy of them made; null when the file does not hold exactly that picture whole.
    /// </summary>
    public static byte[]? TryRead(Stream file, string key, int width, int height, bool withMipmaps)
    {
        if (file.Length < HeadLength) return null;
        Span<byte> head = stackalloc byte[HeadLength];
        file.ReadExactly(head);
        if (!head[..8].SequenceEqual(Marker)) return null;
        int fileWidth = BinaryPrimitives.ReadInt32LittleEndian(head[8..]);
        int fileHeight = BinaryPrimitives.ReadInt32LittleEndian(head[12..]);
        int keyLength = BinaryPrimitives.ReadInt32LittleEndian(head[16..]);
        if (fileWidth != width || fileHeight != height || width is < 1 or > MaxSide || height is < 1 or > MaxSide
            || keyLength is < 1 or > MaxKeyBytes) return null;
        int pixels = width * height * 4;
        if (file.Length != HeadLength + keyLength + (long)pixels) return null;
        Span<byte> keyBytes = stackalloc byte[keyLength];
        file.ReadExactly(keyBytes);
        try
        {
            if (new UTF8Encoding(false, true).GetString(keyBytes) != key) return null;
        }
        catch (DecoderFallbackException) { return null; }
        var read = new byte[withMipmaps ? MipChain.Length(width, height, 4) : pixels];
        file.ReadExactly(read, 0, pixels);
        if (withMipmaps) MipChain.BuildInto(read.AsSpan(0, pixels), width, height, 4, read);
        return read;
    }
}
