using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// Sends raylib's warnings and errors to the game's log. raylib would print every message to standard output,
/// which the control protocol keeps for its replies; its chatter below warnings is dropped.
/// </summary>
static unsafe class RaylibLog
{
    // raylib has one log for the whole process, so the game it reports to is process-wide too.
    static Logger? target;

    public static void Attach(Logger log)
    {
        target = log;
        Raylib.SetTraceLogCallback(&Forward);
    }

    public static void Detach(Logger log)
    {
        if (target == log) target = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Forward(int level, sbyte* text, sbyte* args)
    {
        var log = target;
        if (log == null || level < (int)TraceLogLevel.Warning) return;
        var message = "raylib: " + Logging.GetLogMessage((nint)text, (nint)args);
        if (level == (int)TraceLogLevel.Warning) log.Warning(message);
        else log.Error(message);
    }
}
