using Calmly.Platform;

namespace Calmly.Tests.Platform.UI;

/// <summary>Writes the pointer calls its object gets into a shared list, as "name:Call" (drags left out).</summary>
public sealed class PointerLog : Component
{
    public List<string> Entries = new();

    void Note(string call) => Entries.Add($"{Name}:{call}");

    protected override void OnPress() => Note("Press");
    protected override void OnRelease() => Note("Release");
    protected override void OnPointerDown() => Note("PointerDown");
    protected override void OnPointerUp() => Note("PointerUp");
}
