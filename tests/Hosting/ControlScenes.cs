using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Hosting;

/// <summary>
/// Scenes for the control tests, on a 540 × 960 screen where the main camera shows 50 pixels per world unit:
/// "A" (build index 0) has a 2 × 2 button at (0, 8), whose centre is window pixel (270, 80), an input probe
/// and an inactive "Hidden/Inner"; "B" (index 1) holds only a camera; "Dev/C" is outside the build list and has no camera.
/// </summary>
public sealed class ControlScenes
{
    /// <summary>What the probe saw in each frame: pointer (screen pixels, origin bottom left), held, keys held.</summary>
    public readonly List<(int frame, Vector2 pointer, bool held, Key[] keys)> Seen = new();

    public HeadlessHost Start(string scene = "A") => new TestContent()
        .Scene("A", BuildA)
        .Scene("B", s => Camera(s))
        .Scene("Dev/C", s => s.Create("Lonely"), inBuildList: false)
        .Start(scene);

    void BuildA(SceneBuilder s)
    {
        Camera(s);
        var button = s.Create("Button").At(0, 8).With<HitArea>(h => h.Size = new Vector2(2, 2)).With<Clicker>();
        button.With<TapButton>(t => t.OnClick.Add(new Binding(button, nameof(Clicker), nameof(Clicker.Add), 1)));
        s.Create("Probe").Tagged("Probe").With<FrameHook>(h => h.EveryFrame = Note);
        var hidden = s.Create("Hidden").Tagged("Secret").Inactive();
        s.Create("Inner", hidden).Tagged("Secret");
    }

    static void Camera(SceneBuilder s) => s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
        .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; });

    void Note(FrameHook probe)
    {
        var input = probe.Input;
        Seen.Add((probe.Time.FrameCount, input.PointerPosition, input.PointerHeld, Enum.GetValues<Key>().Where(input.GetKey).ToArray()));
    }

    public (Vector2 pointer, bool held, Key[] keys) InFrame(int frame)
    {
        var seen = Seen.Single(s => s.frame == frame);
        return (seen.pointer, seen.held, seen.keys);
    }
}
