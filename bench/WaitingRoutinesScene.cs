using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>500 objects, each with a <see cref="FrameWaiter"/> whose routine yields a frame in a loop.</summary>
public sealed class WaitingRoutinesScene : ISceneBuilder
{
    public const int Waiters = 500;

    public string Name => "Waiting routines";

    public void Build(SceneBuilder scene)
    {
        for (int i = 0; i < Waiters; i++) scene.Create($"Waiter {i}").With<FrameWaiter>();
    }
}
