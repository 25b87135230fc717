/*
 * Checks when a swipe is reported, in which direction, with which points and with which touched
 * object. Open puts one or more detectors on a stage with a box to touch and a single recorder
 * that collects what they report. Tests feed touches through Flick, Drag or single steps and read
 * the list back with Heard. Reports are kept in the order they arrive, so the tests can tell
 * successive swipes apart by index.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Swipes;

public class SwipeDetectorTests
{
    static readonly Vector2 Middle = new(270, 480);

    /// <summary>A detector, a recorder, and a box collider "Box" around world (−3, 0) (screen x 120 to 180).</summary>
    static HeadlessHost Open(Action<SwipeDetector>? configure = null, int detectors = 1) => MotionStage.Open(s =>
    {
        // Every detector gets the same settings. The recorder is not tied to one of them, so it
        // hears them all.
        for (int i = 0; i < detectors; i++) s.Create($"Detector {i}").With(configure);
        s.Create("Recorder").With<SwipeRecorder>();
        s.Create("Box").At(-3, 0).With<BoxCollider2D>(b => b.Size = new Vector2(1.2f, 1.2f));
    });

    static List<SwipeData> Heard(HeadlessHost host) => host.Find("Recorder")!.GetComponent<SwipeRecorder>()!.Heard;

    /// <summary>
    /// The distance has to be greater than 5 px on at least one axis; 5 itself is not enough. The
    /// longer axis then picks the direction, so (20, −31) is Down, and equal lengths count as
    /// horizontal.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, null)]            // a tap
    [InlineData(5f, 5f, null)]            // exactly the threshold on both axes
    [InlineData(-5f, 0f, null)]
    [InlineData(5.1f, 0f, SwipeDirection.Right)]
    [InlineData(-5.1f, 0f, SwipeDirection.Left)]
    [InlineData(0f, 5.1f, SwipeDirection.Up)]
    [InlineData(0f, -5.1f, SwipeDirection.Down)]
    [InlineData(30f, 30f, SwipeDirection.Right)]   // a diagonal tie goes sideways
    [InlineData(-30f, -30f, SwipeDirection.Left)]
    [InlineData(20f, -31f, SwipeDirection.Down)]
    public void A_movement_is_reported_once_only_beyond_the_threshold_in_its_dominant_direction(float dx, float dy, SwipeDirection? expected)
    {
        using var host = Open();
        host.Flick(Middle, new Vector2(dx, dy));

        var heard = Heard(host);
        if (expected == null)
        {
            Assert.Empty(heard);
            return;
        }
        // The movement frame makes the report, and the release at the same point must not add a
        // second one.
        var swipe = Assert.Single(heard);
        Assert.Equal(expected, swipe.Direction);
        // The newer point comes first.
        Assert.Equal(Middle + new Vector2(dx, dy), swipe.StartPosition);
        Assert.Equal(Middle, swipe.EndPosition);
        Assert.False(swipe.OnSwipeUp);
    }

    /// <summary>
    /// No single move here is longer than 4 px. If the starting point followed the finger in each
    /// frame, the threshold of 5 would never be passed; it moves on only when a swipe is reported.
    /// </summary>
    [Fact]
    public void Small_movements_add_up_and_each_report_measures_from_the_last()
    {
        using var host = Open();
        host.Press(Middle);
        host.Step();
        foreach (var x in new[] { 273f, 276f, 280f, 284f, 288f })
        {
            host.MovePointer(new Vector2(x, 480));
            host.Step();
        }
        host.Release();
        host.Step();

        // 3 px is not enough, 6 px is; from there 4 px is not, 8 px is; the last 4 px and the release add nothing.
        Assert.Equal([(new Vector2(276, 480), Middle), (new Vector2(284, 480), new Vector2(276, 480))],
            Heard(host).Select(s => (s.StartPosition, s.EndPosition)));
    }

    [Fact]
    public void Reporting_only_after_release_gives_one_report_for_the_whole_movement()
    {
        using var host = Open(d => d.detectSwipeOnlyAfterRelease = true);
        // 200 px over 10 frames is 20 px a frame, well over the threshold, so without the setting
        // there would be several reports in place of one.
        host.Drag(Middle, Middle + new Vector2(0, 200), frames: 10);

        var swipe = Assert.Single(Heard(host));
        Assert.Equal(SwipeDirection.Up, swipe.Direction);
        Assert.Equal((Middle + new Vector2(0, 200), Middle), (swipe.StartPosition, swipe.EndPosition));
        Assert.False(swipe.OnSwipeUp);

        // The end flag, set after that report, shows on the next touch's reports until it comes down.
        host.Drag(Middle, Middle + new Vector2(-100, 0), frames: 4);
        // Index 1 is the second drag's report, as the first drag left exactly one.
        Assert.Equal(SwipeDirection.Left, Heard(host)[1].Direction);
    }

    [Fact]
    public void A_swipe_carries_the_object_of_the_last_touch_down_that_hit_one()
    {
        using var host = Open();
        // World (−3, 0) is screen (120, 480), the centre of the box.
        var onBox = MotionStage.Screen(-3, 0);

        // The order matters: the first flick comes before anything has been touched and carries
        // null, the second picks up the box, and the third shows that a miss does not clear it.
        host.Flick(Middle, new Vector2(40, 0));
        host.Flick(onBox, new Vector2(40, 0));
        host.Flick(Middle, new Vector2(0, 40));

        var heard = Heard(host);
        Assert.Equal(3, heard.Count);
        Assert.Null(heard[0].clickObject);
        Assert.Equal("Box", heard[1].clickObject?.Name);
        // Started on empty space: still the box.
        Assert.Equal("Box", heard[2].clickObject?.Name);
    }

    [Fact]
    public void Two_detectors_report_every_swipe_twice_to_the_same_subscribers()
    {
        using var host = Open(detectors: 2);
        host.Flick(Middle, new Vector2(40, 0));
        host.Flick(Middle, new Vector2(0, -40));

        // Both detectors report the first swipe before either reports the second, so equal
        // directions stand in pairs.
        Assert.Equal([SwipeDirection.Right, SwipeDirection.Right, SwipeDirection.Down, SwipeDirection.Down],
            Heard(host).Select(s => s.Direction));
    }
}
