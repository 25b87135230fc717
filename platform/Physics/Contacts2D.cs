using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Calmly.Platform;

/// <summary>
/// Finds the 2D pairs in contact: collisions from the library's contacts, held from the first touching contact of a
/// pair to the end of its last as the library reports them, and trigger overlaps from <see cref="Triggers2D"/>.
/// </summary>
internal sealed class Contacts2D
{
    readonly ContactBook<Collider2D, Collision2D> book = new(ContactKinds.Trigger2D, ContactKinds.Collision2D);
    readonly Triggers2D triggers;

    public Contacts2D(World library)
    {
        triggers = new Triggers2D(library, book);
        library.ContactManager.BeginContact = OnBegin;
        library.ContactManager.EndContact = OnEnd;
    }

    public int Count => book.Count;

    public void MembershipChanged() => triggers.MembershipChanged();

    /// <summary>Before the library's step: the pairs it begins during it are new in this step.</summary>
    public void BeginStep() => book.BeginStep();

    /// <summary>
    /// After the library's step: the touching contacts of the objects that listen, for their calls, and the trigger
    /// overlaps. Only the step's own contact calls run before its report: a listener one of them adds hears from the next step.
    /// </summary>
    public void Gather(List<BodyLink2D> links)
    {
        for (int i = 0; i < links.Count; i++)
        {
            if (!ContactDelivery.Wanted(links[i].Object, ContactKinds.Collision2D)) continue;
            for (var edge = links[i].Body.ContactList; edge != null; edge = edge.Next)
                if (edge.Contact.IsTouching) Note(edge.Contact);
        }
        triggers.Gather(links);
    }

    public void Report() => book.Report();

    void Note(Contact c)
    {
        // A pair whose two sides both listen is found from each: the second finds it noted.
        if (!Colliders(c, out var a, out var b) || book.Touch(a, b, false) is not { } pair) return;
        var (seenByA, seenByB) = pair.Views(a, b);
        c.GetWorldManifold(out var normal, out var points);
        seenByA.Point = seenByB.Point = points[0].ToWorld();
        seenByA.Normal = normal.Direction();
        seenByB.Normal = -seenByA.Normal;
    }

    bool OnBegin(Contact c)
    {
        if (Colliders(c, out var a, out var b)) book.Hold(a, b);
        return true;
    }

    void OnEnd(Contact c)
    {
        if (Colliders(c, out var a, out var b)) book.Release(a, b);
    }

    static bool Colliders(Contact c, out Collider2D a, out Collider2D b)
    {
        a = (c.FixtureA.Tag as Collider2D)!;
        b = (c.FixtureB.Tag as Collider2D)!;
        return a != null && b != null;
    }
}
