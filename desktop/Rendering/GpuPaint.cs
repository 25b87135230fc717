using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// A paint texture's copy on the GPU, premultiplied like every texture the renderer blends: loaded whole the first
/// time, then, in each frame it changed, only the rectangle painted since. Rows go through a staging buffer the size
/// of the texture, made once, so updates allocate nothing. Filtered smoothly, without mipmaps, which would have to be
/// made again with every stroke.
/// </summary>
sealed unsafe class GpuPaint : IDisposable
{
    Texture2D texture;
    byte[] staging = [];

    /// <summary>Brings the copy up to date with <paramref name="paint"/>; returns its texture id (0 when the upload failed).</summary>
    public uint Sync(PaintTexture paint)
    {
        if (texture.Id == 0 || texture.Width != paint.Width || texture.Height != paint.Height)
        {
            Load(paint);
            paint.TakeDirtyRegion(out _);
        }
        else if (paint.TakeDirtyRegion(out var region)) Update(paint, region);
        return texture.Id;
    }

    void Load(PaintTexture paint)
    {
        Unload();
        staging = new byte[paint.Pixels.Length];
        paint.Pixels.CopyTo(staging, 0);
        PremultipliedColour.Premultiply(staging);
        fixed (byte* pixels = staging)
        {
            uint id = Rlgl.LoadTexture(pixels, paint.Width, paint.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            texture = new Texture2D { Id = id, Width = paint.Width, Height = paint.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        if (texture.Id == 0) return;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    // The region's rows, one after another, premultiplied, then into the same place of the texture.
    void Update(PaintTexture paint, PixelRect region)
    {
        int rowBytes = region.Width * 4;
        var rows = staging.AsSpan(0, rowBytes * region.Height);
        for (int y = 0; y < region.Height; y++)
            paint.Pixels.AsSpan(((region.Y + y) * paint.Width + region.X) * 4, rowBytes).CopyTo(rows.Slice(y * rowBytes, rowBytes));
        PremultipliedColour.Premultiply(rows);
        fixed (byte* pixels = staging)
            Raylib.UpdateTextureRec(texture, new Rectangle(region.X, region.Y, region.Width, region.Height), pixels);
    }

    void Unload()
    {
        if (texture.Id != 0) Rlgl.UnloadTexture(texture.Id);
        texture = default;
    }

    public void Dispose() => Unload();
}
