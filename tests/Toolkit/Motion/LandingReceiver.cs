using Calmly.Platform;

namespace Calmly.Tests.Toolkit.Motion;

/// <summary>Counts the named message "Landed".</summary>
public sealed class LandingReceiver : Component
{
    public int Landings;

    public void Landed() => Landings++;
}
