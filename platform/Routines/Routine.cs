using System.Collections;

namespace Calmly.Platform;

/// <summary>A running timed routine, owned by a component; nested routines run on its stack.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal double ResumeAt;
    internal bool ResumeAtReal;
    internal Func<bool>? ResumeWhen;
    internal Routine? WaitingFor;
    internal int LastStepFrame;

    internal Routine(Component owner, IEnumerator steps, string name)
    {
        Owner = owner;
        Name = name;
        Stack.Push(steps);
    }

    public Component Owner { get; }

    /// <summary>The routine method's name, for stopping by name.</summary>
    public string Name { get; }

    public bool IsRunning { get; internal set; } = true;

    /// <summary>The method name behind a compiler-made iterator ("&lt;NextLevel&gt;d__3" gives "NextLevel").</summary>
    internal static string NameOf(IEnumerator steps)
    {
        var typeName = steps.GetType().Name;
        int open = typeName.IndexOf('<'), close = typeName.IndexOf('>');
        return open == 0 && close > 1 ? typeName.Substring(1, close - 1) : typeName;
    }
}
