using Calmly.Platform;

namespace Calmly.Tests.Platform.Tweens;

/// <summary>Counts the calls a tween callback makes to it.</summary>
public sealed class Listener : Component
{
    public int Calls;

    public void Heard() => Calls++;
}
