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

    List<THandler> Handlers => ClassWideRun.Current.Holder(slot, () => new List<THandler>());

    public void Add(THandler handler) => Handlers.Add(handler);
    public void Remove(THandler handler) => Handlers.Remove(handler);

    /// <summary>Subscribers still alive; the others are dropped from the list.</summary>
    public int Count
    {
        get
        {
            DropDead();
            return Handlers.Count;
        }
    }

    protected void Raise(Action<THandler> call)
    {
        DropDead();
        var handlers = Handlers;
        if (handlers.Count == 0) return;
        foreach (var handler in handlers.ToArray())
        {
            if (!Lives(handler)) continue;
            try { call(handler); }
            catch (Exception e) when (ClassWideRun.CurrentGame is { } game)
            {
                game.Guard.Report(handler.Target as Component, handler.Method.Name, e);
            }
        }
    }

    void DropDead() => Handlers.RemoveAll(h => !Lives(h));

    static bool Lives(THandler handler) => handler.Target switch
    {
        Component c => c.IsAlive,
        SceneObject o => o.IsAlive,
        _ => true,
    };
}

/// <summary>A class-wide event without an argument (see <see cref="ClassWideEventBase{THandler}"/>).</summary>
public sealed class ClassWideEvent : ClassWideEventBase<Action>
{
    public void Raise() => Raise(h => h());
}

/// <summary>A class-wide event with one argument (see <see cref="ClassWideEventBase{THandler}"/>).</summary>
public sealed class ClassWideEvent<T> : ClassWideEventBase<Action<T>>
{
    public void Raise(T argument) => Raise(h => h(argument));
}
