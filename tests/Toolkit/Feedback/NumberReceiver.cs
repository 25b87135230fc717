using Calmly.Platform;

namespace Calmly.Tests.Toolkit.Feedback;

/// <summary>Keeps the numbers sent with the named message "Tapped".</summary>
public sealed class NumberReceiver : Component
{
    public readonly List<int> Numbers = new();

    public void Tapped(int number) => Numbers.Add(number);
}
