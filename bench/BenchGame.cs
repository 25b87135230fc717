using System.Numerics;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>A game with preferences in memory that has opened one scene, stepped headless as a test host would.</summary>
public sealed class BenchGame : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;
    readonly InputFrame input = new() { Tilt = new Vector3(0f, 0f, -1f) };

    public BenchGame(ISceneBuilder scene)
    {
        Game = new Game(new GameOptions());
        Game.Scenes.Register(scene);
        Game.Start(scene.Name);
    }

    public Game Game { get; }

    public void Frame() => Game.Frame(FrameSeconds, input);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    public void Dispose() => Game.Dispose();
}
