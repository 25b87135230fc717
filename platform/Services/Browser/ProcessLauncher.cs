using System.Diagnostics;

namespace Calmly.Platform;

/// <summary>
/// Really starts the program. Redirected streams are taken care of so the program can't touch the game's own: its
/// input is closed at once (the control protocol reads ours) and its output is read and dropped for as long as it
/// writes (the control replies go to ours), so neither it nor anything it starts is left blocked or cut off.
/// </summary>
public sealed class ProcessLauncher : IProcessLauncher
{
    /// <summary>Starts the program and returns at once; throws (as the runtime does) when it can't be started.</summary>
    public void Launch(ProcessStartInfo start)
    {
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start");
        if (start.RedirectStandardInput) process.StandardInput.Close();
        if (start.RedirectStandardOutput) process.BeginOutputReadLine();
        if (start.RedirectStandardError) process.BeginErrorReadLine();
    }
}
