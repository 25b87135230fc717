using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A rectangle of <see cref="Size"/> world units, centred on the object (plus <see cref="Offset"/>) in its own x–y plane,
/// that the pointer can press. Its screen rectangle is the one the main camera shows.
/// </summary>
public sealed class HitArea : Component, IScreenBounds
{
    public Vector2 Size = Vector2.One;
    public Vector2 Offset;

    public Vector4? ScreenRect(Camera camera) => ScreenBounds.OfLocalRect(camera, Transform, Offset - Size * 0.5f, Size);

    /// <summary>How far in front of the camera the area's centre lies.</summary>
    public float Distance(Camera camera) => camera.WorldToScreenPoint(Transform.TransformPoint(new Vector3(Offset, 0f))).Z;

    protected override void OnEnable() => Game.HitAreas.Add(this);
    protected override void OnDisable() => Game.HitAreas.Remove(this);
}
