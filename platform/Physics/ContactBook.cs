namespace Calmly.Platform;

/// <summary>
/// Enter, stay and exit bookkeeping of one world. Each physics step the world notes every pair it finds touching;
/// the book then reports new pairs as entered, known ones as staying, and pairs not found again as exited: so a
/// collider that was disabled, deactivated or destroyed ends its contacts once, at the next step. Pairs are pooled.
/// </summary>
internal sealed class ContactBook<TCollider, TCollision>(ContactKinds triggerKind, ContactKinds collisionKind)
    where TCollider : Component, IContactParty where TCollision : class, ICollisionView<TCollision, TCollider>
{
    readonly Dictionary<long, ContactPair<TCollider, TCollision>> pairs = new();
    readonly Stack<ContactPair<TCollider, TCollision>> spare = new();
    readonly List<(ContactPair<TCollider, TCollision> pair, ContactPhase phase)> events = new();
    readonly List<ContactPair<TCollider, TCollision>> ended = new();
    int stamp;

    /// <summary>Pairs in contact at the last step.</summary>
    public int Count => pairs.Count;

    public void BeginStep() => stamp++;

    /// <summary>
    /// Notes that two colliders touch in this step; null when the pair was already noted in it. A pair neither side
    /// listens to (<paramref name="heard"/> false) is kept but makes no enter or stay event: calling nobody costs a
    /// walk over both objects' components, for every pair of a heap, every step. Its exit is still reported.
    /// </summary>
    public ContactPair<TCollider, TCollision>? Touch(TCollider x, TCollider y, bool trigger, bool heard = true)
    {
        var (a, b) = x.ContactId < y.ContactId ? (x, y) : (y, x);
        long key = ((long)a.ContactId << 32) | ((long)b.ContactId << 1) | (trigger ? 1L : 0L);
        if (pairs.TryGetValue(key, out var pair))
        {
            if (pair.Stamp == stamp) return null;
            pair.Stamp = stamp;
            if (heard) events.Add((pair, ContactPhase.Stay));
            return pair;
        }
        pair = spare.Count > 0 ? spare.Pop() : new ContactPair<TCollider, TCollision>();
        pair.A = a;
        pair.B = b;
        pair.IsTrigger = trigger;
        pair.Key = key;
        pair.Stamp = stamp;
        pairs.Add(key, pair);
        if (heard) events.Add((pair, ContactPhase.Enter));
        return pair;
    }

    /// <summary>Ends the pairs this step did not find, then calls both sides of every event of the step.</summary>
    public void Report()
    {
        foreach (var pair in pairs.Values)
            if (pair.Stamp != stamp) ended.Add(pair);
        foreach (var pair in ended)
        {
            pairs.Remove(pair.Key);
            // A pair nobody heard has no views of its own yet (or a former pair's), and a listener may have come since.
            if (!pair.IsTrigger && (ContactDelivery.Wanted(pair.A.Owner, collisionKind) || ContactDelivery.Wanted(pair.B.Owner, collisionKind)))
                pair.Views(pair.A, pair.B);
            events.Add((pair, ContactPhase.Exit));
        }
        for (int i = 0; i < events.Count; i++) Deliver(events[i].pair, events[i].phase);
        events.Clear();
        foreach (var pair in ended)
        {
            pair.A = pair.B = null!;
            spare.Push(pair);
        }
        ended.Clear();
    }

    void Deliver(ContactPair<TCollider, TCollision> pair, ContactPhase phase)
    {
        if (pair.IsTrigger)
        {
            ContactDelivery.Call(pair.A.Owner, triggerKind, phase, pair.B);
            ContactDelivery.Call(pair.B.Owner, triggerKind, phase, pair.A);
        }
        else
        {
            ContactDelivery.Call(pair.A.Owner, collisionKind, phase, pair.SeenByA!);
            ContactDelivery.Call(pair.B.Owner, collisionKind, phase, pair.SeenByB!);
        }
    }
}
