namespace Calmly.Desktop.Rendering;

/// <summary>
/// Counts the draw calls the renderer makes itself (meshes, line runs, sprite stretches) for the frame-statistics
/// overlay. Process-wide, like the one window it counts for.
/// </summary>
static class DrawCalls
{
    static int counting;

    /// <summary>The calls of the last whole frame.</summary>
    public static int LastFrame { get; private set; }

    public static void Count() => counting++;

    public static void EndFrame()
    {
        LastFrame = counting;
        counting = 0;
    }
}
