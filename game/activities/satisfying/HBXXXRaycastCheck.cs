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

    // A stamp a frame: the copies made, oldest first, so one put away (made inactive) is stamped again rather than a
    // new one made; and each object's hit line, made again only when the object is named or tagged otherwise.
    readonly Queue<SceneObject> copies = new();
    readonly Dictionary<SceneObject, (string Name, string Tag, string Line)> hitLines = new();

    protected override void OnFrame()
    {
        if (!Input.PointerHeld) return;
        var camera = Game.Cameras.Main ?? throw new MissingObjectException("no main camera to cast from");
        if (Game.Physics3D.Raycast(camera.ScreenPointToRay(Input.PointerPosition), Reach) is not { } hit) return;
        Log.Info(HitLine(hit.Object));
        offset = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, screenPoint.Z));
        Stamp(FindRequired(CircleName), new Vector3(offset.X, offset.Y, 0));
        Log.Info(hit.Object.Tag);
    }

    string HitLine(SceneObject hit)
    {
        if (hitLines.TryGetValue(hit, out var made) && ReferenceEquals(made.Name, hit.Name) && ReferenceEquals(made.Tag, hit.Tag))
            return made.Line;
        var line = hit.Name + hit.Tag + "Racaset";
        hitLines[hit] = (hit.Name, hit.Tag, line);
        return line;
    }

    void Stamp(SceneObject circle, Vector3 at)
    {
        while (copies.TryPeek(out var oldest) && oldest.IsDestroyed) copies.Dequeue();
        if (copies.TryPeek(out var resting) && !resting.ActiveSelf)
        {
            copies.Enqueue(copies.Dequeue());
            resting.Transform.Position = at;
            resting.Transform.Rotation = Quaternion.Identity;
            resting.SetActive(true);
            return;
        }
        copies.Enqueue(Instantiate(circle, at, Quaternion.Identity));
    }
}
