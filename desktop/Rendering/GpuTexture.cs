using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>Uploads premultiplied pictures as smooth textures: mipmaps, trilinear filtering, clamped edges.</summary>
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

    /// <summary>Premultiplied RGBA rows from the top, as <see cref="FromStraightRgba"/> leaves them; its mipmaps are made here.</summary>
    public static Texture2D FromPremultipliedRgba(byte[] rgba, int width, int height, bool anisotropic = false)
    {
        var chain = MipChain.Around(rgba, width, height);
        MipChain.Fill(chain, width, height);
        return FromMipChain(chain, width, height, anisotropic);
    }

    /// <summary>A whole <see cref="MipChain"/>, its smaller sizes already made (on another thread, say).</summary>
    public static unsafe Texture2D FromMipChain(byte[] chain, int width, int height, bool anisotropic = false)
    {
        fixed (byte* pixels = chain)
        {
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = MipChain.Levels(width, height), Format = PixelFormat.UncompressedR8G8B8A8 };
            return Smooth(Raylib.LoadTextureFromImage(image), anisotropic);
        }
    }

    /// <summary>A raylib image, premultiplied here (the image is changed).</summary>
    public static Texture2D FromImage(ref Image image)
    {
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id != 0) Raylib.GenTextureMipmaps(ref texture);
        return Smooth(texture, anisotropic: false);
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
