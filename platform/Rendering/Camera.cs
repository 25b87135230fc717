using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A camera looking along its forward (+z) axis: orthographic (showing <see cref="OrthographicSize"/> world units
/// above and below its centre) or perspective (vertical <see cref="FieldOfView"/> in degrees).
/// The main camera is the first enabled camera on an object tagged "MainCamera".
/// Screen points are pixels with the origin at the bottom left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic = true;
    public float OrthographicSize = 5f;
    public float FieldOfView = 60f;
    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    public Colour Background = new(0.95f, 0.93f, 0.98f);

    /// <summary>Light that lit materials get from every side in this camera's view, added to the directional lights.</summary>
    public Colour Ambient = new(0.42f, 0.42f, 0.46f);

    /// <summary>Cameras draw in increasing depth order; the later ones draw over the earlier ones.</summary>
    public int Depth;

    /// <summary>Bit mask of the object layers this camera draws.</summary>
    public int CullingMask = -1;

    /// <summary>Part of the screen the camera draws into, as fractions (x, y from the bottom left, width, height).</summary>
    public Vector4 Viewport = new(0, 0, 1, 1);

    /// <summary>Whether the camera clears its viewport with <see cref="Background"/> before drawing.</summary>
    public bool ClearsBackground = true;

    protected override void OnEnable() => Game.Cameras.Add(this);
    protected override void OnDisable() => Game.Cameras.Remove(this);

    Screen Screen => Game.Screen;
    float PixelWidth => Screen.Width * Viewport.Z;
    float PixelHeight => Screen.Height * Viewport.W;
    float PixelLeft => Screen.Width * Viewport.X;
    float PixelBottom => Screen.Height * Viewport.Y;

    /// <summary>Width over height of what the camera shows.</summary>
    public float Aspect => PixelHeight <= 0 ? 1f : PixelWidth / PixelHeight;

    float TanHalfFov => MathF.Tan(FieldOfView * MathF.PI / 360f);

    /// <summary>Half the visible size in world units at a distance (orthographic: the same everywhere).</summary>
    public Vector2 HalfExtentsAt(float distance)
    {
        float halfHeight = Orthographic ? OrthographicSize : distance * TanHalfFov;
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    /// <summary>Where a world point appears: screen pixels (origin bottom left) and its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Transform.InverseTransformDirection(world - Transform.Position);
        var half = HalfExtentsAt(view.Z);
        if (!Orthographic && view.Z <= 1e-6f) half = HalfExtentsAt(1e-6f);
        float nx = view.X / half.X, ny = view.Y / half.Y;
        return new Vector3(PixelLeft + (nx * 0.5f + 0.5f) * PixelWidth, PixelBottom + (ny * 0.5f + 0.5f) * PixelHeight, view.Z);
    }

    /// <summary>The world point at distance <c>screen.Z</c> in front of the camera through screen point (x, y).</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var half = HalfExtentsAt(screen.Z);
        float nx = ((screen.X - PixelLeft) / PixelWidth - 0.5f) * 2f;
        float ny = ((screen.Y - PixelBottom) / PixelHeight - 0.5f) * 2f;
        var local = new Vector3(nx * half.X, ny * half.Y, screen.Z);
        return Transform.Position + Transform.TransformDirection(local);
    }

    /// <summary>The ray from the camera through a screen point (orthographic: parallel rays from the near plane).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        if (Orthographic)
        {
            var origin = ScreenToWorldPoint(new Vector3(screen, NearClip));
            return new Ray(origin, Transform.Forward);
        }
        var far = ScreenToWorldPoint(new Vector3(screen, 1f));
        var from = Transform.Position;
        return new Ray(from, Vector3.Normalize(far - from));
    }

    /// <summary>True when the screen point lies inside this camera's viewport.</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        screen.X >= PixelLeft && screen.X <= PixelLeft + PixelWidth && screen.Y >= PixelBottom && screen.Y <= PixelBottom + PixelHeight;
}
