/*
 * Checks sliders that keep an object on a track, and the bounded slider that also stretches a
 * fill. Slider builds a knob with any TrackSlider type and a Notes object that records the
 * completion message; Bounds builds the bounded kind with two markers and a fill sprite. Tests
 * drag with Stroke, which takes a frame for each point, and may leave the finger down so that
 * further steps show what a resting finger does. Position, messages and log texts are then read
 * from the stage.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit;

public class SliderTests
{
    /// <summary>A one-unit slider named "Knob" that tells "Notes" with "Done".</summary>
    static ToolkitStage Slider<T>(Vector3 at, Action<T>? configure = null, Action<SceneObject>? more = null, Action<SceneBuilder>? extras = null)
        where T : TrackSlider, new() => new(s =>
    {
        var notes = s.Create("Notes").With<MessageNotes>();
        var knob = s.Create("Knob").At(at).With<BoxCollider>(b => b.Size = Vector3.One);
        // Runs before the slider is added, so a Drag given here comes ahead of the slider among
        // the knob's components.
        more?.Invoke(knob);
        knob.With<T>(d =>
        {
            d.MessageObject = notes;
            d.SendMethodName = "Done";
            d.CurrentObjectName = "Knob";
            // Comes last so that a test can override the values above, as the one with another
            // CurrentObjectName does.
            configure?.Invoke(d);
        });
        extras?.Invoke(s);
    });

    static List<string> Notes(ToolkitStage stage) => stage.Get<MessageNotes>("Notes").Received;

    [Fact]
    public void A_one_side_slider_keeps_sliding_down_under_a_resting_finger_above_it_and_stops_when_the_finger_is_below()
    {
        using var stage = Slider<OneSideDrag>(Vector3.Zero);
        var knob = stage.Object("Knob");
        // Grabbed a quarter unit above its centre: the press frame's step holds it, the nine after it each take it lower.
        stage.Stroke(release: false, (0, 0.25f), (0, 0.5f));
        // The second point of the stroke already gave one sliding frame, so these eight make nine,
        // and nine times 0.05 is 0.45 down.
        stage.Host.Step(8);
        Assert.Equal(-0.05f * 9, knob.Transform.Position.Y, 4);

        // The finger is now well below the knob, which stands at −0.45, so the five frames that
        // follow must add nothing.
        stage.Host.MovePointer(ToolkitStage.Pixel(0, -3f));
        stage.Host.Step(5);
        Assert.Equal(-0.05f * 9, knob.Transform.Position.Y, 4);
        Assert.Empty(Notes(stage));
    }

    [Theory]
    [InlineData(-2.4375f, false)]
    [InlineData(-2.5f, true)]
    public void A_vertical_slider_completes_once_at_exactly_minus_2_5_and_leaves_with_its_drag(float lowest, bool completes)
    {
        using var stage = Slider<OneSideDragX>(new Vector3(1, 0, 0), d => d.startPos = new Vector2(1, 0), knob => knob.With<Drag>());
        stage.Stroke(release: false, (1, 0), (1, -1), (1, lowest));
        // The finger rests at its lowest point for three more frames; a slider that completed anew
        // in each frame would leave more than one "Done".
        stage.Host.Step(3);

        Assert.Equal(completes ? ["Done"] : [], Notes(stage));
        // A completed knob can no longer be found on the stage, which is why its position is read
        // only in the other case. −2.4375 is a sixteenth of a unit short of the end.
        Assert.Equal(completes, stage.Host.Find("Knob") == null);
        Assert.Equal(completes, stage.LogTexts.Contains("Complete"));
        if (!completes) Assert.Equal(new Vector3(1, lowest, 0), stage.Object("Knob").Transform.Position);
    }

    [Fact]
    public void With_a_drag_on_the_same_object_both_follow_the_same_pointer_calls_and_the_slider_holds_the_track()
    {
        using var stage = Slider<OneSideDragX>(new Vector3(1, 0, 0), d => d.startPos = new Vector2(1, 0), knob => knob.With<Drag>());
        stage.Stroke(release: false, (1.25f, 0), (2.25f, -1));
        // The finger went one unit right and one down, and only the downward part is left: the
        // slider keeps x at its track's 1 even with Drag moving the same object.
        Assert.Equal(new Vector3(1, -1, 0), stage.Object("Knob").Transform.Position);
    }

    [Fact]
    public void A_horizontal_slider_shrinks_only_at_a_new_furthest_point_and_completes_once_at_exactly_2_5()
    {
        using var stage = Slider<DragOnXWithYContant>(new Vector3(-2, 1, 0),
            d => d.startPos = new Vector2(-2, 1),
            extras: s =>
            {
                s.Create("Mask");
                s.Create("ColorSwipe").With<AudioSource>(a => a.Clip = Calmly.Tests.Platform.Audio.AudioRig.Clip("swipe", 0.5f));
            });
        // Set here and not in the configure callback, because the mask is created by extras, which
        // runs after the knob has been configured.
        stage.Get<DragOnXWithYContant>("Knob").MaskObjectMove = stage.Object("Mask");
        var knob = stage.Object("Knob");

        stage.Stroke(release: false, (-2, 1), (-1, 0));
        // The finger dropped to y 0 while the knob stays on its track at y 1.
        Assert.Equal(new Vector3(-1, 1, 0), knob.Transform.Position);
        Assert.Equal(new Vector3(-7, 1.39f, 0), stage.Object("Mask").Transform.Position);
        Assert.Contains("swipe", stage.Played);
        float shrunk = knob.Transform.LocalScale.X;
        Assert.Equal(0.999f, shrunk, 5);

        // Goes back to −1.5 and then returns to −1, which equals the furthest point so far without
        // passing it, so the scale must stay exactly as it was.
        stage.Host.MovePointer(ToolkitStage.Pixel(-1.5f, 0));
        stage.Host.Step();
        stage.Host.MovePointer(ToolkitStage.Pixel(-1f, 0));
        stage.Host.Step();
        Assert.Equal(shrunk, knob.Transform.LocalScale.X);
        Assert.Equal(-1f, knob.Transform.Position.X);

        stage.Host.MovePointer(ToolkitStage.Pixel(2.5f, 2));
        stage.Host.Step(3);
        Assert.Equal(["Done"], Notes(stage));
        Assert.Equal(Vector3.Zero, knob.Transform.LocalScale);
        // On completion this slider removes itself and shrinks the knob to nothing, but the object
        // stays on the stage, unlike with the vertical slider.
        Assert.Null(knob.GetComponent<DragOnXWithYContant>());
    }

    [Fact]
    public void A_slider_of_another_name_only_logs_and_first_time_puts_it_on_its_track_start()
    {
        using var stage = Slider<OneSideDragX>(new Vector3(2, 2, 0), d => { d.startPos = new Vector2(1, 0); d.firstTime = true; d.CurrentObjectName = "Other"; });
        stage.Stroke(release: false, (2, 2));
        Assert.Equal(new Vector3(1, 0, 0), stage.Object("Knob").Transform.Position);
        // A y of −3 is beyond the −2.5 at which a vertical slider with the matching name
        // completes, yet the knob stays at its track start.
        stage.Host.MovePointer(ToolkitStage.Pixel(2, -3));
        stage.Host.Step();
        Assert.Equal(new Vector3(1, 0, 0), stage.Object("Knob").Transform.Position);
        Assert.Contains("Ohter calling", stage.LogTexts);
    }

    /// <summary>
    /// The markers are 4 units apart by default; endX moves the second one, and −2 puts it on top
    /// of the first. The knob starts at boundOn, which also supplies the coordinate of a locked
    /// axis.
    /// </summary>
    static ToolkitStage Bounds(bool lockX, bool lockY, Vector3 boundOn, float endX = 2) => new(s =>
    {
        var p1 = s.Create("P1").At(-2, -2);
        var p2 = s.Create("P2").At(endX, -2);
        var scale = s.Create("Fill").With<SpriteRenderer>();
        s.Create("Knob").At(boundOn).With<BoxCollider>(b => b.Size = Vector3.One).With<DragBounds1>(d =>
        {
            d.BoundonX = lockX;
            d.BoundonY = lockY;
            d.BoundOn = boundOn;
            d.ScaleObject = scale;
            d.p1 = p1;
            d.p2 = p2;
        });
    });

    /// <summary>
    /// A locked axis takes its value from BoundOn, here 1, and a free x is cut off at 2.5 either
    /// way: a drag to (3.5, 2) with y locked ends at (2.5, 1).
    /// </summary>
    [Theory]
    [InlineData(true, true, 1f, 1f, 1f, 1f)]
    [InlineData(false, true, 3.5f, 2f, 2.5f, 1f)]
    [InlineData(false, true, -3.5f, 2f, -2.5f, 1f)]
    [InlineData(true, false, 3.5f, 2f, 1f, 2f)]
    public void A_bounded_slider_keeps_to_its_locked_axis_and_to_plus_or_minus_2_5(bool lockX, bool lockY, float toX, float toY, float x, float y)
    {
        using var stage = Bounds(lockX, lockY, new Vector3(1, 1, 0));
        stage.Stroke(release: true, (1, 1), (toX, toY));
        Assert.Equal(new Vector3(x, y, 0), stage.Object("Knob").Transform.Position);
        Assert.Contains("4", stage.LogTexts);
        Assert.Contains($"pos y {y}", stage.LogTexts);
        // The stretch is the knob's share of the way from P1 to P2 plus a base of 0.2. At x 2.5
        // that is 4.5 / 4 + 0.2 = 1.325, and at −2.5, left of P1, it is 0.075.
        if (lockY && !lockX) Assert.Equal((x + 2) / 4 + 0.2f, stage.Object("Fill").Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Markers_in_one_place_leave_the_stretch_at_its_base_rather_than_infinite()
    {
        using var stage = Bounds(false, true, new Vector3(1, 1, 0), endX: -2);
        stage.Stroke(release: true, (1, 1), (2, 1));
        // With no distance between the markers there is no share to work out, so x is the bare
        // 0.2, and y and z keep their 1.
        Assert.Equal(new Vector3(0.2f, 1, 0), stage.Object("Fill").Transform.LocalScale);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_bounded_slider_with_no_bounds_does_not_move_and_its_layer_can_be_hidden_and_shown()
    {
        using var stage = Bounds(true, true, Vector3.Zero);
        stage.Stroke(release: false, (0, 0), (1, 2));
        Assert.Equal(Vector3.Zero, stage.Object("Knob").Transform.Position);
        var knob = stage.Get<DragBounds1>("Knob");
        // Both calls act on the sprite of the object given as ScaleObject; the knob itself has no
        // renderer.
        knob.NotVisibleLayer();
        Assert.False(stage.Get<SpriteRenderer>("Fill").Enabled);
        knob.VisibleLayer();
        Assert.True(stage.Get<SpriteRenderer>("Fill").Enabled);
    }
}
