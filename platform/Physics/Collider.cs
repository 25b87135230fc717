using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Calmly.Platform;

/// <summary>
/// A shape of the 3D physics, placed by its object's transform (scale included) and offset by <see cref="Center"/>.
/// It belongs to the <see cref="Rigidbody"/> on the same object, or is static without one. A trigger
/// (<see cref="IsTrigger"/>) reports overlaps instead of colliding; a contact needs a body on one side.
/// Disabling the component or deactivating its object takes it out of the world and ends its contacts.
/// </summary>
public abstract class Collider : Component, IContactParty
{
    bool isTrigger;
    Vector3 center;
    int contactId;
    internal BodyLink3D? Link;

    int IContactParty.ContactId => contactId;

    /// <summary>Reports overlaps (trigger calls) instead of colliding.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; ShapeChanged(); } }
    }

    /// <summary>Where the shape sits in the object's own units.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    /// <summary>The enabled body this collider moves with, or null when it is static.</summary>
    public Rigidbody? AttachedRigidbody => LiveLink?.Rigidbody;

    /// <summary>Where a ray meets this collider alone, or null (also while it is out of the world).</summary>
    public RaycastHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity) =>
        LiveLink is { } link ? link.World.Queries.RaycastOne(this, ray, maxDistance) : null;

    internal BodyLink3D? LiveLink => Link != null && Link.Holds(this) ? Link : null;

    internal void Join(BodyLink3D link, int id)
    {
        Link = link;
        contactId = id;
    }

    /// <summary>The library shapes in the object's units times <paramref name="scale"/>, relative to the object's origin.</summary>
    internal abstract void AddShapes(Vector3 scale, List<RigidBodyShape> shapes);

    /// <summary>
    /// Resizes one of the shapes <see cref="AddShapes"/> made to a new <paramref name="scale"/>, in place; false when
    /// this collider's shapes can only be made anew.
    /// </summary>
    internal virtual bool Resize(Vector3 scale, RigidBodyShape shape) => false;

    /// <summary>The shape <see cref="Centred"/> wrapped, its offset moved to the new scale.</summary>
    internal RigidBodyShape Uncentred(RigidBodyShape shape, Vector3 scale)
    {
        if (shape is not TransformedShape moved) return shape;
        moved.Translation = (center * scale).ToJitter();
        return moved.OriginalShape;
    }

    /// <summary>Whether what the shape was built from has changed since.</summary>
    internal virtual bool Outdated => false;

    /// <summary>A shape centred on <see cref="Center"/> (scaled).</summary>
    internal RigidBodyShape Centred(RigidBodyShape shape, Vector3 scale) =>
        center == Vector3.Zero ? shape : new TransformedShape(shape, (center * scale).ToJitter());

    protected override void OnEnable() => Game.Physics3D.Add(this);
    protected override void OnDisable() => Game.Physics3D.Remove(this);
    protected override void OnDestroy() => Game.Physics3D.Forget(this);

    /// <summary>Rebuilds the shape in the world after a change of its settings (out of the world, its kept shape is dropped).</summary>
    protected void ShapeChanged()
    {
        if (LiveLink is { } link) link.Rebuild(this);
        else Link?.DropKept(this);
    }
}
