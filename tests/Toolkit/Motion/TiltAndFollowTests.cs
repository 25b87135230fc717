/*
 * Checks one component that slides an object with the device's tilt and one that carries an object
 * under a pressed pointer. Both tests feed input through the host, step some frames and read the
 * position back. The tilt test looks at travel and limits, the pointer test at what happens
 * before, during and after a press.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Motion;

public class TiltAndFollowTests
{
    [Theory]
    // Flat: nothing moves. Tilted for a second at speed 1: a unit, or back the other way when reversed.
    [InlineData(0f, false, 0f, 0.5f)]
    [InlineData(1f, false, 1f, 0.5f)]
    [InlineData(-1f, false, -1f, 0.5f)]
    [InlineData(1f, true, -1f, 0.5f)]
    // Held against a stop: at the stop, and flattened to z = 0.
    [InlineData(4f, false, 2f, 0f)]
    [InlineData(-4f, false, -1.5f, 0f)]
    public void AccelerationScript_slides_with_the_tilt_between_its_limits(float tiltX, bool neg, float expectedX, float expectedZ)
    {
        // The two limits differ in size, so mixing them up would show. A tilt of 4 would carry the
        // boat 4 units in the second, but it stops at 2, and its z goes from 0.5 to 0.
        using var host = MotionStage.Open(s => s.Create("Boat").At(0, 1, 0.5f)
            .With<AccelerationScript>(a => { a.speed = 1f; a.minimum = -1.5f; a.maximum = 2f; a.neg = neg; }));
        host.SetTilt(new Vector3(tiltX, 0, -1));
        host.StepSeconds(1);

        var p = host.Find("Boat")!.Transform.Position;
        Assert.Equal(expectedX, p.X, 0.02f);
        Assert.Equal(1f, p.Y);
        Assert.Equal(expectedZ, p.Z);
        Assert.True(host.Log.Contains("Yield", LogLevel.Info));
    }

    [Fact]
    public void FollowAndPaint_holds_its_place_until_pressed_then_follows_the_pointer_at_depth_2()
    {
        // Kinematic and without gravity, so physics does not pull the brush down during the ten
        // frames in which it must hold still.
        using var host = MotionStage.Open(s => s.Create("Brush").At(1, 1, 2)
            .With<Rigidbody>(b => { b.UseGravity = false; b.IsKinematic = true; })
            .With<FollowAndPaint>());
        var brush = host.Find("Brush")!.Transform;
        host.Step(10);
        Assert.Equal(new Vector3(1, 1, 2), brush.Position);

        host.Press(MotionStage.Screen(-2, 3));
        host.Step(3);
        // The distance is taken in three dimensions, so it also checks that the depth stays at 2.
        Assert.True(Vector3.Distance(new Vector3(-2, 3, 2), brush.Position) < 0.01f, $"at {brush.Position}");
        host.MovePointer(MotionStage.Screen(0, -4));
        host.Step(3);
        Assert.True(Vector3.Distance(new Vector3(0, -4, 2), brush.Position) < 0.01f, $"at {brush.Position}");

        host.Release();
        host.MovePointer(MotionStage.Screen(4, 4));
        host.Step(5);
        Assert.True(Vector3.Distance(new Vector3(0, -4, 2), brush.Position) < 0.01f, $"moved to {brush.Position} after the release");
    }
}
