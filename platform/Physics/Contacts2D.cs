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
        if (book.Touch(a, b, false) is not { } pair) return;
        var (seenByA, seenByB) = pair.Views(a, b);
        if (!ContactDelivery.Wanted(a.Owner, ContactKinds.Collision2D) && !ContactDelivery.Wanted(b.Owner, ContactKinds.Collision2D)) return;
        c.GetWorldManifold(out var normal, out var points);
        seenByA.Point = seenByB.Point = points[0].ToWorld();
        seenByA.Normal = normal.Direction();
        seenByB.Normal = -seenByA.Normal;
    }
}
