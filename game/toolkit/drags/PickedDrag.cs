using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// Watches the primary button anywhere on the screen: a press whose ray from the main camera first meets an
/// object of this object's name picks it; it follows the finger at its own depth (or at <see cref="zIndex"/>)
/// while the button is held, and goes back to where this object stood at the press on release.
/// </summary>
public abstract class PickedDrag : Component
{
    public bool isMouseDrag;
    SceneObject? target;
    Vector3 screenPosition;
    Vector3 offset;
    public Vector3 old_pos;
    public bool isZindexChange;
    public float zIndex;

    protected override void OnFirstFrame() => isMouseDrag = false;

    protected override void OnFrame()
    {
        var camera = SceneNeeds.MainCamera(this);
        if (Input.PointerWentDown)
        {
            target = ReturnClickedObject(camera);
            if (IsOwnName(target))
            {
                isMouseDrag = true;
                var at = target!.Transform.Position;
                screenPosition = camera.WorldToScreenPoint(at);
                offset = at - PointerWorld(camera);
                old_pos = Transform.Position;
                Picked();
            }
        }
        if (Input.PointerWentUp)
        {
            isMouseDrag = false;
            if (IsOwnName(target)) target!.Transform.Position = old_pos;
            Released();
        }
        if (!isMouseDrag) return;
        var w = PointerWorld(camera);
        Dragging();
        if (target is { IsAlive: true })
            target.Transform.Position = new Vector3(w.X + offset.X, w.Y + offset.Y, isZindexChange ? zIndex : w.Z + offset.Z);
    }

    /// <summary>After a press has picked an object of this name.</summary>
    protected virtual void Picked() { }

    /// <summary>On every release of the primary button, whether or not a drag took place.</summary>
    protected virtual void Released() { }

    /// <summary>In every frame of a drag, before the target moves.</summary>
    protected virtual void Dragging() { }

    /// <summary>The object whose collider the ray from the main camera through the pointer meets first, or null.</summary>
    SceneObject? ReturnClickedObject(Camera camera) =>
        Game.Physics3D.Raycast(camera.ScreenPointToRay(Input.PointerPosition), float.PositiveInfinity, PhysicsLayers.DefaultRaycastLayers)
            is { } hit ? hit.Collider.Owner : null;

    bool IsOwnName(SceneObject? obj) => obj is { IsAlive: true } && obj.Name == Owner.Name;

    Vector3 PointerWorld(Camera camera) => camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, screenPosition.Z));
}
