using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// The one native window of the process. Tests open many hosts in turn, and bringing the window system up and
/// down again and again is what it copes with worst; with <see cref="KeepOpenBetweenHosts"/> the window stays up
/// from the first host to the end of the process and later hosts reuse it.
/// </summary>
static class NativeWindow
{
    static bool open, hidden;

    public static bool KeepOpenBetweenHosts { get; set; }

    /// <summary>Opens the window at this size, or resizes the one kept open; false when the window system refuses.</summary>
    public static bool Open(int width, int height)
    {
        if (open)
        {
            DisplayProbe.Release();
            Raylib.SetWindowSize(width, height);
            return true;
        }
        // Hidden until its first frame is drawn (a window shown at once stays black while the game starts); on a
        // display of finer pixels the framebuffer has them, while the window's size and the mouse keep the system's units.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, "Calmly");
        hidden = true;
        DisplayProbe.Release();
        open = Raylib.IsWindowReady();
        if (!open) return false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        return true;
    }

    /// <summary>Shows the window, once the frame it is to show first is drawn.</summary>
    public static void Show()
    {
        if (!hidden) return;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        hidden = false;
    }

    public static void Close()
    {
        if (!open || KeepOpenBetweenHosts) return;
        Raylib.CloseWindow();
        open = false;
    }
}
