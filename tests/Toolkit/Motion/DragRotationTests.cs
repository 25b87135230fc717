/*
 * Checks two components that turn their object about a single axis when a finger drags across it.
 * Open builds a new stage with a Spinner and a Tumbler, whose colliders give the press something
 * to hit, and Flick then presses, moves in one frame and releases. The rotation left behind is
 * compared with one built from an axis and an angle.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Motion;

public class DragRotationTests
{
    static HeadlessHost Open(bool enabled = true) => MotionStage.Open(s =>
    {
        s.Create("Spinner").At(-2, 0).With<BoxCollider>(b => b.Size = Vector3.One).With<rotate_object>(r => r.Enabled = enabled);
        s.Create("Tumbler").At(2, 0).With<BoxCollider>(b => b.Size = Vector3.One).With<rotateX>();
    });

    // 20 px of pointer movement is 2 units of axis, 6 degrees at the turn speed of 3.
    [Theory]
    [InlineData("Spinner", 20f, 0f, 0f, 1f, 0f, -6f)]
    [InlineData("Spinner", -20f, 0f, 0f, 1f, 0f, 6f)]
    [InlineData("Spinner", 0f, 20f, 0f, 1f, 0f, 0f)]
    [InlineData("Tumbler", 0f, 20f, -1f, 0f, 0f, -6f)]
    [InlineData("Tumbler", 0f, -20f, -1f, 0f, 0f, 6f)]
    [InlineData("Tumbler", 20f, 0f, -1f, 0f, 0f, 0f)]
    public void A_drag_turns_the_object_against_the_fingers_sign(string name, float dx, float dy, float ax, float ay, float az, float degrees)
    {
        using var host = Open();
        var obj = host.Find(name)!;
        var at = host.ScreenOf(name);

        host.Flick(at, new Vector2(dx, dy));

        var expected = Quaternion.CreateFromAxisAngle(new Vector3(ax, ay, az), degrees * MathF.PI / 180f);
        Assert.True(Same(expected, obj.Transform.Rotation), $"{name} turned to {obj.Transform.EulerAngles}");
        Assert.Equal(at, host.ScreenOf(name));
    }

    [Fact]
    public void A_switched_off_spinner_does_not_turn_and_a_drag_off_the_object_turns_nothing()
    {
        using var host = Open(enabled: false);
        host.Flick(host.ScreenOf("Spinner"), new Vector2(40, 0));
        // (0, 5) is clear of both colliders, and a vertical drag is the kind that turns the
        // Tumbler when it hits.
        host.Flick(MotionStage.Screen(0, 5), new Vector2(0, 40));

        Assert.Equal(Quaternion.Identity, host.Find("Spinner")!.Transform.Rotation);
        Assert.Equal(Quaternion.Identity, host.Find("Tumbler")!.Transform.Rotation);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The dot is
    /// the cosine of half the angle between the two, so the limit allows about half a degree, while
    /// a missed 6 degree turn gives 0.9986 and fails.
    /// </summary>
    static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.99999f;
}
