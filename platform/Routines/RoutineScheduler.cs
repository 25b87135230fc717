/*
 * Steps timed routines written as iterators: Start runs one to its first wait at once, and
 * ResumeAll later moves on those whose wait is over. Advance stores what a step yields as a wait
 * on the routine, and IsReady tests that wait. A running routine sits in both its owner's list and
 * the scheduler's; Stop takes it out of the first at once but only flags the second for clean-up,
 * so ending one during ResumeAll doesn't shift the indices. A step that throws is reported and
 * ends its routine.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Calmly.Platform;

/// <summary>Resumes timed routines once a frame (after the every-frame calls) and ends them with their owners.</summary>
public sealed class RoutineScheduler
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> MethodCache = new();
    readonly Game game;
    readonly List<Routine> running = new();
    bool needsCompaction;

    internal RoutineScheduler(Game game) => this.game = game;

    /// <summary>
    /// Can include stopped routines until the next ResumeAll drops them.
    /// </summary>
    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator steps, string? name)
    {
        var routine = new Routine(owner, steps, name ?? Routine.NameOf(steps));
        if (!owner.Owner.ActiveInHierarchy || owner.IsDestroyed || !owner.Owner.IsLive)
        {
            game.Log.Warning($"Routine \"{routine.Name}\" couldn't be started because \"{owner.Owner.Name}\" is inactive");
            // The caller still gets a routine, already ended, so another routine that yields it
            // goes on in the next frame.
            routine.IsRunning = false;
            return routine;
        }
        (owner.Routines ??= new List<Routine>()).Add(routine);
        // Both lists hold the routine before its first step runs, so that step can already stop
        // it.
        running.Add(routine);
        Advance(routine);
        return routine;
    }

    internal Routine StartByName(Component owner, string methodName, object? argument)
    {
        // A failed lookup is cached as null too, so a wrong name isn't searched for again.
        var method = MethodCache.GetOrAdd((owner.GetType(), methodName), key => FindRoutineMethod(key.Item1, key.Item2));
        if (method == null)
        {
            game.Log.Error($"Routine \"{methodName}\" couldn't be started: {owner.GetType().Name} has no such routine");
            return new Routine(owner, Array.Empty<object>().GetEnumerator(), methodName) { IsRunning = false };
        }
        var args = method.GetParameters().Length == 0 ? null : new[] { argument };
        var steps = (IEnumerator)method.Invoke(owner, args)!;
        return Start(owner, steps, methodName);
    }

    static MethodInfo? FindRoutineMethod(Type type, string name)
    {
        // Reflection on a derived type leaves out its bases' private methods, so each level is
        // searched in turn; the most derived match wins.
        for (var t = type; t != null; t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && typeof(IEnumerator).IsAssignableFrom(m.ReturnType) && m.GetParameters().Length <= 1)
                    return m;
        return null;
    }

    internal void Stop(Routine routine)
    {
        if (!routine.IsRunning) return;
        routine.IsRunning = false;
        routine.Owner.Routines?.Remove(routine);
        needsCompaction = true;
    }

    internal void StopByName(Component owner, string name)
    {
        if (owner.Routines == null) return;
        // Walks a copy, because Stop removes from the owner's list.
        foreach (var r in owner.Routines.ToArray())
            if (r.Name == name) Stop(r);
    }

    internal void StopAll(Component owner)
    {
        if (owner.Routines == null || owner.Routines.Count == 0) return;
        foreach (var r in owner.Routines.ToArray()) Stop(r);
    }

    /// <summary>Resumes every routine whose wait is over (never twice in one frame).</summary>
    internal void ResumeAll()
    {
        // Routines started by a step land past n; Start has already advanced them this frame.
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var r = running[i];
            if (r.IsRunning && r.LastStepFrame != game.Time.FrameCount && IsReady(r)) Advance(r);
        }
        if (needsCompaction)
        {
            needsCompaction = false;
            running.RemoveAll(NotRunning);
        }
    }

    static readonly Predicate<Routine> NotRunning = r => !r.IsRunning;

    bool IsReady(Routine r)
    {
        // Finishing and being stopped both release the waiter, in this same pass if the other
        // routine ends before the waiter's turn.
        if (r.WaitingFor != null) return !r.WaitingFor.IsRunning;
        if (r.ResumeWhen != null) return SafeCondition(r);
        var now = r.ResumeAtReal ? game.Time.RealElapsed : game.Time.Elapsed;
        // The margin absorbs rounding: a wait due at 2.0 is over at 1.9999995.
        return now + 1e-6 >= r.ResumeAt;
    }

    bool SafeCondition(Routine r)
    {
        try { return r.ResumeWhen!(); }
        catch (Exception e)
        {
            game.Guard.Report(r.Owner, $"routine {r.Name}", e);
            Stop(r);
            return false;
        }
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    void Advance(Routine r)
    {
        r.LastStepFrame = game.Time.FrameCount;
        r.WaitingFor = null;
        r.ResumeWhen = null;
        while (r.IsRunning)
        {
            var top = r.Stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                game.Guard.Report(r.Owner, $"routine {r.Name}", e);
                Stop(r);
                return;
            }
            // A step can stop its own routine; what it yielded is then ignored.
            if (!r.IsRunning) return;
            if (!more)
            {
                // When a nested iterator ends, its parent goes on in the same frame; only an empty
                // stack ends the routine.
                r.Stack.Pop();
                if (r.Stack.Count == 0) { Stop(r); return; }
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case Routine other:
                    r.WaitingFor = other;
                    r.ResumeAt = 0;
                    return;
                case Wait.WaitSeconds ws:
                    r.ResumeAtReal = ws.Real;
                    r.ResumeAt = (ws.Real ? game.Time.RealElapsed : game.Time.Elapsed) + ws.SecondsToWait;
                    return;
                case Wait.WaitUntil wu:
                    r.ResumeWhen = wu.Condition;
                    return;
                default:
                    // null, Wait.Frame or anything else: the next frame.
                    r.ResumeAtReal = false;
                    // Zero is already due, so LastStepFrame alone holds the routine back until the
                    // next frame.
                    r.ResumeAt = 0;
                    return;
            }
        }
    }
}
