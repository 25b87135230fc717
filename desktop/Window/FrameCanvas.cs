using System.Runtime.InteropServices;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// Where a frame is drawn before it is shown in the window. While <see cref="KeepsLastFrame"/>, that is an off-screen
/// picture, copied into the window, so the last frame can be saved at any time (a window's own buffer is undefined
/// once it has been shown); otherwise the window itself, which spares the full-screen copy.
/// </summary>
public sealed class FrameCanvas : IDisposable
{
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    const int ColourBufferBit = 0x4000;

    RenderTexture2D target;
    bool direct, drawn;

    /// <summary>Whether frames are kept off screen so that the last one can be saved; a run that never saves one can do without.</summary>
    public bool KeepsLastFrame { get; set; } = true;

    public int Width { get; private set; } = 1;
    public int Height { get; private set; } = 1;

    /// <summary>Makes the canvas this size (in pixels), if it isn't already.</summary>
    public void Fit(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        (Width, Height) = (width, height);
        drawn = false;
    }

    public void BeginFrame()
    {
        // The renderer draws in the canvas's pixels, so the window serves only when it has exactly that size.
        direct = !KeepsLastFrame && Raylib.GetRenderWidth() == Width && Raylib.GetRenderHeight() == Height;
        if (direct)
        {
            Raylib.BeginDrawing();
            return;
        }
        if (target.Id == 0 || target.Texture.Width != Width || target.Texture.Height != Height)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(Width, Height);
        }
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends the frame and shows it; a frame drawn off screen is stretched to the window.</summary>
    public void Present()
    {
        drawn = !direct;
        if (direct)
        {
            Raylib.EndDrawing();
            return;
        }
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        // A straight copy of the pixels, with no blending or texturing, is the cheapest way into the window.
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, Width, Height, 0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), ColourBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Raylib.EndDrawing();
    }

    // The binding's own BlitFramebuffer takes no arguments; raylib's function takes these.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    internal static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    /// <summary>Saves the last frame shown as a PNG file, making its folder if needed.</summary>
    public unsafe bool TrySave(string path, out string error)
    {
        error = "";
        if (!drawn)
        {
            error = direct ? "frames are drawn straight into the window, none is kept" : "no frame has been drawn yet";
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
