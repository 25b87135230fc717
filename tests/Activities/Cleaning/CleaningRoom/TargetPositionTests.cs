/*
 * Tests how a tool follows the held finger, with one axis locked or none, and what comes with the
 * movement: the pulse, the looping sound and the end object. Bench puts a single tool under a
 * slightly tilted camera and applies each test's settings last, over the defaults. The tests press
 * at a fixed pixel, step some frames and compare the tool's position with that pixel projected
 * into the world at the tool's own distance.
 */
using System.Numerics;
using Calmly.Activities.Cleaning;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Cleaning.CleaningRoom;

public class TargetPositionTests
{
    /// <summary>
    /// Three different values, so a kept coordinate cannot pass for one of another axis.
    /// </summary>
    static readonly Vector3 Start = new(1f, 2f, 3f);
    static readonly Vector2 Finger = new(400, 700);

    // A tool fast enough to reach where it glides in one frame (speed × 1/60 s ≥ 1).
    static HeadlessHost Bench(Action<TargetPosition> configure) => TestContent.WithScene("Bench", s =>
    {
        s.Create("Main Camera").Tagged("MainCamera").At(0f, 1f, -10f).Turned(5f, 0f, 0f).With<Camera>(c => c.Orthographic = false);
        var end = s.Create("End").Inactive();
        var bar = s.Create("Bar").Inactive();
        s.Create("Tool").At(Start).With<TargetPosition>(t =>
        {
            t.speed = 60f;
            t.UI = end;
            t.fillbar = bar;
            t.isCompleteMax = true;
            configure(t);
        });
    }).Start("Bench");

    static TargetPosition Tool(HeadlessHost host) => host.Find("Tool")!.GetComponent<TargetPosition>()!;

    /// <summary>
    /// One axis is kept at a time, even when several are locked: X goes before Y and Y before Z.
    /// The last row locks all three, yet Y and Z still follow the finger.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "xy", "z")]
    [InlineData(false, true, false, "xz", "y")]
    [InlineData(true, false, false, "yz", "x")]
    [InlineData(false, true, true, "xz", "y")]
    [InlineData(true, true, true, "yz", "x")]
    public void A_held_finger_draws_the_tool_along_its_free_axes_keeping_the_locked_one(bool lockX, bool lockY, bool lockZ, string free, string kept)
    {
        using var host = Bench(t => (t.isStopMoveOnX, t.isStopMoveOnY, t.isStopMoveOnZ) = (lockX, lockY, lockZ));
        host.Step();
        var tool = Tool(host);
        // The bar was created inactive, so finding it shows that the tool switched it on at the
        // start.
        Assert.True(host.Find("Bar") != null);
        host.Press(Finger);
        host.Step(3);
        var camera = host.Game.Cameras.Main!;
        var finger = camera.ScreenToWorldPoint(new Vector3(Finger, tool.distance));
        Assert.Equal(finger, tool.targetPos);
        var at = tool.Transform.Position;
        foreach (char axis in free) Assert.Equal(Axis(finger, axis), Axis(at, axis), 0.001f);
        Assert.Equal(Axis(Start, kept[0]), Axis(at, kept[0]), 0.001f);
        host.Release();
        host.Step();
        // `Single` also proves that holding the finger for three frames gives one pulse, not one
        // per frame.
        Assert.Equal(10, host.Game.Haptics.Pulses.Single().Milliseconds);
    }

    [Fact]
    public void With_no_lock_the_tool_glides_to_the_world_origin_wherever_the_finger_is()
    {
        // At speed 6 a frame covers 6 / 60 = 0.1 of the way left, slow enough to watch the
        // approach. After 120 frames about 0.9^120 of the distance remains, far below the 1 %
        // allowed at the end.
        using var host = Bench(t => t.speed = 6f);
        host.Step();
        host.Press(Finger);
        var distances = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            host.Step(30);
            distances.Add(Tool(host).Transform.Position.Length());
        }
        Assert.Equal(distances.OrderDescending(), distances);
        // With no lock the point to follow is left at zero, which is why the tool heads for the
        // origin and not the finger.
        Assert.Equal(Vector3.Zero, Tool(host).followXonly);
        Assert.InRange(distances[^1], 0f, 0.01f * Start.Length());
    }

    /// <summary>
    /// The end value is 0 without `isCompleteMax`, which an unpainted bench already meets, so the
    /// object shows. With it a ratio of 0 is too low and the object stays hidden.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_end_object_shows_after_a_move_when_the_ratio_reads_its_end_value(bool isCompleteMax, bool shown)
    {
        // Nothing is painted in the bench, so the ratio reads 0.
        using var host = Bench(t => { t.isCompleteMax = isCompleteMax; t.isStopMoveOnZ = true; });
        host.Step(5);
        // Five frames without a finger leave it hidden in both rows: the ratio alone is not
        // enough, the tool has to be moved.
        Assert.Null(host.Find("End"));
        host.Press(Finger);
        host.Step(2);
        Assert.Equal(shown, host.Find("End") != null);
    }

    [Fact]
    public void The_loop_sound_plays_while_the_finger_is_down()
    {
        using var host = Bench(t => { t.isStopMoveOnZ = true; t.isAudioPlay = true; t.audioclip = SoundLibrary.Pop; });
        host.Step();
        var tool = Tool(host);
        host.Press(Finger);
        host.Step(20);
        Assert.True(tool.audioSource!.IsPlaying && tool.audioSource.Loop);
        host.Release();
        host.Step();
        Assert.False(tool.audioSource.IsPlaying);
    }

    /// <summary>
    /// Any letter other than x and y reads Z.
    /// </summary>
    static float Axis(Vector3 v, char axis) => axis switch { 'x' => v.X, 'y' => v.Y, _ => v.Z };
}
