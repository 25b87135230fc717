using System.Numerics;
using System.Runtime.CompilerServices;
using BenchmarkDotNet.Attributes;
using Calmly.Activities.Glass;
using Calmly.Activities.Glass.GlassBlowing;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of glass blowing at its busiest, in a 540 × 960 window: a blow of 90 judged, the air machine
/// dragged under the glass, its stream playing over it (every particle's path cast against the colliders), the
/// hot bulb and the cooled piece both half faded in. The cooling would finish after 99 contacts, so each measured
/// frame first puts it back at half way; the game's frame and the drawing then run as the window host runs them.
/// </summary>
[MemoryDiagnoser]
public class GlassCoolingBenchmark
{
    const int BlowFrames = 90, JudgeFrames = 150, AimFrames = 30;

    BenchWindow window = null!;
    InputFrame input;
    ParticlesColliding cooling = null!;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "count")]
    static extern ref float Cooled(ParticlesColliding cooling);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "counter")]
    static extern ref float Heat(ParticlesColliding cooling);

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new GlassMoldingScene());
        var game = window.Game;
        Run(2);
        input.PointerPosition = ScreenPlacement.PointOf(game, game.Objects.Find("BlowButton")!)!.Value;
        input.PointerHeld = true;
        Run(BlowFrames);
        input.PointerHeld = false;
        Run(JudgeFrames);

        var mac = game.Objects.Find("Mac")!;
        var camera = game.Cameras.Main!;
        var from = camera.WorldToScreenPoint(mac.Transform.Position);
        var to = camera.WorldToScreenPoint(mac.Transform.Position + AimShift(game, mac));
        input.PointerPosition = new Vector2(from.X, from.Y);
        input.PointerHeld = true;
        Run(1);
        input.PointerPosition = new Vector2(to.X, to.Y);
        cooling = mac.GetComponentInChildren<ParticlesColliding>()!;
        for (int i = 0; i < AimFrames; i++) Frame();
        if (!game.Haptics.Pulses.Any(p => p.Kind == HapticKind.LightImpact))
            throw new InvalidOperationException("the air stream misses the glass");
    }

    [Benchmark]
    public void Frame()
    {
        Cooled(cooling) = Heat(cooling) = 0.5f;
        window.Game.Frame(BenchGame.FrameSeconds, input);
        window.DrawFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => window.Dispose();

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++) window.Game.Frame(BenchGame.FrameSeconds, input);
    }

    // How far the machine must move for the middle of its stream to meet the middle of the glass.
    static Vector3 AimShift(Game game, SceneObject mac)
    {
        var nozzle = mac.FindChild("AirParti")!.Transform;
        var glass = game.Objects.Find("Glass0")!;
        var target = glass.Transform.TransformPoint(glass.GetComponent<CapsuleCollider>()!.Center);
        var along = nozzle.Up;
        var reach = nozzle.Position + along * ((target.Z - nozzle.Position.Z) / along.Z);
        return new Vector3(target.X - reach.X, target.Y - reach.Y, 0f);
    }
}
