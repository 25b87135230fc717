/*
 * Draws strokes with the tool drawers and with free drawing, then compares the line renderers'
 * points with the path of the finger. ToolStage builds a frame holding a drawing area and a tool
 * with a tip, and gathers new strokes under one parent so that Strokes can count them; CreamStage
 * adds the objects the piping tool uses. Strokes are given in world units, one frame per point, so
 * expected points can be worked out from the path. A stroke left unreleased lets a test look at
 * the line before the release moves the tool.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit;

public class LineDrawingTests
{
    /// <summary>
    /// A "Tool" under "Frame" with its tip as a child, drawing inside an area from (−1, −1) to (1, 1) in the frame;
    /// the tool rests at (−2, 0), outside it. Strokes go under "Strokes".
    /// </summary>
    static ToolkitStage ToolStage<T>(Action<T>? configure = null, Action<SceneBuilder>? extras = null) where T : ToolStrokeDrawing, new() => new(s =>
    {
        var frame = s.Create("Frame");
        var area = s.Create("Area", frame);
        // The two corners are children of the area, bottom left first; the drawer takes its bounds
        // from them.
        s.Create("BL", area).At(-1, -1);
        s.Create("TR", area).At(1, 1);
        // Must come before the tool, whose lambda finds it by name.
        s.Create("Strokes");
        var tool = s.Create("Tool", frame).At(-2, 0).With<BoxCollider>(b => b.Size = new Vector3(0.5f, 0.5f, 0.5f));
        // The tip has no offset, so it shares the tool's centre and the expected points equal the
        // tool's positions.
        var tip = s.Create("Tip", tool);
        tool.With<T>(d =>
        {
            d.line = s.Template("Stroke");
            d.lineParent = s.Game.Objects.Find("Strokes");
            d.startingPoint = tip;
            d.lineDrawArea = area;
            // Runs last, so a test can override the wiring above, as the threshold test does.
            configure?.Invoke(d);
        });
        extras?.Invoke(s);
    });

    static IReadOnlyList<SceneObject> Strokes(ToolkitStage stage) => stage.Object("Strokes").Children;

    /// <summary>
    /// Drops the depth, so the tests compare only the path in the plane.
    /// </summary>
    static Vector2[] Positions(SceneObject stroke) =>
        stroke.GetComponent<LineRenderer>()!.Positions.ToArray().Select(p => new Vector2(p.X, p.Y)).ToArray();

    [Fact]
    public void A_razor_draws_only_inside_its_area_behind_its_tip_and_goes_home_on_release()
    {
        using var stage = ToolStage<DragDrop2D>();
        // Grabbed a quarter unit right of its centre: the tip is a quarter unit left of the finger all along.
        stage.Stroke(release: false, (-1.75f, 0), (-1.25f, 0), (-0.5f, 0), (0, 0.5f), (0.5f, 0.5f));

        var stroke = Assert.Single(Strokes(stage));
        // Each point is the finger less 0.25 in x. The finger at −1.25 puts the tip at −1.5,
        // outside the area, so the line starts with the next sample, −0.75.
        Assert.Equal([new(-0.75f, 0), new(-0.25f, 0.5f), new(0.25f, 0.5f)], Positions(stroke));
        Assert.Equal(new Vector3(0.25f, 0.5f, 0), stage.Object("Tool").Transform.Position);

        stage.Host.Release();
        stage.Host.Step();
        // Home is the parent's origin, not the (−2, 0) where the tool began, so a second press has
        // to look for it there.
        Assert.Equal(Vector3.Zero, stage.Object("Tool").Transform.LocalPosition);
        Assert.Equal(3, Positions(Assert.Single(Strokes(stage))).Length);
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData(typeof(DragDrop2D), 2)]
    [InlineData(typeof(DragDrop2D1), 1)]
    public void Leaving_the_area_and_coming_back_makes_a_second_stroke_or_joins_the_first(Type drawer, int strokes)
    {
        using var stage = drawer == typeof(DragDrop2D) ? ToolStage<DragDrop2D>() : CreamStage();
        // The tool lands exactly on the border x = 1 on the way: on the border counts as outside.
        stage.Stroke(release: true, (-2, 0), (0, 0), (0.5f, 0), (1, 0), (1.5f, 0), (0.5f, 0.2f), (0, 0.2f));

        // Both drawers see the same path out and back: DragDrop2D starts a new stroke on re-entry,
        // while DragDrop2D1 goes on with the one it had.
        Assert.Equal(strokes, Strokes(stage).Count);
        var all = Strokes(stage).SelectMany(Positions).ToArray();
        Assert.DoesNotContain(all, p => p.X >= 1f);
        Assert.Empty(stage.Errors);
    }

    static ToolkitStage CreamStage(Action<SceneBuilder>? extras = null) => ToolStage<DragDrop2D1>(extras: s =>
    {
        // The piping tool's press starts this sound and the emitter below, both reached by object
        // name; no cream sound is added, which is what the release test needs.
        s.Create("Stick").With<AudioSource>(a => a.Clip = Calmly.Tests.Platform.Audio.AudioRig.Clip("stick", 0.3f));
        s.Create("Particle_clr").With<ParticleEmitter>();
        extras?.Invoke(s);
    });

    [Fact]
    public void The_piping_tool_adds_a_point_every_drag_step_even_standing_still_and_says_when_its_cream_sound_is_missing()
    {
        using var stage = CreamStage(s => s.Create("ToolParent").At(3, 3));
        stage.Stroke(release: false, (-2, 0), (0, 0), (0, 0), (0, 0));
        // The press at (−2, 0) is outside the area; the three frames at (0, 0) each add a point
        // although the tip does not move.
        Assert.Equal(3, Positions(Assert.Single(Strokes(stage))).Length);
        Assert.True(stage.Get<ParticleEmitter>("Particle_clr").IsEmitting);
        Assert.Contains("stick", stage.Played);

        stage.Host.Release();
        // Long enough for the release to finish: the emitter stops and the parent settles at its
        // resting place, wherever it stood before.
        stage.Host.StepSeconds(0.6);
        Assert.Contains("Cream Sound Missing", stage.LogTexts);
        Assert.False(stage.Get<ParticleEmitter>("Particle_clr").IsEmitting);
        var rest = stage.Object("ToolParent").Transform.LocalPosition;
        Assert.Equal(new Vector3(0.52f, 3.64f, 0), rest);
    }

    /// <summary>
    /// At 64 pixels a unit, 3 pixels are about 0.047 and 5 about 0.078. Exactly 4 equals the
    /// threshold and adds nothing, so the comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(3f, 0)]
    [InlineData(4f, 0)]
    [InlineData(5f, 1)]
    public void A_tip_moving_no_more_than_the_threshold_adds_no_point(float pixels, int pointsAdded)
    {
        // Four pixels are exactly 0.0625 units.
        using var stage = ToolStage<DragDrop2D>(d => d.threshold = 0.0625f);
        stage.Stroke(release: false, (-2, 0), (0, 0));
        Assert.Single(Positions(Strokes(stage)[0]));

        // Moves relative to the current pointer, in pixels, so the distance is exact and free of
        // rounding from world units.
        stage.Host.MovePointer(stage.Host.PointerPosition + new Vector2(pixels, 0));
        stage.Host.Step();
        Assert.Equal(1 + pointsAdded, Positions(Strokes(stage)[0]).Length);
    }

    [Fact]
    public void A_later_stroke_starting_where_the_last_one_ended_takes_its_first_point_only_once_the_tip_moves()
    {
        using var stage = ToolStage<DragDrop2D>();
        var razor = stage.Get<DragDrop2D>("Tool");
        // The first stroke ends at the frame's origin, where the release puts the tool back.
        stage.Stroke(release: true, (-2, 0), (-0.5f, 0), (0, 0));
        stage.Stroke(release: false, (0, 0));
        Assert.Equal(2, Strokes(stage).Count);
        // The stroke object already exists, but the tip stands on the last point of the stroke
        // before, so no point has been recorded yet.
        Assert.Empty(razor.linePoints);

        stage.Host.MovePointer(ToolkitStage.Pixel(0.25f, 0));
        stage.Host.Step();
        Assert.Single(razor.linePoints);
        // Its first update writes nothing over the start point; later points are written as they come.
        Assert.Equal([Vector2.Zero], Positions(Strokes(stage)[1]));
        stage.Host.MovePointer(ToolkitStage.Pixel(0.5f, 0));
        stage.Host.Step();
        // The sample at 0.25 is in linePoints but not in the drawn line, which goes from its start
        // point straight to 0.5.
        Assert.Equal([new(0, 0), new(0.5f, 0)], Positions(Strokes(stage)[1]));
    }

    [Fact]
    public void With_create_line_set_press_and_drag_do_nothing()
    {
        using var stage = ToolStage<DragDrop2D>();
        // Set before any press; with it the tool neither draws nor moves, so the flag stops the
        // drag as a whole.
        stage.Get<DragDrop2D>("Tool").create_line = true;
        stage.Stroke(release: false, (-2, 0), (0, 0), (0.5f, 0));
        Assert.Empty(Strokes(stage));
        Assert.Equal(new Vector3(-2, 0, 0), stage.Object("Tool").Transform.Position);
    }

    [Fact]
    public void The_finger_tool_sits_under_the_finger_pulses_once_a_point_and_keeps_its_strokes()
    {
        using var stage = ToolStage<TouchMousePosition>();
        var haptics = stage.Host.Game.Haptics;
        // The press is far from the tool's collider and outside the area, so this tool follows the
        // finger anywhere. Resting at (2.5, 2) for three frames adds one point.
        stage.Stroke(release: false, (2, 2), (2.5f, 2), (2.5f, 2), (2.5f, 2), (3, 2));
        Assert.Equal(new Vector3(3, 2, 0), stage.Object("Tool").Transform.Position);
        Assert.Equal(new Vector3(3, 2, 0), stage.Object("Tip").Transform.Position);
        // The press frame is also the first drag step: the stroke starts under the finger.
        var points = Positions(Assert.Single(Strokes(stage)));
        Assert.Equal([new(2, 2), new(2.5f, 2), new(3, 2)], points);
        // One pulse for each of the three points, and none for the frames that stood still.
        Assert.Equal(3, haptics.PulseCount);
        Assert.All(haptics.Pulses, p => Assert.Equal(HapticKind.MediumImpact, p.Kind));

        stage.Host.Release();
        stage.Host.Step();
        stage.Stroke(release: true, (-3, -3), (-2.5f, -3), (-2, -3));
        Assert.Equal(2, Strokes(stage).Count);
        // Starting a second stroke leaves the first one's points alone; its own three bring the
        // pulses to six.
        Assert.Equal(3, Positions(Strokes(stage)[0]).Length);
        Assert.Equal(6, haptics.PulseCount);
    }

    [Fact]
    public void With_a_collider_the_finger_tools_own_release_clears_the_stroke_just_drawn_and_sends_it_home()
    {
        using var stage = ToolStage<TouchMousePosition>();
        // Pressed on its collider: the pointer calls run the press and drag steps as well as its own watch.
        stage.Stroke(release: false, (-2, 0), (-1, 0), (0, 0));
        // Two paths now handle each frame, yet every place is recorded once because a tip that has
        // not moved adds no point.
        Assert.Equal(3, Positions(Assert.Single(Strokes(stage))).Length);
        stage.Host.Release();
        stage.Host.Step();
        // The stroke object stays under its parent with no points left, unlike a stroke pressed
        // away from the collider, which keeps its line.
        Assert.Empty(Positions(Assert.Single(Strokes(stage))));
        Assert.Equal(Vector3.Zero, stage.Object("Tool").Transform.LocalPosition);
    }

    [Fact]
    public void Free_drawing_starts_a_stroke_at_every_press_and_follows_the_pointer()
    {
        using var stage = new ToolkitStage(s =>
        {
            s.Create("Strokes");
            s.Create("Pad").With<DrawLine>(d => { d.line = s.Template("Stroke"); d.lineParent = s.Game.Objects.Find("Strokes"); });
        });
        // The repeated (1, 0) adds nothing, so four samples leave three points.
        stage.Stroke(release: true, (0, 0), (1, 0), (1, 0), (1, 1));
        stage.Stroke(release: true, (-1, -1), (-2, -1));

        Assert.Equal(2, Strokes(stage).Count);
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1)], Positions(Strokes(stage)[0]));
        // A later stroke keeps its press point as point 0; its own samples follow.
        Assert.Equal([new(-1, -1), new(-2, -1)], Positions(Strokes(stage)[1]));
        Assert.Contains("(1.00, 1.00, -9.70)", stage.LogTexts);
    }
}
