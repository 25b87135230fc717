using System.Numerics;

namespace Calmly.Platform;

/// <summary>Screen rectangles of things drawn in an object's own space.</summary>
public static class ScreenBounds
{
    /// <summary>The screen bounds of a local rectangle (bottom-left corner and size), or null when behind the camera.</summary>
    public static Vector4? OfLocalRect(Camera camera, Transform transform, Vector2 corner, Vector2 size)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var local = new Vector3(corner.X + (i % 2 == 0 ? 0 : size.X), corner.Y + (i < 2 ? 0 : size.Y), 0f);
            if (!Extend(camera, transform.TransformPoint(local), ref min, ref max)) return null;
        }
        return new Vector4(min, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The screen bounds of a local box, or null when part of it is behind the camera.</summary>
    public static Vector4? OfLocalBox(Camera camera, Transform transform, Bounds box)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
            if (!Extend(camera, transform.TransformPoint(box.Corner(i)), ref min, ref max)) return null;
        return new Vector4(min, max.X - min.X, max.Y - min.Y);
    }

    static bool Extend(Camera camera, Vector3 world, ref Vector2 min, ref Vector2 max)
    {
        var screen = camera.WorldToScreenPoint(world);
        if (!camera.Orthographic && screen.Z <= camera.NearClip) return false;
        var flat = new Vector2(screen.X, screen.Y);
        min = Vector2.Min(min, flat);
        max = Vector2.Max(max, flat);
        return true;
    }
}
