using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Picks the object whose collider is under the pointer, through the main camera: the nearest 3D collider the
/// camera's ray meets, or the 2D collider under the point where the ray crosses z = 0 (at equal distance the one
/// whose sprite draws on top). Triggers count; layers the camera does not draw and <see cref="PhysicsLayers.IgnoreRaycast"/> do not.
/// </summary>
public sealed class ColliderPicker(Game game) : IPointerPicker
{
    readonly List<Collider2D> under = new();

    /// <summary>World objects: after UI, alongside hit areas.</summary>
    public int Priority => 100;

    public bool TryPick(Vector2 screen, out SceneObject? hit, out float distance)
    {
        hit = null;
        distance = float.PositiveInfinity;
        var camera = game.Cameras.Main;
        if (camera == null) return false;
        int mask = camera.CullingMask & PhysicsLayers.DefaultRaycastLayers;
        var ray = camera.ScreenPointToRay(screen);
        if (game.Physics3D.Raycast(ray, float.PositiveInfinity, mask) is { } solid)
        {
            hit = solid.Object;
            distance = camera.WorldToScreenPoint(solid.Point).Z;
        }
        if (MathF.Abs(ray.Direction.Z) < 1e-6f) return hit != null;
        var plane = ray.GetPoint(-ray.Origin.Z / ray.Direction.Z);
        game.Physics2D.OverlapPointAll(new Vector2(plane.X, plane.Y), under, mask);
        Collider2D? best = null;
        foreach (var c in under)
        {
            float depth = camera.WorldToScreenPoint(new Vector3(plane.X, plane.Y, c.Transform.Position.Z)).Z;
            if (depth < 0f || depth > distance) continue;
            if (depth == distance && best != null && SortingOrder(c) <= SortingOrder(best)) continue;
            best = c;
            distance = depth;
        }
        under.Clear();
        if (best != null) hit = best.Owner;
        return hit != null;
    }

    static int SortingOrder(Collider2D c) => c.GetComponent<SpriteRenderer>()?.SortingOrder ?? int.MinValue;
}
