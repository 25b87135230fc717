using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Where a camera draws, in screen pixels from the bottom left: exactly as the camera computes it, and rounded
/// to the whole pixels the GPU viewport takes.
/// </summary>
readonly struct ViewportRect
{
    public readonly float Left, Bottom, Width, Height;
    public readonly int PixelLeft, PixelBottom, PixelWidth, PixelHeight;

    public ViewportRect(Camera camera, Screen screen)
    {
        var v = camera.Viewport;
        Left = screen.Width * v.X;
        Bottom = screen.Height * v.Y;
        Width = screen.Width * v.Z;
        Height = screen.Height * v.W;
        PixelLeft = (int)MathF.Round(Left);
        PixelBottom = (int)MathF.Round(Bottom);
        PixelWidth = (int)MathF.Round(Left + Width) - PixelLeft;
        PixelHeight = (int)MathF.Round(Bottom + Height) - PixelBottom;
    }

    public bool IsEmpty => PixelWidth <= 0 || PixelHeight <= 0;
}
