using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Calmly.Platform;

/// <summary>Finds the 2D pairs in contact after a step: collisions from the library's contacts, trigger overlaps from <see cref="Triggers2D"/>.</summary>
internal sealed class Contacts2D
{
    readonly World library;
    readonly ContactBook<Collider2D, Collision2D> book = new(ContactKinds.Trigger2D, ContactKinds.Collision2D);
    readonly Triggers2D triggers;

    public Contacts2D(World library)
    {
        this.library = library;
        triggers = new Triggers2D(library, book);
    }

    public int Count => book.Count;

    public void MembershipChanged() => triggers.MembershipChanged();

    public void Gather(List<BodyLink2D> links)
    {
        book.BeginStep();
        var head = library.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
            if (c.IsTouching) Note(c);
        triggers.Gather(links);
    }

    public void Report() => book.Report();

    void Note(Contact c)
    {
        if (c.FixtureA.Tag is not Collider2D a || c.FixtureB.Tag is not Collider2D b) return;
        // Only the step's own contact calls run before its report: a listener one of them adds hears from the next step.
        bool heard = ContactDelivery.Wanted(a.Owner, ContactKinds.Collision2D) || ContactDelivery.Wanted(b.Owner, ContactKinds.Collision2D);
        if (book.Touch(a, b, false, heard) is not { } pair || !heard) return;
        var (seenByA, seenByB) = pair.Views(a, b);
        c.GetWorldManifold(out var normal, out var points);
        seenByA.Point = seenByB.Point = points[0].ToWorld();
        seenByA.Normal = normal.Direction();
        seenByB.Normal = -seenByA.Normal;
    }
}
