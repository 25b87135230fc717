/*
 * Checks components that move an object by themselves over time or keep it turned to a target.
 * Each test opens its own stage with the component under test, steps the host for a known time and
 * compares the pose with one worked out by hand. Angles go through SignedZ and vectors through
 * AssertNear, because motion summed over frames does not land on exact values.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Motion;

public class SteadyMotionTests
{
    [Theory]
    // With the defaults an upright object swings from +20 to −20 degrees and back, half a second each way.
    [InlineData(-20f, 0f, 20f)]
    [InlineData(-20f, 0.25f, 0f)]
    [InlineData(-20f, 0.5f, -20f)]
    [InlineData(-20f, 1f, 20f)]
    [InlineData(-20f, 3.5f, -20f)]
    [InlineData(0f, 0.25f, 0f)]
    [InlineData(0f, 2f, 0f)]
    public void ButtonRotation_wobbles_between_the_two_sides_of_its_angle(float rotationValue, float seconds, float expectedZ)
    {
        using var host = MotionStage.Open(s => s.Create("Bell").With<ButtonRotation>(b => b.rotationValue = rotationValue));
        // The first frame gets the wobble going before time is counted. The row with 0 seconds
        // depends on it, since it expects the object to stand at +20 already.
        host.Step();
        host.StepSeconds(seconds);

        // Within a frame's turn (40 degrees a second).
        Assert.Equal(expectedZ, SignedZ(host.Find("Bell")!), 1.5f);
    }

    [Fact]
    public void RotateInCircle_turns_50_degrees_a_second_about_its_own_z()
    {
        using var host = MotionStage.Open(s => s.Create("Wreath").With<RotateInCircle>());
        host.StepSeconds(1.5);

        // 50 degrees a second for 1.5 seconds is 75; the half degree of slack is worth 0.01
        // seconds of turning.
        Assert.Equal(75f, SignedZ(host.Find("Wreath")!), 0.5f);
    }

    [Fact]
    public void RotationFace_glides_to_its_orbit_point_looks_at_the_target_and_follows_the_pointer()
    {
        using var host = MotionStage.Open(s =>
        {
            var planet = s.Create("Planet").At(1, 2, 0);
            s.Create("Moon").With<RotationFace>(f =>
            {
                f.Target = planet.Transform;
                f.CurrentDist = 2f;
                f.TranslateSpeed = 5f;
                f.AngleH = 0f;
                f.AngleV = 30f;
            });
        });
        var moon = host.Find("Moon")!;
        // Gives the pointer a known position before the first frame, so that the later move counts
        // as exactly 900 px.
        host.MovePointer(new Vector2(270, 480));
        host.StepSeconds(3);

        // Radius and height are both d·sin v = 1.
        AssertNear(new Vector3(2, 3, 0), moon.Transform.Position);
        AssertNear(Vector3.Normalize(new Vector3(1, 2, 0) - moon.Transform.Position), moon.Transform.Forward);

        // 900 px to the right is 90 degrees round.
        host.MovePointer(new Vector2(270 + 900, 480));
        // The pointer is now at x 1170, outside the 540 px wide screen, and the whole distance
        // still has to count. A quarter turn takes the offset from the planet from (1, 1, 0) to
        // (0, 1, 1).
        host.StepSeconds(3);
        AssertNear(new Vector3(1, 3, 1), moon.Transform.Position);
    }

    [Fact]
    public void RotationController_turns_the_objects_left_side_to_the_target_in_the_plane_z_0()
    {
        using var host = MotionStage.Open(s =>
        {
            var target = s.Create("Target").At(3, 4, 5);
            s.Create("Needle").With<RotationController>(c => c.target = target);
        });
        host.Step(2);

        var needle = host.Find("Needle")!.Transform;
        // The target's z of 5 is ignored: (3, 4) has length 5, which gives the direction (0.6,
        // 0.8).
        AssertNear(new Vector3(0.6f, 0.8f, 0f), needle.TransformDirection(-Vector3.UnitX));
        // Still flat to the camera: its own z stays along the view.
        Assert.Equal(1f, MathF.Abs(needle.Forward.Z), 0.001f);
    }

    [Fact]
    public void A_missing_target_is_logged_and_the_game_goes_on()
    {
        using var host = MotionStage.Open(s => s.Create("Needle").With<RotationController>());
        host.Step(3);

        Assert.True(host.Log.Contains("has no target to face", LogLevel.Error));
    }

    static float SignedZ(SceneObject obj)
    {
        // Brings angles above 180 down by a full turn, so 340 reads as −20 and can be compared
        // with the signed values in the rows.
        float z = obj.Transform.EulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
