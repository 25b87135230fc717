using System.Numerics;

namespace Calmly.Platform;

/// <summary>A component that knows where on the screen its object is drawn or can be hit.</summary>
public interface IScreenBounds
{
    /// <summary>(x, y from the bottom left, width, height) in pixels through the camera, or null when not shown.</summary>
    Vector4? ScreenRect(Camera camera);
}
