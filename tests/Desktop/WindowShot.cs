using Calmly.Desktop;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Desktop;

/// <summary>Runs a started game in a real window for some frames and reads back the screenshot saved after them.</summary>
public static class WindowShot
{
    public static Screenshot Take(HeadlessHost host, int frames = 10, int width = 540, int height = 960)
    {
        using var folder = new TempFolder();
        // A folder that does not exist yet: saving makes it.
        var path = folder.File(Path.Combine("shots", "frame.png"));
        using (var window = new WindowHost(host.Game, width, height))
        {
            Assert.Equal(0, window.Run(new RunLimit(frames, null)));
            Assert.True(window.TrySaveScreenshot(path, out var error), error);
        }
        return Screenshot.Load(path);
    }
}
