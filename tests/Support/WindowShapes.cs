namespace Calmly.Tests.Support;

/// <summary>
/// The window shapes a layout must hold at: the phone the game is laid out for, landscape, a squarer portrait, a wide
/// desktop window and a small phone.
/// </summary>
public static class WindowShapes
{
    public static readonly (int Width, int Height)[] All = [(540, 960), (960, 540), (700, 960), (1280, 720), (360, 640)];

    /// <summary>Each shape as a theory's (width, height).</summary>
    public static TheoryData<int, int> Each
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var (width, height) in All) data.Add(width, height);
            return data;
        }
    }
}
