namespace Calmly.Platform;

/// <summary>A host that can save what it last drew as a PNG file.</summary>
public interface IScreenshotTaker
{
    /// <summary>Saves the last drawn frame; false with a reason when it can't.</summary>
    bool TrySaveScreenshot(string path, out string error);
}
