using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The regular face the renderer already has, and a bold one beside it when the system has it, uploaded when first
/// drawn with (a launch whose first screen sets nothing in bold doesn't wait for it).
/// </summary>
sealed class FontFaces(TextFont regular, Logger log, float pixelScale) : IDisposable
{
    readonly Lazy<TextFont?> bold = new(() => TextFont.LoadBold(log, pixelScale), LazyThreadSafetyMode.None);

    public TextFont Regular => regular;

    /// <summary>The bold face, or the regular one when no bold face could be loaded.</summary>
    public TextFont Bold => bold.Value ?? regular;

    public TextFont Of(bool isBold) => isBold ? Bold : regular;

    public void Dispose()
    {
        if (bold.IsValueCreated) bold.Value?.Dispose();
    }
}
