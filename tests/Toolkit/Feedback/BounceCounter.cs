using Calmly.Platform;

namespace Calmly.Tests.Toolkit.Feedback;

/// <summary>Counts the named message "Bounced".</summary>
public sealed class BounceCounter : Component
{
    public int Bounces;

    public void Bounced() => Bounces++;
}
