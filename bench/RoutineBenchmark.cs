using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>One headless frame of <see cref="WaitingRoutinesScene"/>: 500 routines, each resumed once.</summary>
public class RoutineBenchmark : SceneFrameBenchmark
{
    protected override ISceneBuilder CreateScene() => new WaitingRoutinesScene();
}
