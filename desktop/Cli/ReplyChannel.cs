using System.Runtime.InteropServices;
using System.Text;

namespace Calmly.Desktop;

/// <summary>
/// Keeps standard output for control replies alone. Native libraries (the window layer among them) print
/// straight to file descriptor 1, so on Unix the real output is duplicated for the replies and descriptor 1
/// is pointed at standard error; anything printed by the process then lands there.
/// </summary>
public static class ReplyChannel
{
    [DllImport("libc", SetLastError = true)]
    static extern int dup(int fd);

    [DllImport("libc", SetLastError = true)]
    static extern int dup2(int fd, int target);

    /// <summary>The writer for reply lines (flushed after each write); everything else is sent to standard error from now on.</summary>
    public static TextWriter Open()
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        Console.Out.Flush();
        Stream replies = OperatingSystem.IsWindows() ? Console.OpenStandardOutput() : DetachStandardOutput() ?? Console.OpenStandardOutput();
        Console.SetOut(Console.Error);
        return new StreamWriter(replies, utf8) { AutoFlush = true, NewLine = "\n" };
    }

    static Stream? DetachStandardOutput()
    {
        try
        {
            int copy = dup(1);
            if (copy < 0) return null;
            // Should this fail, native output still mixes in, but the replies get through all the same.
            dup2(2, 1);
            return new DescriptorStream(copy);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
