using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>One headless frame of <see cref="SpinningChainsScene"/>: 2,000 spinning objects in chains four deep.</summary>
public class FrameBenchmark : SceneFrameBenchmark
{
    protected override ISceneBuilder CreateScene() => new SpinningChainsScene();
}
