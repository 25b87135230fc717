using Calmly.Platform;

namespace Calmly.Tests.Hosting;

/// <summary>A target for button bindings: counts what it is given.</summary>
public sealed class Clicker : Component
{
    public int Count;

    public void Add(int amount) => Count += amount;
}
