using System.Diagnostics;

namespace Calmly.Platform;

/// <summary>A launcher that starts nothing and keeps what it was asked to start: the default, for headless runs and tests.</summary>
public sealed class RecordingProcessLauncher : IProcessLauncher
{
    readonly List<ProcessStartInfo> launches = new();

    /// <summary>What it was asked to start, oldest first.</summary>
    public IReadOnlyList<ProcessStartInfo> Launches => launches;

    /// <summary>Keeps the description; starts nothing.</summary>
    public void Launch(ProcessStartInfo start) => launches.Add(start);
}
