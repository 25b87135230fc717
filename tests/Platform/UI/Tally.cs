using Calmly.Platform;

namespace Calmly.Tests.Platform.UI;

/// <summary>A receiver for bindings: adds up what it is given.</summary>
public sealed class Tally : Component
{
    public int Total;

    public void Add(int amount) => Total += amount;
}
