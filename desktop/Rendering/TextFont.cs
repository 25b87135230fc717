using System.Text;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The font labels are drawn with: a system TrueType font rasterised large (ahead, see <see cref="SystemFontAtlases"/>;
/// larger again on a display of finer pixels, so that big text stays sharp) and smoothed with mipmaps, else the
/// built-in pixel font. Its atlas is premultiplied like every other texture the renderer draws.
/// </summary>
sealed class TextFont : IDisposable
{
    static readonly Glyph NoGlyph = default;

    readonly Texture2D atlas;
    readonly Glyph[] glyphs;
    readonly Dictionary<int, int> indexOf = new();
    readonly int fallback;

    TextFont(FontAtlas letters)
    {
        EmPixels = letters.EmPixels;
        LineBoxPixels = letters.LineBoxPixels;
        atlas = GpuTexture.FromMipChain(letters.Chain, letters.Width, letters.Height, PixelFormat.UncompressedGrayAlpha);
        glyphs = letters.Glyphs;
        for (int i = 0; i < glyphs.Length; i++) indexOf.TryAdd(letters.Codepoints[i], i);
        fallback = indexOf.GetValueOrDefault('?');
    }

    /// <summary>Atlas pixels per em: a label's size is drawn at this many pixels.</summary>
    public float EmPixels { get; }

    /// <summary>Atlas pixels from the top of a line to the bottom of its lowest letters.</summary>
    public float LineBoxPixels { get; }

    public uint AtlasId => atlas.Id;

    /// <summary>The regular face, rasterised for a display of <paramref name="pixelScale"/> pixels per screen unit.</summary>
    public static TextFont Load(Logger log, float pixelScale = 1f)
    {
        if (Uploaded(SystemFontAtlases.Regular(pixelScale), log) is { } loaded) return loaded;
        log.Warning("No TrueType font found: text is drawn in the built-in pixel font");
        return new TextFont(FontAtlas.FromBuiltIn());
    }

    /// <summary>The bold face, or null when the system has none (bold text is then drawn in the regular face).</summary>
    public static TextFont? LoadBold(Logger log, float pixelScale = 1f) => Uploaded(SystemFontAtlases.Bold(pixelScale), log);

    static TextFont? Uploaded(SystemFontAtlases.Loaded face, Logger log)
    {
        if (face.Problem.Length > 0) log.Warning(face.Problem);
        if (face.Atlas is not { } letters) return null;
        var font = new TextFont(letters);
        if (font.atlas.Id != 0)
        {
            log.Info($"Text is set in {letters.Source}");
            return font;
        }
        log.Warning($"The font {letters.Source} could not be uploaded");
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

    public void Dispose()
    {
        if (atlas.Id != 0) Raylib.UnloadTexture(atlas);
    }
}
