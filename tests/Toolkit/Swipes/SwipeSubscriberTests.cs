/*
 * Checks who hears SwipeDetector's static swipe event after objects or scenes go away, and what
 * the stock listeners do with a swipe. Each test builds a headless host, flicks the pointer by a
 * pixel offset, then reads back what was heard, drawn or logged. SwipeRecorder never unsubscribes,
 * so a call reaching a dead subscriber would show up as an extra entry in its Heard list.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Swipes;

/// <summary>The swipe event outlives scenes, but a subscriber whose object or scene is gone is never called again.</summary>
public class SwipeSubscriberTests
{
    static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void A_subscriber_whose_object_was_destroyed_is_not_called()
    {
        using var host = MotionStage.Open(s =>
        {
            s.Create("Detector").With<SwipeDetector>();
            s.Create("Careless").With<SwipeRecorder>();
            s.Create("Keeper").With<SwipeRecorder>();
        });
        // The recorder is fetched before the destroy so that its Heard list can still be read
        // afterwards.
        var careless = host.Find("Careless")!;
        var carelessEars = careless.GetComponent<SwipeRecorder>()!;
        host.Flick(Middle, new Vector2(40, 0));

        host.Game.Objects.Destroy(careless);
        host.Step();
        host.Flick(Middle, new Vector2(40, 0));

        Assert.Single(carelessEars.Heard);
        // Keeper hears both flicks, which proves the second one was really raised and Careless's
        // single entry is not just a missed swipe.
        Assert.Equal(2, host.Find("Keeper")!.GetComponent<SwipeRecorder>()!.Heard.Count);
    }

    [Fact]
    public void A_subscriber_of_an_unloaded_scene_is_not_called_by_the_next_scenes_detector()
    {
        using var host = new TestContent()
            .Scene("First", s =>
            {
                MotionStage.Camera(s);
                s.Create("Old Ears").With<SwipeRecorder>();
                s.Create("Detector").With<SwipeDetector>();
            })
            .Scene("Second", s =>
            {
                MotionStage.Camera(s);
                s.Create("New Ears").With<SwipeRecorder>();
                s.Create("Detector").With<SwipeDetector>();
            })
            .Start("First");
        var oldEars = host.Find("Old Ears")!.GetComponent<SwipeRecorder>()!;
        host.Flick(Middle, new Vector2(40, 0));

        host.Game.Scenes.Load("Second");
        host.Step();
        // This flick goes up where the first went right, so the asserted directions show which
        // swipe each recorder heard, not only how many.
        host.Flick(Middle, new Vector2(0, 40));

        Assert.Equal([SwipeDirection.Right], oldEars.Heard.Select(s => s.Direction));
        Assert.Equal([SwipeDirection.Up], host.Find("New Ears")!.GetComponent<SwipeRecorder>()!.Heard.Select(s => s.Direction));
    }

    [Fact]
    public void The_drawer_draws_the_last_swipe_and_the_logger_logs_it()
    {
        using var host = MotionStage.Open(s =>
        {
            s.Create("Detector").With<SwipeDetector>().With<SwipeLogger>();
            s.Create("Line").With<LineRenderer>().With<SwipeDrawer>();
            // The box spans x −3.6 to −2.4, so the flick starts inside it and ends outside, at x =
            // −1.
            s.Create("Box").At(-3, 0).With<BoxCollider2D>(b => b.Size = new Vector2(1.2f, 1.2f));
        });
        host.Flick(MotionStage.Screen(-3, 0), new Vector2(100, 0));

        // Ten units in front of the camera at z = −10: the plane z = 0; the newer point first.
        var line = host.Find("Line")!.GetComponent<LineRenderer>()!;
        Assert.Equal([new Vector3(-1, 0, 0), new Vector3(-3, 0, 0)], line.Positions.ToArray().Select(Rounded));
        var logged = host.Log.Lines().Select(l => l.Text).ToList();
        Assert.Contains("Swipe in Direction: Right", logged);
        Assert.Contains("Swipe on : Box", logged);
    }

    /// <summary>
    /// Rounds to three decimals so that float error in the screen-to-world conversion cannot break
    /// the exact comparison.
    /// </summary>
    static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
