using System.Reflection;

namespace Calmly.Platform;

/// <summary>Runs component calls so that an exception ends only that call and is logged with its object and component.</summary>
public sealed class Guard(Logger log)
{
    /// <summary>Raised for every exception caught and logged, for tools that collect them (random play).</summary>
    public event Action<CaughtException>? Caught;

    /// <summary>Calls the lifecycle or pointer step on a component, catching and logging anything it throws.</summary>
    public bool Call(Component c, Step step)
    {
        try
        {
            c.Invoke(step);
            return true;
        }
        catch (Exception e)
        {
            Report(c, step.ToString(), e);
            return false;
        }
    }

    /// <summary>Logs an exception thrown by a component's step as an error.</summary>
    public void Report(Component? c, string what, Exception e)
    {
        if (e is TargetInvocationException { InnerException: { } inner }) e = inner;
        var where = c == null ? "" : $"{SafePath(c)} ({c.GetType().Name}) ";
        var at = e.StackTrace?.Split('\n').FirstOrDefault()?.Trim() ?? "";
        log.Error($"{where}{what}: {e.GetType().Name}: {e.Message} {at}".TrimEnd());
        Caught?.Invoke(new CaughtException(c == null ? null : SafePath(c), c?.GetType().Name, what, e.GetType().Name, e.Message, at));
    }

    static string SafePath(Component c)
    {
        try { return c.Owner.Path; }
        catch (MissingObjectException) { return "?"; }
    }
}

/// <summary>The calls the frame makes into components.</summary>
public enum Step { Create, Enable, FirstFrame, Frame, AfterFrame, PhysicsStep, ScreenResized, Disable, Destroy, Press, Drag, Release, PointerDown, PointerUp }
