using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>The typeface painted text is set in: the bold face the system's font configuration gives (see <see cref="SystemFonts"/>).</summary>
public static class Fonts
{
    /// <summary>A bold typeface; the caller disposes it.</summary>
    public static SKTypeface Bold() => SystemFonts.Bold is { } file ? SKTypeface.FromFile(file) ?? SKTypeface.Default : SKTypeface.Default;
}
