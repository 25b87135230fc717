using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Where a camera draws, in the frame's pixels from the bottom left (the screen's units times its pixel scale):
/// exactly as the camera computes it, and rounded to the whole pixels the GPU viewport takes.
/// </summary>
readonly struct ViewportRect
{
    public readonly float Left, Bottom, Width, Height;
    public readonly int PixelLeft, PixelBottom, PixelWidth, PixelHeight;

    public ViewportRect(Camera camera, Screen screen)
    {
        var v = camera.Viewport;
        float width = screen.Width * screen.PixelScale, height = screen.Height * screen.PixelScale;
        Left = width * v.X;
        Bottom = height * v.Y;
        Width = width * v.Z;
        Height = height * v.W;
        PixelLeft = (int)MathF.Round(Left);
        PixelBottom = (int)MathF.Round(Bottom);
        PixelWidth = (int)MathF.Round(Left + Width) - PixelLeft;
        PixelHeight = (int)MathF.Round(Bottom + Height) - PixelBottom;
    }

    public bool IsEmpty => PixelWidth <= 0 || PixelHeight <= 0;
}
