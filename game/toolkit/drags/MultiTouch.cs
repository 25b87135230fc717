using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// Moves what each moving finger touches (through a ray of at most 100 units) to the finger, at depth 11, origin
/// under the finger; it acts only on an object named "HandL" or "HandR". The objects touched are kept from frame to
/// frame so that a finger leaving one logs "touch exit".
/// </summary>
public sealed class MultiTouch : Component
{
    const float RayLength = 100f, HandDepth = 11f;

    readonly List<SceneObject> touchList = new();
    SceneObject[] touchesOld = [];

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0) return;
        // Kept between frames rather than made anew, so that holding a hand allocates nothing.
        if (touchesOld.Length != touchList.Count) touchesOld = new SceneObject[touchList.Count];
        touchList.CopyTo(touchesOld);
        touchList.Clear();

        // Only a hand moves what it touches: on anything else the rays would find nothing to do.
        if (Name is not ("HandL" or "HandR")) return;
        var camera = SceneNeeds.MainCamera(this);
        foreach (var touch in Input.Touches)
        {
            if (Game.Physics3D.Raycast(camera.ScreenPointToRay(touch.Position), RayLength, PhysicsLayers.DefaultRaycastLayers) is not { } hit) continue;
            var touched = hit.Collider.Owner;
            if (!touchList.Contains(touched)) touchList.Add(touched);
            if (touch.Phase == TouchPhase.Moved)
                touched.Transform.Position = camera.ScreenToWorldPoint(new Vector3(touch.Position, HandDepth));
        }

        foreach (var old in touchesOld)
            if (!touchList.Contains(old)) Log.Info("touch exit");
    }
}
