using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Calmly.Platform;

/// <summary>
/// The library body of one scene object: the fixtures of its enabled colliders, the type and mass of its
/// enabled <see cref="Rigidbody2D"/> (static without one), and the traffic between body and transform.
/// </summary>
internal sealed class BodyLink2D : IBodyLink
{
    const float MinimumScale = 1e-4f;
    readonly PhysicsWorld2D world;
    readonly List<Shape> shapeScratch = new();
    PlacementWatch watch;
    Vector2 scale;
    bool driven;
    // Whether its shapes are all circles about its origin: then its angle moves none of them, so no contact, mass or
    // step of the library depends on it, and the turn is kept here with the library's angle held at zero (see AfterStep).
    bool round;
    float turn;

    public BodyLink2D(PhysicsWorld2D world, SceneObject obj)
    {
        this.world = world;
        Object = obj;
        var (position, angle) = AetherMath.Pose(obj.Transform);
        Body = world.Library.CreateBody(position, angle, BodyType.Static);
        Body.Tag = this;
        scale = AetherMath.Scale(obj.Transform);
        watch.Accept(obj.Transform);
    }

    public SceneObject Object { get; }
    public Body Body { get; }
    public List<Collider2D> Colliders { get; } = new();
    public Rigidbody2D? Rigidbody { get; set; }

    public int Index { get; set; }

    /// <summary>Half the thickness of its thinnest shape (see <see cref="Sweeps2D"/>).</summary>
    public float HalfThickness { get; private set; }

    /// <summary>The body's angle in radians, with the turn kept out of the library.</summary>
    float Angle => turn + Body.Rotation;

    public bool IsEmpty => Colliders.Count == 0 && Rigidbody == null;
    public bool Holds(Collider2D c) => Colliders.Contains(c);

    public void Add(Collider2D c)
    {
        Colliders.Add(c);
        CreateFixtures(c);
        Changed();
    }

    public void Remove(Collider2D c)
    {
        DestroyFixtures(c);
        Colliders.Remove(c);
        Changed();
    }

    public void Rebuild(Collider2D c)
    {
        DestroyFixtures(c);
        CreateFixtures(c);
        Changed();
    }

    void Changed()
    {
        HalfThickness = Sweeps2D.HalfThicknessOf(Body);
        round = IsRound(Body);
        if (!round) ReturnTurn();
        UpdateMass();
        world.MembershipChanged();
    }

    public bool Contains(Collider2D c, Vector2 point)
    {
        var p = point.ToLibrary();
        foreach (var f in Body.FixtureList)
            if (f.Tag == c && f.TestPoint(ref p)) return true;
        return false;
    }

    void CreateFixtures(Collider2D c)
    {
        shapeScratch.Clear();
        // Shrunk to nothing (a tween to scale 0), the collider has no shape until it grows again.
        if (MathF.Abs(scale.X) < MinimumScale || MathF.Abs(scale.Y) < MinimumScale) return;
        try
        {
            c.AddShapes(scale, shapeScratch);
            foreach (var shape in shapeScratch)
            {
                var fixture = Body.CreateFixture(shape);
                fixture.Tag = c;
                if (!c.IsTrigger) continue;
                // Triggers are searched for by the world itself (see Triggers2D), not by the library.
                fixture.IsSensor = true;
                fixture.CollidesWith = Category.None;
            }
        }
        catch (Exception e)
        {
            world.Log.Warning($"{Object.Path}: {c.GetType().Name} has an unusable shape ({e.Message}); it collides with nothing");
        }
    }

    void DestroyFixtures(Collider2D c)
    {
        for (int i = Body.FixtureList.Count - 1; i >= 0; i--)
            if (Body.FixtureList[i].Tag == c) Body.Remove(Body.FixtureList[i]);
    }

    /// <summary>Applies the body settings of the rigidbody (static without one) and wakes the body.</summary>
    public void ApplyBody()
    {
        var rb = Rigidbody;
        Body.BodyType = rb == null ? BodyType.Static : rb.BodyType switch
        {
            RigidbodyType2D.Dynamic => BodyType.Dynamic,
            RigidbodyType2D.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        driven = false;
        world.MembershipChanged();
        if (rb == null) return;
        Body.FixedRotation = rb.FreezeRotation;
        Body.IgnoreGravity = rb.GravityScale != 1f;
        UpdateMass();
        Body.Awake = true;
    }

    public void SetVelocity(Vector2 linear, float angularDegrees)
    {
        driven = false;
        Body.LinearVelocity = linear.ToLibrary();
        Body.AngularVelocity = angularDegrees * (MathF.PI / 180f);
        Body.Awake = true;
    }

    void UpdateMass()
    {
        if (Rigidbody is not { } rb || Body.BodyType != BodyType.Dynamic) return;
        Body.ResetMassData();
        if (rb.UseAutoMass) return;
        float found = Body.Mass, inertia = Body.Inertia;
        Body.Mass = rb.MassSetting;
        // Keep the shape's spread of mass, scaled to the mass asked for.
        if (found > 0f && inertia > 0f && !Body.FixedRotation) Body.Inertia = inertia * rb.MassSetting / found;
    }

    /// <summary>Before a step: follow the transform if something else moved it, and add gravity for a scaled pull.</summary>
    public void BeforeStep(float dt, AVector2 gravity)
    {
        var t = Object.Transform;
        if (watch.Changed(t)) Follow(t, dt);
        else if (driven) SetVelocity(Vector2.Zero, 0f);
        if (Rigidbody is { GravityScale: not 1f and not 0f } rb && Body.BodyType == BodyType.Dynamic && Body.Awake)
            Body.ApplyForce(gravity * (Body.Mass * rb.GravityScale));
    }

    void Follow(Transform t, float dt)
    {
        var now = AetherMath.Scale(t);
        if (now != scale)
        {
            scale = now;
            foreach (var c in Colliders) Rebuild(c);
        }
        var (position, angle) = AetherMath.Pose(t);
        watch.Accept(t);
        if (Body.BodyType != BodyType.Kinematic)
        {
            turn = round ? angle : 0f;
            Body.SetTransform(position, angle - turn);
            return;
        }
        // A kinematic body is sped to its new placement, so that what it pushes feels the push.
        Body.LinearVelocity = (position - Body.Position) * (1f / dt);
        Body.AngularVelocity = AetherMath.DeltaAngle(Angle, angle) / dt;
        Body.Awake = true;
        driven = true;
    }

    /// <summary>After a step: moving bodies the transform does not drive write their placement back to it.</summary>
    public void AfterStep(PlacementWriter writer)
    {
        if (Body.BodyType == BodyType.Static || driven || !Body.Awake) return;
        var t = Object.Transform;
        var angle = Angle;
        var p = Body.Position.ToWorld();
        writer.Place(t, new Vector3(p.X, p.Y, t.Position.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
        watch.Accept(t);
        // The library works out a sine and cosine of each body's angle for every contact it solves, cheaply only at
        // zero: a rolling ball starts each step unturned there, and where it is stays exactly the same.
        if (!round || Body.Rotation == 0f) return;
        var at = Body.Position;
        Body.SetTransformIgnoreContacts(ref at, 0f);
        turn = angle;
    }

    /// <summary>Gives the library back the turn kept here, once a shape the angle moves joins the body.</summary>
    void ReturnTurn()
    {
        if (turn == 0f) return;
        var at = Body.Position;
        Body.SetTransformIgnoreContacts(ref at, Angle);
        turn = 0f;
    }

    static bool IsRound(Body body)
    {
        foreach (var fixture in body.FixtureList)
            if (fixture.Shape is not CircleShape { Position: { X: 0f, Y: 0f } }) return false;
        return body.FixtureList.Count > 0;
    }
}
