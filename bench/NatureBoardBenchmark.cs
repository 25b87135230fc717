using BenchmarkDotNet.Attributes;
using Calmly.Activities.Soundboards.NatureBoard;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of the nature board at its busiest in a 540 × 960 window: all ten sounds switched on, so every
/// line spins and every glow pulses, with the volume slider shown. The buttons are tapped through the game's input,
/// as a player would; then the game's frame and the drawing are measured, as the window host runs them.
/// Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class NatureBoardBenchmark
{
    static readonly string[] Buttons =
    [
        "BirdButton", "ForgButton", "ThunderButton", "StormButton", "RiverButton",
        "CloudButton", "NightButton", "RainButton", "PianoButton", "UnderWaterButton",
    ];

    readonly InputFrame idle = new();
    BenchWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new NatureBoardScene());
        for (int i = 0; i < 30; i++) Frame();
        foreach (var name in Buttons)
        {
            var at = ScreenPlacement.PointOf(window.Game, window.Game.Objects.Find(name)!)!.Value;
            var press = new InputFrame { PointerPosition = at, PointerHeld = true };
            window.Frame(press);
            window.Frame(press with { PointerHeld = false });
        }
        foreach (var sound in (ReadOnlySpan<string>)["bird", "forg", "thunder", "storm", "river", "cloud", "night", "rain", "piano", "unerwater"])
            if (window.Game.Objects.Find(sound) == null) throw new InvalidOperationException($"the sound \"{sound}\" did not come on");
        // The glows have risen and the loops were all made by the first frames.
        for (int i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame() => window.Frame(idle);

    [GlobalCleanup]
    public void Cleanup() => window.Dispose();
}
