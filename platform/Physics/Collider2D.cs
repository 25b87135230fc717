using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Calmly.Platform;

/// <summary>
/// A shape of the 2D physics in its object's x–y plane, placed by the object's transform (scale included).
/// It belongs to the <see cref="Rigidbody2D"/> on the same object, or is static without one. A trigger
/// (<see cref="IsTrigger"/>) reports overlaps instead of colliding; a contact needs a body on one side.
/// Disabling the component or deactivating its object takes it out of the world and ends its contacts.
/// </summary>
public abstract class Collider2D : Component, IContactParty
{
    bool isTrigger;
    Vector2 offset;
    float density = 1f;
    int contactId;
    internal BodyLink2D? Link;

    int IContactParty.ContactId => contactId;

    /// <summary>Reports overlaps (trigger calls) instead of colliding.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; ShapeChanged(); } }
    }

    /// <summary>Where the shape sits in the object's own units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { offset = value; ShapeChanged(); }
    }

    /// <summary>Mass per unit area, used by bodies with automatic mass.</summary>
    public float Density
    {
        get => density;
        set { density = value; ShapeChanged(); }
    }

    /// <summary>The enabled body this collider moves with, or null when it is static.</summary>
    public Rigidbody2D? AttachedRigidbody => LiveLink?.Rigidbody;

    /// <summary>Whether a world point lies inside this collider (false while it is out of the world).</summary>
    public bool OverlapPoint(Vector2 point) => LiveLink?.Contains(this, point) ?? false;

    /// <summary>The link, unless this is a copy that still holds its original's.</summary>
    internal BodyLink2D? LiveLink => Link != null && Link.Holds(this) ? Link : null;

    internal void Join(BodyLink2D link, int id)
    {
        Link = link;
        contactId = id;
    }

    /// <summary>The library shapes in the object's units times <paramref name="scale"/>, relative to the object's origin.</summary>
    internal abstract void AddShapes(Vector2 scale, List<Shape> shapes);

    protected override void OnEnable() => Game.Physics2D.Add(this);
    protected override void OnDisable() => Game.Physics2D.Remove(this);

    /// <summary>Rebuilds the shape in the world after a change of its settings.</summary>
    protected void ShapeChanged() => LiveLink?.Rebuild(this);
}
