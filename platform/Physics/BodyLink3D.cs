using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Calmly.Platform;

/// <summary>
/// The library body of one scene object: the shapes of its enabled colliders, the motion of its enabled
/// <see cref="Rigidbody"/> (static without one), and the traffic between body and transform.
/// </summary>
internal sealed class BodyLink3D : IBodyLink
{
    const float MinimumScale = 1e-4f;
    // A body sweeps (continuous collision) only while a step may carry it further than this share of its thinnest
    // side: thin things (coins) falling fast onto thin things (tables) sink through without it, and a sweep for
    // every slow or resting body was most of the cost of a pile of coins.
    const float SweepShare = 0.25f;
    readonly List<RigidBodyShape> scratch = new();
    readonly List<(Collider collider, RigidBodyShape shape)> shapes = new();
    // Shapes of colliders taken out of the world, and the scale they were made at, to be put back when they return.
    readonly List<(Collider collider, RigidBodyShape shape, Vector3 scale)> kept = new();
    PlacementWatch watch;
    Vector3 scale;
    bool driven;
    float thinnest, reach;

    public BodyLink3D(PhysicsWorld3D world, SceneObject obj)
    {
        World = world;
        Object = obj;
        Body = world.Library.CreateRigidBody();
        Body.Tag = this;
        Body.MotionType = MotionType.Static;
        // Bodies keep their speed in free flight (the library's default slows them a little every step).
        Body.Damping = (0f, Body.Damping.angular);
        Place();
    }

    /// <summary>Puts the body where its object is now, as when it was made: for a body back from being put away.</summary>
    public void Place()
    {
        var t = Object.Transform;
        Body.Position = t.Position.ToJitter();
        Body.Orientation = t.Rotation.ToJitter();
        scale = t.LossyScale;
        driven = false;
        watch.Accept(t);
    }

    public PhysicsWorld3D World { get; }
    public SceneObject Object { get; }
    public RigidBody Body { get; }
    public List<Collider> Colliders { get; } = new();
    public Rigidbody? Rigidbody { get; set; }
    public int Index { get; set; }
    public bool TriggerShapes { get; private set; }

    public IReadOnlyList<(Collider collider, RigidBodyShape shape)> Shapes => shapes;
    public bool IsEmpty => Colliders.Count == 0 && Rigidbody == null;
    public bool IsStatic => Body.MotionType == MotionType.Static;
    public bool Holds(Collider c) => Colliders.Contains(c);

    public Collider? ColliderOf(RigidBodyShape shape)
    {
        foreach (var (collider, s) in shapes)
            if (ReferenceEquals(s, shape)) return collider;
        return null;
    }

    public Collider? ColliderOf(ulong shapeId)
    {
        foreach (var (collider, shape) in shapes)
            if (shape.ShapeId == shapeId) return collider;
        return null;
    }

    public void Add(Collider c)
    {
        Colliders.Add(c);
        if (!TakeBack(c)) CreateShapes(c);
        Changed();
    }

    /// <summary>Takes a collider out of the world, keeping its shapes for its return.</summary>
    public void Remove(Collider c)
    {
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i].collider == c) kept.Add((c, shapes[i].shape, scale));
        DestroyShapes(c);
        Colliders.Remove(c);
        Changed();
    }

    /// <summary>Forgets the shapes kept for a collider: its settings changed, or it is destroyed.</summary>
    public void DropKept(Collider c) => kept.RemoveAll(k => k.collider == c);

    // Puts back the shapes a returning collider had, in their order, resized if its object's scale changed meanwhile.
    bool TakeBack(Collider c)
    {
        bool any = false, rescaled = false;
        int write = 0;
        for (int i = 0; i < kept.Count; i++)
        {
            var k = kept[i];
            if (k.collider != c) { kept[write++] = k; continue; }
            Body.AddShape(k.shape, MassInertiaUpdateMode.Preserve);
            shapes.Add((c, k.shape));
            any = true;
            rescaled |= k.scale != scale;
        }
        kept.RemoveRange(write, kept.Count - write);
        if (!rescaled || Resize(c)) return any;
        DestroyShapes(c);
        return false;
    }

    public void Rebuild(Collider c)
    {
        DestroyShapes(c);
        CreateShapes(c);
        Changed();
    }

    // Shrunk to nothing (a tween to scale 0), a collider has no shape until it grows again.
    bool ScaleUsable()
    {
        var size = Vector3.Abs(scale);
        return MathF.Min(size.X, MathF.Min(size.Y, size.Z)) >= MinimumScale;
    }

    void CreateShapes(Collider c)
    {
        scratch.Clear();
        if (!ScaleUsable()) return;
        try
        {
            c.AddShapes(scale, scratch);
            foreach (var shape in scratch)
            {
                Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
                shapes.Add((c, shape));
            }
            // Room to keep them is made with them, so taking them out later (a good missed, say) makes nothing.
            kept.EnsureCapacity(shapes.Count + kept.Count);
        }
        catch (Exception e)
        {
            World.Log.Warning($"{Object.Path}: {c.GetType().Name} has an unusable shape ({e.Message}); it collides with nothing");
        }
    }

    // An object scaling every frame (a jug tilting under a squashed parent) keeps its shapes, resized where they
    // stand; only a collider that can't resize its own (a mesh) or has none yet is made anew.
    void Rescale()
    {
        bool resized = false;
        foreach (var c in Colliders)
        {
            if (Resize(c)) resized = true;
            else Rebuild(c);
        }
        if (!resized) return;
        // Their bounding boxes follow when the body is placed or stepped next.
        MeasureShapes();
        UpdateMass();
    }

    bool Resize(Collider c)
    {
        if (!ScaleUsable()) return false;
        bool any = false;
        try
        {
            foreach (var (collider, shape) in shapes)
            {
                if (collider != c) continue;
                if (!c.Resize(scale, shape)) return false;
                any = true;
            }
        }
        catch (ArgumentException)
        {
            // A size the library refuses (flat, say): made anew, which says why in the log.
            return false;
        }
        return any;
    }

    void DestroyShapes(Collider c)
    {
        for (int i = shapes.Count - 1; i >= 0; i--)
        {
            if (shapes[i].collider != c) continue;
            Body.RemoveShape(shapes[i].shape, MassInertiaUpdateMode.Preserve);
            shapes.RemoveAt(i);
        }
    }

    void Changed()
    {
        TriggerShapes = false;
        foreach (var (collider, _) in shapes) TriggerShapes |= collider.IsTrigger;
        MeasureShapes();
        UpdateMass();
        World.MembershipChanged();
    }

    /// <summary>Applies the motion settings of the rigidbody (static without one) and wakes the body.</summary>
    public void ApplyBody()
    {
        var rb = Rigidbody;
        Body.MotionType = rb == null ? MotionType.Static : rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        driven = false;
        Body.EnableCcd = false;
        if (rb != null)
        {
            Body.AffectedByGravity = rb.UseGravity;
            UpdateMass();
            Body.SetActivationState(true);
        }
        World.MembershipChanged();
    }

    // The thinnest side and the farthest reach from the origin of the body's shapes, in its own axes.
    void MeasureShapes()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var (_, shape) in shapes)
            foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            {
                var toward = axis.ToJitter();
                var away = (-axis).ToJitter();
                shape.SupportMap(in toward, out var far);
                shape.SupportMap(in away, out var near);
                min = Vector3.Min(min, near.ToNumerics());
                max = Vector3.Max(max, far.ToNumerics());
            }
        if (shapes.Count == 0) { thinnest = reach = 0f; return; }
        var size = max - min;
        thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        reach = Vector3.Max(Vector3.Abs(min), Vector3.Abs(max)).Length();
    }

    /// <summary>
    /// Sweeps a dynamic body through this step only when it moves fast enough to pass through something thin; returns
    /// how many of its thinnest sides the step may carry it (0 when it does not sweep).
    /// </summary>
    float ChooseSweep(float dt)
    {
        float travel = 0f;
        if (Body.MotionType == MotionType.Dynamic && Body.IsActive)
            travel = (Body.Velocity.ToNumerics().Length() + Body.AngularVelocity.ToNumerics().Length() * reach) * dt;
        bool sweep = travel > thinnest * SweepShare;
        if (Body.EnableCcd != sweep) Body.EnableCcd = sweep;
        return sweep ? travel / MathF.Max(thinnest, MinimumScale) : 0f;
    }

    void UpdateMass()
    {
        if (Rigidbody is not { } rb || Body.MotionType != MotionType.Dynamic) return;
        bool triangles = false;
        foreach (var (_, shape) in shapes) triangles |= shape is TriangleShape;
        if (!triangles) { Body.SetMassInertia(rb.Mass); return; }
        // Loose triangles have no volume to take a spread of mass from: treat the body as a unit ball.
        float spread = 0.4f * rb.Mass;
        var inertia = new JSymmetricMatrix(spread, 0f, 0f, spread, 0f, spread);
        Body.SetMassInertia(in inertia, rb.Mass, false);
    }

    public void SetVelocity(Vector3 linear, Vector3 angular)
    {
        driven = false;
        Body.Velocity = linear.ToJitter();
        Body.AngularVelocity = angular.ToJitter();
        Body.SetActivationState(true);
    }

    public void Push(Vector3 amount, ForceMode mode)
    {
        var v = amount.ToJitter();
        switch (mode)
        {
            case ForceMode.Force: Body.AddForce(in v); break;
            case ForceMode.Acceleration: Body.AddForce(v * Body.Mass); break;
            case ForceMode.Impulse: Body.ApplyImpulse(in v); break;
            case ForceMode.VelocityChange: SetVelocity(Body.Velocity.ToNumerics() + amount, Body.AngularVelocity.ToNumerics()); break;
        }
    }

    /// <summary>
    /// Before a step: rebuild shapes whose source changed, follow the transform if something else moved it, and choose
    /// whether to sweep; returns how many of its thinnest sides the step may carry the body (0 when it does not sweep).
    /// </summary>
    public float BeforeStep(float dt)
    {
        foreach (var c in Colliders)
            if (c.Outdated) Rebuild(c);
        var t = Object.Transform;
        if (watch.Changed(t)) Follow(t, dt);
        else if (driven) SetVelocity(Vector3.Zero, Vector3.Zero);
        return ChooseSweep(dt);
    }

    void Follow(Transform t, float dt)
    {
        var now = t.LossyScale;
        if (now != scale)
        {
            scale = now;
            Rescale();
        }
        watch.Accept(t);
        if (Body.MotionType != MotionType.Kinematic)
        {
            Body.Position = t.Position.ToJitter();
            Body.Orientation = t.Rotation.ToJitter();
            return;
        }
        // Teleporting a kinematic body would leave what it pushes behind; it is sped there instead.
        var velocity = (t.Position - Body.Position.ToNumerics()) / dt;
        SetVelocity(velocity, JitterMath.AngularVelocity(Body.Orientation.ToNumerics(), t.Rotation, dt));
        driven = true;
    }

    /// <summary>After a step: moving bodies the transform does not drive write their placement back to it.</summary>
    public void AfterStep()
    {
        if (Body.MotionType == MotionType.Static || driven || !Body.IsActive) return;
        var t = Object.Transform;
        t.Position = Body.Position.ToNumerics();
        t.Rotation = Body.Orientation.ToNumerics();
        watch.Accept(t);
    }
}
