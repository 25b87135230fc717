using Calmly.Platform;

namespace Calmly.Tests.Hosting;

/// <summary>Runs a test's own code in every frame of its object.</summary>
public sealed class FrameHook : Component
{
    public Action<FrameHook>? EveryFrame;

    protected override void OnFrame() => EveryFrame?.Invoke(this);
}
