using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// One face's letters packed into one picture, ready to upload: premultiplied grey and alpha with every mipmap level,
/// and each letter's place and metrics. A TrueType face is rasterised on the CPU alone, so any thread can make it
/// while the window opens; the built-in pixel font is read from the texture the window made for it.
/// </summary>
sealed class FontAtlas
{
    /// <summary>The padding raylib puts around each letter of a TrueType atlas, which keeps its soft edge.</summary>
    const int TrueTypePadding = 4;

    FontAtlas(string source, int width, int height, byte[] chain, int[] codepoints, Glyph[] glyphs, float lineBoxPixels, float emPixels)
    {
        (Source, Width, Height, Chain, Codepoints, Glyphs, LineBoxPixels, EmPixels) =
            (source, width, height, chain, codepoints, glyphs, lineBoxPixels, emPixels);
    }

    /// <summary>Where the letters come from: the font file, or "built-in".</summary>
    public string Source { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Two bytes a pixel (grey, alpha), every level of the <see cref="MipChain"/>.</summary>
    public byte[] Chain { get; }

    /// <summary>The code point of each of <see cref="Glyphs"/>.</summary>
    public int[] Codepoints { get; }

    public Glyph[] Glyphs { get; }

    /// <summary>Atlas pixels from the top of a line to the bottom of its lowest letters.</summary>
    public float LineBoxPixels { get; }

    /// <summary>Atlas pixels per em.</summary>
    public float EmPixels { get; }

    /// <summary>
    /// The letters of <see cref="FontCodepoints.All"/> from a TrueType file, <paramref name="pixelHeight"/> pixels from
    /// ascender to descender; null when the file holds no usable font. Touches no GPU state.
    /// </summary>
    public static unsafe FontAtlas? FromTrueType(string path, byte[] file, int pixelHeight)
    {
        var codepoints = FontCodepoints.All;
        GlyphInfo* infos;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            infos = Raylib.LoadFontData(data, file.Length, pixelHeight, wanted, codepoints.Length, FontType.Default);
        if (infos == null) return null;
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(infos, &recs, codepoints.Length, pixelHeight, TrueTypePadding, 0);
        try
        {
            if (image.Data == null || recs == null || image.Format != PixelFormat.UncompressedGrayAlpha) return null;
            return Make(path, image, infos, recs, codepoints.Length, TrueTypePadding, pixelHeight,
                pixelHeight * TrueTypeMetrics.EmPerPixelHeight(file), 0f);
        }
        finally
        {
            Raylib.UnloadImage(image);
            if (recs != null) Raylib.MemFree(recs);
            Raylib.UnloadFontData(infos, codepoints.Length);
        }
    }

    /// <summary>The window's built-in pixel font; needs the window open.</summary>
    public static unsafe FontAtlas FromBuiltIn()
    {
        var font = Raylib.GetFontDefault();
        var image = Raylib.LoadImageFromTexture(font.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedGrayAlpha) Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
            // The built-in font puts a pixel between letters (raylib's own spacing of a tenth of its size).
            return Make("built-in", image, font.Glyphs, font.Recs, font.GlyphCount, font.GlyphPadding, font.BaseSize, font.BaseSize, font.BaseSize / 10f);
        }
        finally { Raylib.UnloadImage(image); }
    }

    static unsafe FontAtlas Make(string source, Image image, GlyphInfo* infos, Rectangle* recs, int count, int pad, float lineBox, float emPixels, float spacing)
    {
        int width = image.Width, height = image.Height;
        var pixels = new Span<byte>(image.Data, width * height * 2);
        var premultiplied = new byte[pixels.Length];
        for (int i = 0; i < pixels.Length; i += 2)
        {
            int alpha = pixels[i + 1];
            premultiplied[i] = (byte)((pixels[i] * alpha + 127) / 255);
            premultiplied[i + 1] = (byte)alpha;
        }
        var codepoints = new int[count];
        var glyphs = new Glyph[count];
        float w = Math.Max(1, width), h = Math.Max(1, height);
        for (int i = 0; i < count; i++)
        {
            var info = infos[i];
            var rec = recs[i];
            codepoints[i] = info.Value;
            // The padding around each letter keeps its soft edge; raylib draws it the same way.
            float x = rec.X - pad, y = rec.Y - pad, glyphWidth = rec.Width + 2 * pad, glyphHeight = rec.Height + 2 * pad;
            float advance = (info.AdvanceX != 0 ? info.AdvanceX : rec.Width) + spacing;
            glyphs[i] = rec.Width > 0 && rec.Height > 0
                ? new Glyph(info.OffsetX - pad, info.OffsetY - pad, glyphWidth, glyphHeight, x / w, y / h, (x + glyphWidth) / w, (y + glyphHeight) / h, advance)
                : new Glyph(0, 0, 0, 0, 0, 0, 0, 0, advance);
        }
        return new FontAtlas(source, width, height, MipChain.Build(premultiplied, width, height, 2), codepoints, glyphs, lineBox, emPixels);
    }
}
