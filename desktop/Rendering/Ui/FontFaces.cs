using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>The regular face the renderer already has, and a bold one loaded beside it when the system has it.</summary>
sealed class FontFaces(TextFont regular, Logger log, float pixelScale) : IDisposable
{
    readonly TextFont? bold = TextFont.LoadBold(log, pixelScale);

    public TextFont Regular => regular;

    /// <summary>The bold face, or the regular one when no bold face could be loaded.</summary>
    public TextFont Bold => bold ?? regular;

    public TextFont Of(bool isBold) => isBold ? Bold : regular;

    public void Dispose() => bold?.Dispose();
}
