using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Picks the object whose collider is under the pointer, through the main camera: the nearest 3D collider the
/// camera's ray meets, or the nearest 2D collider under the ray (at equal distance the one whose sprite draws on top).
/// 2D colliders are looked for where the ray crosses z = 0, which is exact for a camera looking along z without
/// perspective; with perspective each is confirmed where the ray crosses its own plane.
/// Triggers count; layers the camera does not draw and <see cref="PhysicsLayers.IgnoreRaycast"/> do not.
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
        var crossing = Crossing(ray, 0f);
        game.Physics2D.OverlapPointAll(new Vector2(crossing.X, crossing.Y), under, mask);
        Collider2D? best = null;
        foreach (var c in under)
        {
            var own = Crossing(ray, c.Transform.Position.Z);
            if (!camera.Orthographic && !c.OverlapPoint(new Vector2(own.X, own.Y))) continue;
            float depth = camera.WorldToScreenPoint(own).Z;
            if (depth < 0f || depth > distance) continue;
            if (depth == distance && best != null && SortingOrder(c) <= SortingOrder(best)) continue;
            best = c;
            distance = depth;
        }
        under.Clear();
        if (best != null) hit = best.Owner;
        return hit != null;
    }

    static Vector3 Crossing(Ray ray, float z) => ray.GetPoint((z - ray.Origin.Z) / ray.Direction.Z);

    static int SortingOrder(Collider2D c) => c.GetComponent<SpriteRenderer>()?.SortingOrder ?? int.MinValue;
}
