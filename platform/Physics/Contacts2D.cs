using Overlap = nkast.Aether.Physics2D.Collision.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Calmly.Platform;

/// <summary>
/// Finds the 2D pairs in contact after a step. The library keeps contacts only where a dynamic body takes part
/// (its sensors included); overlaps of kinematic bodies with triggers are found here, through its broad phase.
/// </summary>
internal sealed class Contacts2D
{
    readonly World library;
    readonly ContactBook<Collider2D, Collision2D> book = new(ContactKinds.Trigger2D, ContactKinds.Collision2D);
    readonly QueryReportFixtureDelegate onCandidate;
    Fixture probe = null!;
    int probeChild;

    public Contacts2D(World library)
    {
        this.library = library;
        onCandidate = OnCandidate;
    }

    public int Count => book.Count;

    public void Gather(List<BodyLink2D> links)
    {
        book.BeginStep();
        var head = library.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
            if (c.IsTouching) Note(c);
        for (int i = 0; i < links.Count; i++)
            if (links[i].Body.BodyType == BodyType.Kinematic) ProbeKinematic(links[i].Body);
    }

    public void Report() => book.Report();

    void Note(Contact c)
    {
        if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) return;
        bool trigger = c.FixtureA.IsSensor || c.FixtureB.IsSensor;
        var pair = book.Touch(a, b, trigger);
        if (pair == null || trigger) return;
        pair.SeenByA ??= new Collision2D();
        pair.SeenByB ??= new Collision2D();
        var seenByA = pair.A == a ? pair.SeenByA : pair.SeenByB;
        var seenByB = pair.A == a ? pair.SeenByB : pair.SeenByA;
        seenByA.OwnCollider = seenByB.Collider = a;
        seenByA.Collider = seenByB.OwnCollider = b;
        if (!ContactDelivery.Wanted(a.Owner, ContactKinds.Collision2D) && !ContactDelivery.Wanted(b.Owner, ContactKinds.Collision2D)) return;
        c.GetWorldManifold(out var normal, out var points);
        var n = normal.ToNumerics();
        var point = points[0].ToNumerics();
        var relative = (c.FixtureA.Body.LinearVelocity - c.FixtureB.Body.LinearVelocity).ToNumerics();
        Fill(seenByA, point, n, relative);
        Fill(seenByB, point, -n, -relative);
    }

    static void Fill(Collision2D seen, Vector2 point, Vector2 normal, Vector2 relative)
    {
        seen.Point = point;
        seen.Normal = normal;
        seen.RelativeVelocity = relative;
    }

    void ProbeKinematic(Body body)
    {
        foreach (var fixture in body.FixtureList)
        {
            probe = fixture;
            for (probeChild = 0; probeChild < fixture.Shape.ChildCount; probeChild++)
            {
                fixture.GetAABB(out var box, probeChild);
                library.QueryAABB(onCandidate, ref box);
            }
        }
    }

    // Pairs with a dynamic body are the library's; two shapes that are not triggers make no trigger contact.
    bool OnCandidate(Fixture other)
    {
        if (other.Body == probe.Body || other.Body.BodyType == BodyType.Dynamic) return true;
        if (!probe.IsSensor && !other.IsSensor) return true;
        if (probe.Tag is not Collider2D a || other.Tag is not Collider2D b) return true;
        probe.Body.GetTransform(out ATransform xfA);
        other.Body.GetTransform(out ATransform xfB);
        for (int child = 0; child < other.Shape.ChildCount; child++)
            if (Overlap.TestOverlap(probe.Shape, probeChild, other.Shape, child, ref xfA, ref xfB))
            {
                book.Touch(a, b, true);
                break;
            }
        return true;
    }
}
