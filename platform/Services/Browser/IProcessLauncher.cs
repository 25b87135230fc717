using System.Diagnostics;

namespace Calmly.Platform;

/// <summary>Starts a program, as described, without waiting for it; throws when it can't be started.</summary>
public interface IProcessLauncher
{
    void Launch(ProcessStartInfo start);
}
