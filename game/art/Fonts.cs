using SkiaSharp;

namespace Calmly.Art;

/// <summary>The typeface painted text is set in: the system's rounded bold sans when it has one.</summary>
public static class Fonts
{
    const string BoldFile = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>A bold typeface; the caller disposes it.</summary>
    public static SKTypeface Bold() => File.Exists(BoldFile) ? SKTypeface.FromFile(BoldFile) ?? SKTypeface.Default : SKTypeface.Default;
}
