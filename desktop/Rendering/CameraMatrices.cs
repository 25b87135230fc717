using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The view and projection of a platform camera, made from the numbers <see cref="Camera.WorldToScreenPoint"/>
/// uses, so that what is drawn lines up with picking to the pixel. Matrices are System.Numerics (row vectors).
/// </summary>
static class CameraMatrices
{
    // The world is left-handed (z away from the viewer), the GPU's eye space right-handed (z towards it).
    // This is the only place the renderer converts between the two.
    static readonly Matrix4x4 LeftToRightHanded = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World to eye space; <paramref name="offset"/> moves the camera along its own axes.</summary>
    public static Matrix4x4 View(Camera camera, Vector3 offset)
    {
        var transform = camera.Transform;
        return Matrix4x4.CreateTranslation(-transform.Position)
               * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.Rotation))
               * Matrix4x4.CreateTranslation(-offset)
               * LeftToRightHanded;
    }

    /// <summary>
    /// Eye space to clip space for a camera whose exact viewport is drawn through a whole-pixel one:
    /// the last step moves and scales the picture by the rounding, so it lands where the camera says.
    /// </summary>
    public static Matrix4x4 Projection(Camera camera, in ViewportRect viewport)
    {
        float near = MathF.Max(camera.NearClip, 1e-4f);
        float far = MathF.Max(camera.FarClip, near * 1.001f);
        var half = camera.HalfExtentsAt(1f);
        var lens = camera.Orthographic
            ? new Matrix4x4(
                1f / half.X, 0, 0, 0,
                0, 1f / half.Y, 0, 0,
                0, 0, -2f / (far - near), 0,
                0, 0, -(far + near) / (far - near), 1)
            : new Matrix4x4(
                1f / half.X, 0, 0, 0,
                0, 1f / half.Y, 0, 0,
                0, 0, (far + near) / (near - far), -1,
                0, 0, 2f * far * near / (near - far), 0);
        return lens * RoundingCorrection(viewport);
    }

    static Matrix4x4 RoundingCorrection(in ViewportRect v)
    {
        float scaleX = v.Width / v.PixelWidth, scaleY = v.Height / v.PixelHeight;
        float shiftX = (2f * (v.Left - v.PixelLeft) + v.Width) / v.PixelWidth - 1f;
        float shiftY = (2f * (v.Bottom - v.PixelBottom) + v.Height) / v.PixelHeight - 1f;
        return new Matrix4x4(
            scaleX, 0, 0, 0,
            0, scaleY, 0, 0,
            0, 0, 1, 0,
            shiftX, shiftY, 0, 1);
    }
}
