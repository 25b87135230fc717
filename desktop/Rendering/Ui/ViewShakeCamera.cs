using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Turns the haptic view shake (screen pixels) into the camera offset the renderer moves every world camera by
/// (world units along the camera's own axes), so the world seen by the main camera moves by the shake's pixels.
/// The UI is drawn in screen pixels afterwards and stays still.
/// </summary>
public static class ViewShakeCamera
{
    /// <summary>How far in front of a perspective camera the shake is measured when the world's origin is behind it.</summary>
    const float FallbackDistance = 10f;

    /// <summary>The offset for this frame: zero when nothing shakes, visual haptics are off or there is no camera.</summary>
    public static Vector3 Offset(Game game)
    {
        var pixels = game.Haptics.ShakeOffset;
        if (pixels == Vector2.Zero || game.Cameras.Main is not { } camera) return Vector3.Zero;
        float viewHeight = game.Screen.Height * camera.Viewport.W;
        if (viewHeight <= 0f) return Vector3.Zero;
        // A perspective view shifts by the pixels at the depth of the world's origin, where scenes are built.
        float depth = Vector3.Dot(-camera.Transform.Position, camera.Transform.Forward);
        float unitsPerPixel = 2f * camera.HalfExtentsAt(depth > camera.NearClip ? depth : FallbackDistance).Y / viewHeight;
        // Moving the camera one way moves the picture the other.
        return new Vector3(-pixels * unitsPerPixel, 0f);
    }
}
