using System.Numerics;

namespace Calmly.Platform;

/// <summary>Screen rectangles of things drawn in an object's local x–y plane.</summary>
public static class ScreenBounds
{
    /// <summary>The screen bounds of a local rectangle (bottom-left corner and size), or null when behind the camera.</summary>
    public static Vector4? OfLocalRect(Camera camera, Transform transform, Vector2 corner, Vector2 size)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            var local = new Vector3(corner.X + (i % 2 == 0 ? 0 : size.X), corner.Y + (i < 2 ? 0 : size.Y), 0f);
            var screen = camera.WorldToScreenPoint(transform.TransformPoint(local));
            if (!camera.Orthographic && screen.Z <= camera.NearClip) return null;
            minX = MathF.Min(minX, screen.X); maxX = MathF.Max(maxX, screen.X);
            minY = MathF.Min(minY, screen.Y); maxY = MathF.Max(maxY, screen.Y);
        }
        return new Vector4(minX, minY, maxX - minX, maxY - minY);
    }
}
