using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The system's regular and bold faces, found and rasterised once a process on a thread of their own: started as the
/// window opens (<see cref="LoadAhead"/>), they are ready, or nearly, by the time the renderer asks for them.
/// </summary>
static class SystemFontAtlases
{
    /// <summary>Atlas pixels from a face's ascender to its descender: labels are drawn well below it, from mipmaps.</summary>
    const int AtlasPixelHeight = 96;

    /// <summary>A face as loaded: its atlas, or null with why (empty when the system has no such face).</summary>
    public readonly record struct Loaded(FontAtlas? Atlas, string Problem);

    static readonly Lazy<Task<Loaded>> regular = new(() => Task.Run(() => Load(SystemFonts.Regular ?? SystemFonts.Bold)));
    static readonly Lazy<Task<Loaded>> bold = new(() => Task.Run(() => Load(SystemFonts.Bold)));

    /// <summary>Starts loading both faces, if not yet started.</summary>
    public static void LoadAhead()
    {
        _ = regular.Value;
        _ = bold.Value;
    }

    /// <summary>The regular face (the bold one when there is no regular), waiting for it if it is still loading.</summary>
    public static Loaded Regular => regular.Value.GetAwaiter().GetResult();

    /// <summary>The bold face, waiting for it if it is still loading.</summary>
    public static Loaded Bold => bold.Value.GetAwaiter().GetResult();

    static Loaded Load(string? path)
    {
        if (path == null) return new(null, "");
        try
        {
            return FontAtlas.FromTrueType(path, File.ReadAllBytes(path), AtlasPixelHeight) is { } atlas
                ? new(atlas, "")
                : new(null, $"The font {path} could not be loaded");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(null, $"The font {path} could not be read: {e.Message}");
        }
    }
}
