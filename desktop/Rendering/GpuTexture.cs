using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Uploads premultiplied pictures as smooth textures: mipmaps (made by <see cref="MipChain"/>), trilinear filtering,
/// clamped edges.
/// </summary>
static class GpuTexture
{
    /// <summary>
    /// Straight-alpha RGBA rows from the top; the pixels are premultiplied in place. <paramref name="anisotropic"/>
    /// adds filtering for pictures seen at a slant. Id 0 when the upload failed.
    /// </summary>
    public static Texture2D FromStraightRgba(byte[] rgba, int width, int height, bool anisotropic = false)
    {
        PremultipliedColour.Premultiply(rgba);
        return FromPremultipliedRgba(rgba, width, height, anisotropic);
    }

    // Pictures are uploaded a few a frame, on the thread that draws: their levels are made in one buffer kept for it,
    // grown to the largest picture, rather than a new one each (or a shared pool's, which keeps a varying few).
    [ThreadStatic] static byte[]? chainBuffer;

    /// <summary>Premultiplied RGBA rows from the top, as <see cref="FromStraightRgba"/> leaves them.</summary>
    public static Texture2D FromPremultipliedRgba(byte[] rgba, int width, int height, bool anisotropic = false)
    {
        int length = MipChain.Length(width, height, 4);
        if (chainBuffer == null || chainBuffer.Length < length) chainBuffer = GC.AllocateUninitializedArray<byte>(length);
        MipChain.BuildInto(rgba, width, height, 4, chainBuffer);
        return FromMipChain(chainBuffer, width, height, PixelFormat.UncompressedR8G8B8A8, anisotropic);
    }

    /// <summary>Every level of a <see cref="MipChain"/> of premultiplied pixels in this format, from the start of <paramref name="chain"/>.</summary>
    public static unsafe Texture2D FromMipChain(byte[] chain, int width, int height, PixelFormat format, bool anisotropic = false)
    {
        fixed (byte* pixels = chain)
        {
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = MipChain.Levels(width, height), Format = format };
            return Smooth(Raylib.LoadTextureFromImage(image), anisotropic);
        }
    }

    static Texture2D Smooth(Texture2D texture, bool anisotropic)
    {
        if (texture.Id == 0) return texture;
        // Pictures are drawn well below their painted size on a small window; mipmaps keep them from shimmering.
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // Only adds to the filter above: keeps pictures seen at a slant (a floor in perspective) sharp.
        if (anisotropic) Raylib.SetTextureFilter(texture, TextureFilter.Anisotropic8X);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
