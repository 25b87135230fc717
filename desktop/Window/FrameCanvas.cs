using System.Numerics;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// The picture a frame is drawn into, then shown in the window. Keeping it off screen means the last frame
/// can be saved at any time: a window's own buffer is undefined once it has been shown.
/// </summary>
sealed class FrameCanvas : IDisposable
{
    RenderTexture2D target;
    bool drawn;

    public int Width => target.Texture.Width;
    public int Height => target.Texture.Height;

    /// <summary>Makes the canvas this size (in pixels), if it isn't already.</summary>
    public void Fit(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (target.Id != 0 && width == Width && height == Height) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(width, height);
        drawn = false;
    }

    public void BeginFrame() => Raylib.BeginTextureMode(target);

    /// <summary>Ends drawing into the canvas and shows it, stretched to the window.</summary>
    public void Present()
    {
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        // Render targets are stored bottom row first; a negative source height turns the picture upright.
        var source = new Rectangle(0, 0, Width, -Height);
        var window = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.DrawTexturePro(target.Texture, source, window, Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
        drawn = true;
    }

    /// <summary>Saves the last frame shown as a PNG file, making its folder if needed.</summary>
    public unsafe bool TrySave(string path, out string error)
    {
        error = "";
        if (!drawn)
        {
            error = "no frame has been drawn yet";
            return false;
        }
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            int size;
            byte* png;
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png == null)
            {
                error = "the frame could not be encoded as PNG";
                return false;
            }
            try
            {
                var full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                using var file = File.Create(full);
                file.Write(new ReadOnlySpan<byte>(png, size));
                return true;
            }
            finally { Raylib.MemFree(png); }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return false;
        }
        finally { Raylib.UnloadImage(image); }
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        drawn = false;
    }
}
