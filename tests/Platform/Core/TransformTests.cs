/*
 * Checks the rotation rules and how world placement follows from a chain of parents. A child's
 * local point is scaled, then turned, then moved by its parent, and the tests compare the results
 * with values worked out by hand. The last test moves one child between two parents, first keeping
 * its world placement and then its local one, with each step building on the state before.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Core;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, because turning and scaling leave small rounding errors.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(30, 45, 60)]
    [InlineData(10, 200, 300)]
    [InlineData(80, 10, 20)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(new Vector3(x, y, z));
        // Goes back to a quaternion before comparing, since different sets of angles can describe
        // the same rotation.
        var back = Euler.ToQuaternion(Euler.FromQuaternion(q));
        // A quaternion and its negative are the same rotation, so a dot product near -1 is as good
        // as one near 1.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void Rotations_turn_about_z_then_x_then_y_in_a_left_handed_world()
    {
        // +90 about y turns forward (+z) to the right (+x); +90 about z turns right to up.
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(new Vector3(0, 90, 0))));
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Euler.ToQuaternion(new Vector3(0, 0, 90))));
        // z first: x axis goes to y, then x = 90 takes y to z.
        Near(Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, Euler.ToQuaternion(new Vector3(90, 0, 90))));
    }

    [Fact]
    public void Children_follow_their_parents_and_reparenting_keeps_or_resets_world_placement()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            var root = s.Create("root").At(1, 0, 0).Turned(0, 0, 90).Scaled(2);
            s.Create("kid", root).At(1, 0, 0);
            s.Create("other").At(0, 5, 0);
        }).Start();
        var root = host.Find("root")!;
        var kid = host.Find("kid")!;
        // (1, 0, 0) scaled by 2 is (2, 0, 0), turned 90 about z is (0, 2, 0), and moved by the
        // root is (1, 2, 0).
        Near(new Vector3(1, 2, 0), kid.Transform.Position);

        root.Transform.Position = new Vector3(0, 0, 0);
        Near(new Vector3(0, 2, 0), kid.Transform.Position);

        kid.SetParent(host.Find("other"));
        Near(new Vector3(0, 2, 0), kid.Transform.Position);
        // The new parent has scale 1, so the kid must take over the factor 2 itself to keep its
        // size.
        Near(new Vector3(2, 2, 2), kid.Transform.LossyScale);

        // Under "other" at (0, 5, 0) the local position is (0, -3, 0). Kept under root, it is
        // doubled and turned, which puts the kid at (6, 0, 0).
        var local = kid.Transform.LocalPosition;
        kid.SetParent(root, keepWorldPlacement: false);
        Near(local, kid.Transform.LocalPosition);
        Near(root.Transform.TransformPoint(local), kid.Transform.Position);
        Assert.Single(host.Game.Scenes.Active.Roots, r => r.Name == "root");
    }
}
