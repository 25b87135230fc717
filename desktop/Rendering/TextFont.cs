using System.Text;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The font labels are drawn with: a system TrueType font rasterised large (larger again on a display of finer
/// pixels, so that big text stays sharp) and smoothed with mipmaps, else the built-in pixel font. Its atlas is
/// premultiplied like every other texture the renderer draws.
/// </summary>
sealed class TextFont : IDisposable
{
    const int AtlasPixelHeight = 96;
    // Beyond twice the size the atlas grows large for little gain: letters that big are rare.
    const float LargestAtlasScale = 2f;
    static readonly Glyph NoGlyph = default;

    readonly Font font;
    readonly bool ownsFont;
    readonly Texture2D atlas;
    readonly Glyph[] glyphs;
    readonly Dictionary<int, int> indexOf = new();
    readonly int fallback;

    TextFont(Font font, bool ownsFont, float emPixels, float spacing)
    {
        this.font = font;
        this.ownsFont = ownsFont;
        EmPixels = emPixels;
        var image = Raylib.LoadImageFromTexture(font.Texture);
        atlas = GpuTexture.FromImage(ref image);
        Raylib.UnloadImage(image);
        glyphs = ReadGlyphs(font, atlas, spacing);
        for (int i = 0; i < glyphs.Length; i++) indexOf.TryAdd(GlyphValue(font, i), i);
        fallback = indexOf.GetValueOrDefault('?');
    }

    /// <summary>Atlas pixels per em: a label's size is drawn at this many pixels.</summary>
    public float EmPixels { get; }

    /// <summary>Atlas pixels from the top of a line to the bottom of its lowest letters.</summary>
    public float LineBoxPixels => font.BaseSize;

    public uint AtlasId => atlas.Id;

    /// <summary>The regular face, rasterised for a display of <paramref name="pixelScale"/> pixels per screen unit.</summary>
    public static TextFont Load(Logger log, float pixelScale = 1f)
    {
        if ((SystemFonts.Regular ?? SystemFonts.Bold) is { } path && TryLoad(path, log, pixelScale) is { } loaded) return loaded;
        log.Warning("No TrueType font found: text is drawn in the built-in pixel font");
        var builtIn = Raylib.GetFontDefault();
        // The built-in font puts a pixel between letters (raylib's own spacing of a tenth of its size).
        return new TextFont(builtIn, false, builtIn.BaseSize, builtIn.BaseSize / 10f);
    }

    /// <summary>The bold face, or null when the system has none (bold text is then drawn in the regular face).</summary>
    public static TextFont? LoadBold(Logger log, float pixelScale = 1f) => SystemFonts.Bold is { } path ? TryLoad(path, log, pixelScale) : null;

    static TextFont? TryLoad(string path, Logger log, float pixelScale)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            int height = (int)MathF.Round(AtlasPixelHeight * Math.Clamp(pixelScale, 1f, LargestAtlasScale));
            var loaded = Raylib.LoadFontFromMemory(".ttf", bytes, height, FontCodepoints.All, FontCodepoints.All.Length);
            if (loaded.Texture.Id != 0 && loaded.GlyphCount > 0)
            {
                log.Info($"Text is set in {path}");
                return new TextFont(loaded, true, height * TrueTypeMetrics.EmPerPixelHeight(bytes), 0f);
            }
            log.Warning($"The font {path} could not be loaded");
        }
        catch (IOException e) { log.Warning($"The font {path} could not be read: {e.Message}"); }
        return null;
    }

    /// <summary>The letter for a code point; control characters have none, unknown letters show '?'.</summary>
    public ref readonly Glyph GlyphOf(int codepoint)
    {
        if (codepoint < 32) return ref NoGlyph;
        return ref glyphs[indexOf.TryGetValue(codepoint, out int i) ? i : fallback];
    }

    /// <summary>How far the pen moves over a line, in atlas pixels.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        float width = 0f;
        while (!line.IsEmpty) width += GlyphOf(NextCodepoint(ref line)).Advance;
        return width;
    }

    /// <summary>Takes the first code point off the text (a surrogate pair counts as one).</summary>
    public static int NextCodepoint(ref ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var rune, out int used);
        text = text[Math.Max(used, 1)..];
        return rune.Value;
    }

    static unsafe int GlyphValue(Font font, int index) => font.Glyphs[index].Value;

    static unsafe Glyph[] ReadGlyphs(Font font, Texture2D atlas, float spacing)
    {
        var result = new Glyph[font.GlyphCount];
        float pad = font.GlyphPadding, w = Math.Max(1, atlas.Width), h = Math.Max(1, atlas.Height);
        for (int i = 0; i < result.Length; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            // The padding around each letter keeps its soft edge; raylib draws it the same way.
            float x = rec.X - pad, y = rec.Y - pad, width = rec.Width + 2 * pad, height = rec.Height + 2 * pad;
            float advance = (info.AdvanceX != 0 ? info.AdvanceX : rec.Width) + spacing;
            result[i] = rec.Width > 0 && rec.Height > 0
                ? new Glyph(info.OffsetX - pad, info.OffsetY - pad, width, height, x / w, y / h, (x + width) / w, (y + height) / h, advance)
                : new Glyph(0, 0, 0, 0, 0, 0, 0, 0, advance);
        }
        return result;
    }

    public void Dispose()
    {
        if (atlas.Id != 0) Raylib.UnloadTexture(atlas);
        if (ownsFont) Raylib.UnloadFont(font);
    }
}
