using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// 2,000 objects as 500 chains four deep, a <see cref="Spinner"/> on every one. Every link turns, so below
/// each chain's root every parent has moved too, and all 2,000 world placements are recomputed every frame.
/// </summary>
public sealed class SpinningChainsScene : ISceneBuilder
{
    public const int Chains = 500;
    public const int Depth = 4;

    public string Name => "Spinning chains";

    public void Build(SceneBuilder scene)
    {
        for (int chain = 0; chain < Chains; chain++)
        {
            var link = scene.Create($"Chain {chain}").At(chain % 25, chain / 25).With<Spinner>();
            for (int depth = 1; depth < Depth; depth++)
                link = scene.Create($"Link {depth}", link).At(1f, 0f).With<Spinner>(s => s.DegreesPerFrame.Z += depth);
        }
    }
}
