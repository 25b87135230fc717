namespace Calmly.Platform;

/// <summary>
/// A class-wide event kept per game run. Subscribe with a method of a component (or a lambda that uses only the
/// component): when the event is raised, subscribers whose component or object no longer lives (destroyed, or gone
/// with an unloaded scene) are dropped instead of called. Each subscriber is called through the engine's guard,
/// so one that throws is logged with its object and component and the others still hear the event.
/// </summary>
public abstract class ClassWideEventBase<THandler> where THandler : Delegate
{
    readonly int slot = ClassWideRun.NewSlot();

    // Copied on change, so a subscriber may (un)subscribe while the event is being delivered and raising allocates nothing.
    sealed class Subscribers
    {
        public THandler[] List = [];
    }

    Subscribers Current => ClassWideRun.Current.Holder(slot, () => new Subscribers());

    public void Add(THandler handler)
    {
        var current = Current;
        current.List = [.. current.List, handler];
    }

    public void Remove(THandler handler)
    {
        var current = Current;
        int at = Array.LastIndexOf(current.List, handler);
        if (at >= 0) current.List = [.. current.List[..at], .. current.List[(at + 1)..]];
    }

    /// <summary>Subscribers still alive; the others are dropped from the list.</summary>
    public int Count
    {
        get
        {
            int alive = 0;
            foreach (var handler in Current.List)
                if (Lives(handler)) alive++;
                else Remove(handler);
            return alive;
        }
    }

    /// <summary>The subscribers to call now, in the order they subscribed; dead ones are dropped on the way.</summary>
    protected THandler[] Deliverable()
    {
        var list = Current.List;
        foreach (var handler in list)
            if (!Lives(handler)) Remove(handler);
        return list;
    }

    /// <summary>Whether <paramref name="handler"/> should still hear the event.</summary>
    protected static bool Lives(THandler handler) => handler.Target switch
    {
        Component c => c.IsAlive,
        SceneObject o => o.IsAlive,
        _ => true,
    };

    /// <summary>Logs a subscriber's failure through the guard of the running game; outside a game it is not caught.</summary>
    protected static bool Reported(THandler handler, Exception e)
    {
        if (ClassWideRun.CurrentGame is not { } game) return false;
        game.Guard.Report(handler.Target as Component, handler.Method.Name, e);
        return true;
    }
}

/// <summary>A class-wide event without an argument (see <see cref="ClassWideEventBase{THandler}"/>).</summary>
public sealed class ClassWideEvent : ClassWideEventBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Deliverable())
        {
            if (!Lives(handler)) continue;
            try { handler(); }
            catch (Exception e) when (Reported(handler, e)) { }
        }
    }
}

/// <summary>A class-wide event with one argument (see <see cref="ClassWideEventBase{THandler}"/>).</summary>
public sealed class ClassWideEvent<T> : ClassWideEventBase<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var handler in Deliverable())
        {
            if (!Lives(handler)) continue;
            try { handler(argument); }
            catch (Exception e) when (Reported(handler, e)) { }
        }
    }
}
