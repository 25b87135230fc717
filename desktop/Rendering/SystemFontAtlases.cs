using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The system's regular and bold faces, found and rasterised on threads of their own: started as the window opens
/// (<see cref="LoadAhead"/>), they are ready, or nearly, by the time the renderer asks for them. Each face is made once
/// for each atlas height a display scale asks for.
/// </summary>
static class SystemFontAtlases
{
    /// <summary>Atlas pixels from a face's ascender to its descender: labels are drawn well below it, from mipmaps.</summary>
    const int AtlasPixelHeight = 96;

    // Beyond twice the size the atlas grows large for little gain: letters that big are rare.
    const float LargestAtlasScale = 2f;

    /// <summary>A face as loaded: its atlas, or null with why (empty when the system has no such face).</summary>
    public readonly record struct Loaded(FontAtlas? Atlas, string Problem);

    static readonly Lock gate = new();
    static readonly Dictionary<(bool Bold, int Height), Task<Loaded>> loads = new();

    /// <summary>Starts loading both faces for a display of <paramref name="pixelScale"/>, if not yet started.</summary>
    public static void LoadAhead(float pixelScale)
    {
        Start(false, pixelScale);
        Start(true, pixelScale);
    }

    /// <summary>The regular face (the bold one when there is no regular), waiting for it if it is still loading.</summary>
    public static Loaded Regular(float pixelScale) => Start(false, pixelScale).GetAwaiter().GetResult();

    /// <summary>The bold face, waiting for it if it is still loading.</summary>
    public static Loaded Bold(float pixelScale) => Start(true, pixelScale).GetAwaiter().GetResult();

    static Task<Loaded> Start(bool bold, float pixelScale)
    {
        int height = (int)MathF.Round(AtlasPixelHeight * Math.Clamp(pixelScale, 1f, LargestAtlasScale));
        lock (gate)
        {
            if (!loads.TryGetValue((bold, height), out var load))
                loads[(bold, height)] = load = Task.Run(() => Load(bold ? SystemFonts.Bold : SystemFonts.Regular ?? SystemFonts.Bold, height));
            return load;
        }
    }

    static Loaded Load(string? path, int height)
    {
        if (path == null) return new(null, "");
        try
        {
            return FontAtlas.FromTrueType(path, File.ReadAllBytes(path), height) is { } atlas
                ? new(atlas, "")
                : new(null, $"The font {path} could not be loaded");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(null, $"The font {path} could not be read: {e.Message}");
        }
    }
}
