/*
 * Checks the small motions of screens nobody touches, by stepping frames and comparing positions
 * and scales with those at the start. The limits run both ways: something must move, but only a
 * little.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

public class IdleMotionTests
{
    [Fact]
    public void The_home_screens_balls_drop_into_the_jar_settle_where_the_tile_has_them_and_now_and_then_one_shifts()
    {
        using var host = GameRun.Start("Home");
        var balls = host.Find("Picture")!.GetComponent<Calmly.Scenes.Front.JarSettle>()!.Balls;
        // Read before the first step and copied by ToList; a lazy query would follow the falling
        // balls and compare them with themselves.
        var rest = balls.Select(b => b.Transform.LocalPosition).ToList();
        host.Step(3);
        Assert.True(balls.Where((b, k) => b.Transform.LocalPosition.Y > rest[k].Y + 50f).Count() > balls.Count / 2);

        host.StepSeconds(2);
        Assert.Equal(rest, balls.Select(b => b.Transform.LocalPosition));

        bool shifted = false;
        // Waits up to 360 frames, six seconds, and stops at the first shift so that the ball is
        // caught out of place.
        for (int i = 0; i < 60 * 6 && !shifted; i++)
        {
            host.Step();
            shifted = balls.Where((b, k) => b.Transform.LocalPosition != rest[k]).Any();
        }
        Assert.True(shifted);
        // A shift only lifts a ball, by at most 8 units, and never pushes it below its rest.
        Assert.All(balls.Select((b, k) => b.Transform.LocalPosition.Y - rest[k].Y), dy => Assert.InRange(dy, 0f, 8f));
    }

    [Theory]
    [InlineData("Splash", "Title", "Cloud")]
    [InlineData("Consent", null, "Cloud")]
    [InlineData("Home", "Title", "Cloud 2")]
    public void Screens_at_rest_breathe_and_drift_gently(string scene, string? breathing, string drifting)
    {
        using var host = GameRun.Start(scene);
        host.Step();
        var cloud = host.Find(drifting)!.Transform;
        var startX = cloud.LocalPosition.X;
        // The scales start from 1, so the last check demands that breathing never shrinks the
        // title, and it holds by itself where nothing breathes.
        float widest = 0f, largest = 1f, smallest = 1f;
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            widest = MathF.Max(widest, MathF.Abs(cloud.LocalPosition.X - startX));
            if (breathing != null)
            {
                float scale = host.Find(breathing)!.Transform.LocalScale.X;
                (largest, smallest) = (MathF.Max(largest, scale), MathF.Min(smallest, scale));
            }
        }
        Assert.InRange(widest, 0.02f, 1f);
        if (breathing != null) Assert.InRange(largest, 1.005f, 1.04f);
        Assert.Equal(1f, smallest);
    }
}
