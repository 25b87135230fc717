using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Calmly.Platform;

/// <summary>
/// Finds the 2D trigger overlaps after a step. Trigger fixtures take no part in the library's contacts (its
/// sensors would need a dynamic body and allocate while awake); they are searched for here through its broad
/// phase, from whichever side is smaller: the fixtures of moving bodies, or the triggers.
/// </summary>
internal sealed class Triggers2D
{
    readonly World library;
    readonly ContactBook<Collider2D, Collision2D> book;
    readonly QueryReportFixtureDelegate onCandidate;
    readonly Overlap2D overlap = new();
    readonly List<Fixture> triggers = new();
    readonly List<Fixture> movers = new();
    bool membershipChanged = true;
    bool probesAreMovers;
    Fixture probe = null!;
    int probeChild;
    ATransform probePlacement;

    public Triggers2D(World library, ContactBook<Collider2D, Collision2D> book)
    {
        this.library = library;
        this.book = book;
        onCandidate = OnCandidate;
    }

    public void MembershipChanged() => membershipChanged = true;

    public void Gather(List<BodyLink2D> links)
    {
        if (membershipChanged) Sort(links);
        if (triggers.Count == 0) return;
        probesAreMovers = movers.Count <= triggers.Count;
        var probes = probesAreMovers ? movers : triggers;
        for (int i = 0; i < probes.Count; i++)
        {
            probe = probes[i];
            probe.Body.GetTransform(out probePlacement);
            for (probeChild = 0; probeChild < probe.Shape.ChildCount; probeChild++)
            {
                // The fixture's own copy of its box is not kept up to date by the library: the box is made from the shape.
                probe.Shape.ComputeAABB(out var box, ref probePlacement, probeChild);
                library.QueryAABB(onCandidate, ref box);
            }
        }
    }

    void Sort(List<BodyLink2D> links)
    {
        membershipChanged = false;
        triggers.Clear();
        movers.Clear();
        foreach (var link in links)
            foreach (var fixture in link.Body.FixtureList)
            {
                if (fixture.IsSensor) triggers.Add(fixture);
                if (link.Body.BodyType != BodyType.Static) movers.Add(fixture);
            }
    }

    bool OnCandidate(Fixture other)
    {
        if (other.Body == probe.Body || probe.Tag is not Collider2D a || other.Tag is not Collider2D b) return true;
        if (!TriggerRule.Wanted(a, probe.IsSensor, Moves(probe), b, other.IsSensor, Moves(other), probesAreMovers)) return true;
        other.Body.GetTransform(out ATransform placement);
        for (int child = 0; child < other.Shape.ChildCount; child++)
            if (overlap.Test(probe.Shape, probeChild, ref probePlacement, other.Shape, child, ref placement))
            {
                book.Touch(a, b, true);
                break;
            }
        return true;
    }

    static bool Moves(Fixture f) => f.Body.BodyType != BodyType.Static;
}
