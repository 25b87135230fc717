using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>
/// Drags a coin under the finger at the depth it was picked up, and puts it back where it was picked up on release.
/// Every copy of a coin shares its name, so all of them follow the same touched coin to the same place.
/// </summary>
public sealed class DragForCoins : Component
{
    public bool isMouseDrag;
    SceneObject? target;
    Vector3 screenPosition;
    Vector3 offset;
    Vector3 old_pos;

    protected override void OnFirstFrame() => isMouseDrag = false;

    protected override void OnFrame()
    {
        var camera = Required(Game.Cameras.Main);

        if (Input.PointerWentDown)
        {
            target = ReturnClickedObject(out _);
            if (IsOwnKind(target))
            {
                isMouseDrag = true;
                var at = target!.Transform.Position;
                screenPosition = camera.WorldToScreenPoint(at);
                offset = at - PointerPoint(camera);
                old_pos = at;
            }
        }

        if (Input.PointerWentUp)
        {
            isMouseDrag = false;
            if (IsOwnKind(target)) target!.Transform.LocalPosition = old_pos;
        }

        if (isMouseDrag && target != null) target.Transform.Position = PointerPoint(camera) + offset;
    }

    /// <summary>The object whose collider the ray from the main camera through the pointer meets first, or null.</summary>
    public SceneObject? ReturnClickedObject(out RaycastHit hit)
    {
        hit = default;
        var camera = Required(Game.Cameras.Main);
        var found = Game.Physics3D.Raycast(camera.ScreenPointToRay(Input.PointerPosition), float.PositiveInfinity, PhysicsLayers.All);
        if (found is not { } h) return null;
        hit = h;
        return h.Collider.Owner;
    }

    bool IsOwnKind(SceneObject? obj) => obj is { IsAlive: true } && obj.Name == Owner.Name;

    Vector3 PointerPoint(Camera camera) =>
        camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, screenPosition.Z));
}
