using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>One camera's view for a frame: its matrices (System.Numerics, row vectors) and its axes in the world.</summary>
readonly struct CameraView
{
    public readonly Matrix4x4 View, Projection, ViewProjection;
    public readonly Vector3 Eye, Forward, Right, Up;
    public readonly bool Orthographic;

    // Pictures turned less than about 25° from facing the camera filter well enough without anisotropy.
    const float FacingCosine = 0.9f;

    public CameraView(Camera camera, Vector3 offset, in ViewportRect viewport)
    {
        View = CameraMatrices.View(camera, offset);
        Projection = CameraMatrices.Projection(camera, viewport);
        ViewProjection = View * Projection;
        var transform = camera.Transform;
        Eye = transform.Position;
        Forward = transform.Forward;
        Right = transform.Right;
        Up = transform.Up;
        Orthographic = camera.Orthographic;
    }

    /// <summary>True when a picture in the x–y plane of <paramref name="placed"/> is seen well away from face on.</summary>
    public bool SeesAtSlant(Transform placed)
    {
        var towards = Orthographic ? Forward : Vector3.Normalize(placed.Position - Eye);
        return MathF.Abs(Vector3.Dot(placed.Forward, towards)) < FacingCosine;
    }

    /// <summary>Distance of a world point in front of the camera, along its view.</summary>
    public float DepthOf(Vector3 world)
    {
        float depth = Vector3.Dot(world - Eye, Forward);
        return float.IsNaN(depth) ? 0f : depth;
    }
}
