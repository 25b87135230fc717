using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Where an object appears on the screen (pixels, origin bottom left): a UI element by its own rectangle,
/// anything else through the main camera.
/// </summary>
public static class ScreenPlacement
{
    /// <summary>The screen point of the object's origin (a UI element's centre), or null when no camera shows it.</summary>
    public static Vector2? PointOf(Game game, SceneObject obj)
    {
        if (obj.GetComponent<UiRect>()?.Frame is { } frame) return frame.Centre;
        var camera = game.Cameras.Main;
        if (camera == null) return null;
        var screen = camera.WorldToScreenPoint(obj.Transform.Position);
        if (!camera.Orthographic && screen.Z <= 0f) return null;
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The rectangle (x, y, width, height) where the object is drawn or can be hit, or null.</summary>
    public static Vector4? RectOf(Game game, SceneObject obj)
    {
        if (obj.GetComponent<UiRect>()?.Frame is { } frame) return frame.ScreenBounds;
        var camera = game.Cameras.Main;
        if (camera == null) return null;
        foreach (var c in obj.Components)
            if (c.IsAlive && c is IScreenBounds bounds && bounds.ScreenRect(camera) is { } rect) return rect;
        return null;
    }
}
