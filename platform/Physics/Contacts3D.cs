using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Calmly.Platform;

/// <summary>
/// Finds the 3D pairs in contact after a step: collisions from the library's contacts, and trigger overlaps,
/// which the library does not know, through its bounding-box tree and overlap test. Overlaps are looked for from
/// whichever side is smaller: the colliders of moving bodies, or the triggers.
/// </summary>
internal sealed class Contacts3D(PhysicsWorld3D world)
{
    readonly ContactBook<Collider, Collision> book = new(ContactKinds.Trigger, ContactKinds.Collision);
    readonly List<IDynamicTreeProxy> candidates = new();
    readonly List<(Collider collider, RigidBodyShape shape)> triggers = new();
    readonly List<(Collider collider, RigidBodyShape shape)> movers = new();
    bool membershipChanged = true;

    public int Count => book.Count;

    public void MembershipChanged() => membershipChanged = true;

    public void Report() => book.Report();

    public void Gather()
    {
        book.BeginStep();
        var links = world.Links;
        for (int i = 0; i < links.Count; i++)
            if (!links[i].IsStatic) NoteCollisions(links[i]);
        if (membershipChanged) Sort(links);
        if (triggers.Count == 0) return;
        bool probesAreMovers = movers.Count <= triggers.Count;
        var probes = probesAreMovers ? movers : triggers;
        for (int i = 0; i < probes.Count; i++) Probe(probes[i].collider, probes[i].shape, probesAreMovers);
    }

    void Sort(List<BodyLink3D> links)
    {
        membershipChanged = false;
        triggers.Clear();
        movers.Clear();
        // By index: a scene of a thousand bodies sorts again whenever one changes kind, and must not allocate.
        for (int i = 0; i < links.Count; i++)
        {
            var link = links[i];
            var shapes = link.Shapes;
            for (int j = 0; j < shapes.Count; j++)
            {
                if (shapes[j].collider.IsTrigger) triggers.Add(shapes[j]);
                if (!link.IsStatic) movers.Add(shapes[j]);
            }
        }
    }

    void NoteCollisions(BodyLink3D link)
    {
        foreach (var arbiter in link.Body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            if ((data.UsageMask & ContactData.MaskContactAll) == 0) continue;
            if (arbiter.Body1.Tag is not BodyLink3D one || arbiter.Body2.Tag is not BodyLink3D two) continue;
            // The key holds the two shapes' numbers, in no particular order of the bodies.
            var a = one.ColliderOf(data.Key.Key1) ?? one.ColliderOf(data.Key.Key2);
            var b = two.ColliderOf(data.Key.Key1) ?? two.ColliderOf(data.Key.Key2);
            if (a == null || b == null) continue;
            var pair = book.Touch(a, b, false);
            if (pair == null) continue;
            var (seenByA, seenByB) = pair.Views(a, b);
            if (ContactDelivery.Wanted(a.Owner, ContactKinds.Collision) || ContactDelivery.Wanted(b.Owner, ContactKinds.Collision))
                Fill(seenByA, seenByB, arbiter.Body1, ref data);
        }
    }

    // The library's normal points from body 1 toward body 2.
    static void Fill(Collision seenByA, Collision seenByB, RigidBody one, ref ContactData data)
    {
        var contact = (data.UsageMask & ContactData.MaskContact0) != 0 ? data.Contact0
            : (data.UsageMask & ContactData.MaskContact1) != 0 ? data.Contact1
            : (data.UsageMask & ContactData.MaskContact2) != 0 ? data.Contact2 : data.Contact3;
        var point = (one.Position + contact.RelativePosition1).ToNumerics();
        var normal = contact.Normal.ToNumerics();
        seenByA.Point = seenByB.Point = point;
        seenByA.Normal = normal;
        seenByB.Normal = -normal;
    }

    void Probe(Collider a, RigidBodyShape shape, bool probesAreMovers)
    {
        candidates.Clear();
        var box = shape.WorldBoundingBox;
        world.Library.DynamicTree.Query(candidates, in box);
        var bodyA = shape.RigidBody;
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape other || other.RigidBody == bodyA) continue;
            if (other.RigidBody.Tag is not BodyLink3D linkB || linkB.ColliderOf(other) is not { } b) continue;
            if (!TriggerRule.Wanted(a, a.IsTrigger, bodyA.MotionType != MotionType.Static, b, b.IsTrigger, !linkB.IsStatic, probesAreMovers)) continue;
            JQuaternion orientationA = bodyA.Orientation, orientationB = other.RigidBody.Orientation;
            JVector positionA = bodyA.Position, positionB = other.RigidBody.Position;
            if (NarrowPhase.Overlap(in shape, in other, in orientationA, in orientationB, in positionA, in positionB))
                book.Touch(a, b, true);
        }
    }
}
