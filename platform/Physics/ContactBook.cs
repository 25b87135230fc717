namespace Calmly.Platform;

/// <summary>
/// Enter, stay and exit bookkeeping of one world. Each physics step the world notes every pair it finds touching;
/// the book then reports new pairs as entered, known ones as staying, and pairs not found again as exited: so a
/// collider that was disabled, deactivated or destroyed ends its contacts once, at the next step. A world told by
/// its library when contacts begin and end holds its pairs instead (<see cref="Hold"/>). Pairs are pooled.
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

    /// <summary>Notes that two colliders touch in this step; null when the pair was already noted in it.</summary>
    public ContactPair<TCollider, TCollision>? Touch(TCollider x, TCollider y, bool trigger)
    {
        long key = KeyOf(x, y, trigger);
        if (pairs.TryGetValue(key, out var pair))
        {
            if (pair.Stamp == stamp) return null;
            pair.Stamp = stamp;
            // A held pair was opened as the library began it, earlier in this step or before.
            events.Add((pair, pair.Born == stamp ? ContactPhase.Enter : ContactPhase.Stay));
            return pair;
        }
        pair = Open(x, y, trigger, key);
        pair.Stamp = stamp;
        events.Add((pair, ContactPhase.Enter));
        return pair;
    }

    /// <summary>
    /// A touching contact of the library began between two colliders. A pair the library holds needs no noting each
    /// step to be kept: it lasts until the last of its contacts ends (<see cref="Release"/>), so a heap nobody listens
    /// to costs no bookkeeping. Its enter and stay events come from <see cref="Touch"/>, for pairs someone hears.
    /// </summary>
    public void Hold(TCollider x, TCollider y)
    {
        long key = KeyOf(x, y, false);
        if (!pairs.TryGetValue(key, out var pair)) pair = Open(x, y, false, key);
        pair.Holds++;
    }

    /// <summary>A touching contact of the library between two colliders ended.</summary>
    public void Release(TCollider x, TCollider y)
    {
        if (pairs.TryGetValue(KeyOf(x, y, false), out var pair) && pair.Holds > 0) pair.Holds--;
    }

    static long KeyOf(TCollider x, TCollider y, bool trigger)
    {
        var (a, b) = x.ContactId < y.ContactId ? (x, y) : (y, x);
        return ((long)a.ContactId << 32) | ((long)b.ContactId << 1) | (trigger ? 1L : 0L);
    }

    ContactPair<TCollider, TCollision> Open(TCollider x, TCollider y, bool trigger, long key)
    {
        var pair = spare.Count > 0 ? spare.Pop() : new ContactPair<TCollider, TCollision>();
        (pair.A, pair.B) = x.ContactId < y.ContactId ? (x, y) : (y, x);
        pair.IsTrigger = trigger;
        pair.Key = key;
        pair.Born = stamp;
        pair.Stamp = stamp - 1;
        pair.Holds = 0;
        pairs.Add(key, pair);
        return pair;
    }

    /// <summary>Ends the pairs this step did not find and the library holds no more, then calls both sides of every event of the step.</summary>
    public void Report()
    {
        foreach (var pair in pairs.Values)
            if (pair.Holds == 0 && pair.Stamp != stamp) ended.Add(pair);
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
