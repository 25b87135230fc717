/*
 * Checks the random player against small scenes built for it. Play starts a host on one scene,
 * runs a MonkeyPlay with a given number of gestures and seed, and returns its report. "Trapped"
 * throws on a press and is left by the back key, while nothing leaves "Stuck", which counts
 * fingers instead. The tests compare the report's events, exceptions and scene loads.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Hosting;

public class MonkeyPlayTests
{
    sealed class Trap : Component
    {
        protected override void OnPress() => throw new InvalidOperationException("trap sprung");
    }

    /// <summary>
    /// The way out of "Trapped": the back key arrives as Escape and loads another scene, which
    /// makes the player open "Trapped" again.
    /// </summary>
    sealed class Door : Component
    {
        protected override void OnFrame()
        {
            if (Input.GetKeyDown(Key.Escape)) Scenes.Load("Start");
        }
    }

    /// <summary>
    /// Keeps the highest number of touches seen in one frame, so a brief overlap of two fingers is
    /// still there to read after the run.
    /// </summary>
    sealed class FingerCount : Component
    {
        public int Most;
        protected override void OnFrame() => Most = Math.Max(Most, Input.Touches.Length);
    }

    /// <summary>
    /// "Start" is registered first and so has build index 0, the scene the host boots through.
    /// </summary>
    static HeadlessHost Start(string scene) => new TestContent()
        .Scene("Start", Camera)
        .Scene("Trapped", s =>
        {
            Camera(s);
            s.Create("Trap").With<HitArea>(h => h.Size = new Vector2(20, 20)).With<Trap>();
            s.Create("Door").With<Door>();
        })
        .Scene("Stuck", s =>
        {
            Camera(s);
            s.Create("Fingers").With<FingerCount>();
        })
        .Start(scene);

    static void Camera(SceneBuilder s) => s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
        .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; });

    static MonkeyReport Play(string scene, int gestures = 300, int seed = 5) => Play(scene, gestures, seed, out _);

    /// <summary>
    /// The host is disposed before the caller receives it through ran, so use it only to read
    /// values its objects have kept.
    /// </summary>
    static MonkeyReport Play(string scene, int gestures, int seed, out HeadlessHost ran)
    {
        ran = Start(scene);
        using var host = ran;
        var monkey = new MonkeyPlay(gestures, seed);
        host.Run(monkey);
        return monkey.Report;
    }

    [Fact]
    public void Random_play_records_each_distinct_exception_once_with_its_object_and_reopens_the_scene_it_left()
    {
        var report = Play("Trapped");

        Assert.Equal(300, report.Events.Count);
        var caught = Assert.Single(report.Caught);
        Assert.Equal(("Trap", "Trap", "InvalidOperationException", "trap sprung"), (caught.ObjectPath, caught.Component, caught.Type, caught.Message));
        // Booted through build index 0, then the scene, opened again each time the back key left it.
        Assert.Equal(["Start", "Trapped"], report.Loads.Take(2).Select(l => l.scene));
        // More than two loads means the scene was reopened at least twice after its first opening.
        Assert.True(report.Loads.Count(l => l.scene == "Trapped") > 2);
        Assert.Equal("back key", report.LeftBy);
        Assert.Contains("1 distinct exceptions", report.Summary());
        Assert.Contains("trap sprung", report.ToJson().ToJsonString());
    }

    [Fact]
    public void The_same_seed_plays_the_same_gestures_and_a_scene_nothing_leaves_is_reported()
    {
        var once = Play("Stuck", seed: 9);
        var again = Play("Stuck", seed: 9);

        Assert.Equal(once.Events, again.Events);
        // Without this, a player that ignored its seed would pass the comparison above.
        Assert.NotEqual(once.Events, Play("Stuck", seed: 10).Events);
        Assert.Contains(once.Events, e => e.Gesture == MonkeyGesture.Drag);
        Assert.Null(once.LeftBy);
        Assert.Empty(once.Caught);
    }

    [Fact]
    public void Two_finger_gestures_put_the_mouse_and_a_second_finger_on_the_screen_at_once()
    {
        var report = Play("Stuck", 200, 3, out var host);

        Assert.Contains(report.Events, e => e.Gesture == MonkeyGesture.TwoFingers);
        Assert.Equal(2, host.Find("Fingers")!.GetComponent<FingerCount>()!.Most);
    }
}
