using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Drawing in screen units over every camera: origin at the bottom left, y up, as the UI and the adverts measure
/// the screen; the frame's pixels are finer by the screen's pixel scale. Clips are upright screen rectangles,
/// rounded to the frame's pixels whose centres they hold.
/// </summary>
static class ScreenSpace
{
    /// <summary>Makes the whole screen the target and its units the units; nothing is clipped yet (masks clip by scissor).</summary>
    public static void Begin(Screen screen)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, screen.PixelWidth, screen.PixelHeight);
        // raylib takes its matrices column-major, the transpose of System.Numerics' row-vector ones.
        var pixels = Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1f, 1f);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(pixels));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.EnableScissorTest();
        Unclip(screen);
    }

    /// <summary>Lets drawing through only inside <paramref name="clip"/> (x, y, width, height).</summary>
    public static void Clip(Vector4 clip, Screen screen)
    {
        Rlgl.DrawRenderBatchActive();
        clip *= screen.PixelScale;
        int left = (int)MathF.Round(clip.X), bottom = (int)MathF.Round(clip.Y);
        int right = (int)MathF.Round(clip.X + clip.Z), top = (int)MathF.Round(clip.Y + clip.W);
        Rlgl.Scissor(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    public static void Unclip(Screen screen)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor(0, 0, screen.PixelWidth, screen.PixelHeight);
    }

    /// <summary>The placement of a UI rectangle's own units on the screen, as a matrix for the quad batch.</summary>
    public static Matrix4x4 Placement(in UiFrame frame) => new(frame.ToScreen);
}
