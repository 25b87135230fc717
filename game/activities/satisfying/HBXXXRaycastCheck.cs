using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// Stamps a copy of the scene's "circle" under the finger every frame it is held over a 3D collider.
/// </summary>
public sealed class HBXXXRaycastCheck : Component
{
    public const string CircleName = "circle";
    const float Reach = 100f;

    // Never set: the stamps are made at depth zero.
#pragma warning disable CS0649
    Vector3 screenPoint;
#pragma warning restore CS0649
    Vector3 offset;

    protected override void OnFrame()
    {
        if (!Input.PointerHeld) return;
        var camera = Game.Cameras.Main ?? throw new MissingObjectException("no main camera to cast from");
        if (Game.Physics3D.Raycast(camera.ScreenPointToRay(Input.PointerPosition), Reach) is not { } hit) return;
        Log.Info(hit.Object.Name + hit.Object.Tag + "Racaset");
        offset = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, screenPoint.Z));
        Instantiate(FindRequired(CircleName), new Vector3(offset.X, offset.Y, 0), Quaternion.Identity);
        Log.Info(hit.Object.Tag);
    }
}
