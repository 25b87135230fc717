/*
 * These extensions attach a collider, a body or a contact journal to a scene object and return the
 * object, so a fixture reads as one chain. Where a dims argument is taken, exactly 2 picks the 2D
 * component and any other value the 3D one. The two lookups take no dims: they try the 2D
 * component first and then the 3D one.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.Physics;

/// <summary>Scene-building shorthands that make the same fixture in the 2D or the 3D physics (<c>dims</c> 2 or 3).</summary>
public static class PhysicsKit
{
    /// <summary>
    /// The 3D box is one unit deep whatever its size, so around z 0 it spans -0.5 to 0.5.
    /// </summary>
    public static SceneObject Box(this SceneObject obj, int dims, float width, float height, bool trigger = false) => dims == 2
        ? obj.With<BoxCollider2D>(b => { b.Size = new Vector2(width, height); b.IsTrigger = trigger; })
        : obj.With<BoxCollider>(b => { b.Size = new Vector3(width, height, 1f); b.IsTrigger = trigger; });

    public static SceneObject Ball(this SceneObject obj, int dims, float radius, bool trigger = false) => dims == 2
        ? obj.With<CircleCollider2D>(c => { c.Radius = radius; c.IsTrigger = trigger; })
        : obj.With<SphereCollider>(c => { c.Radius = radius; c.IsTrigger = trigger; });

    public static SceneObject Dynamic(this SceneObject obj, int dims, bool gravity = true) => dims == 2
        ? obj.With<Rigidbody2D>(b => b.GravityScale = gravity ? 1f : 0f)
        : obj.With<Rigidbody>(b => b.UseGravity = gravity);

    public static SceneObject Kinematic(this SceneObject obj, int dims) => dims == 2
        ? obj.With<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic)
        : obj.With<Rigidbody>(b => b.IsKinematic = true);

    /// <summary>
    /// Objects given the same list write into one log, which keeps the order of calls between them.
    /// Without steps the component's own list stays.
    /// </summary>
    public static SceneObject Journal(this SceneObject obj, List<string> entries, List<int>? steps = null) =>
        obj.With<ContactJournal>(j => { j.Entries = entries; if (steps != null) j.Steps = steps; });

    /// <summary>The object's collider of either world, to switch it on and off.</summary>
    public static Component ColliderOf(SceneObject obj) =>
        (Component?)obj.GetComponent<Collider2D>() ?? obj.GetComponent<Collider>() ?? throw new InvalidOperationException("no collider");

    /// <summary>
    /// The object must carry a body of one kind, as the 3D lookup is not guarded against null.
    /// </summary>
    public static float Speed(SceneObject obj) =>
        obj.GetComponent<Rigidbody2D>()?.Velocity.Length() ?? obj.GetComponent<Rigidbody>()!.Velocity.Length();
}
