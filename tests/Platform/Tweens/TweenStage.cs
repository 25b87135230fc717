using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Tweens;

/// <summary>A scene for tween tests: "box" at the origin, "parent" at (10, 0, 0) with "child" at local (1, 1, 1).</summary>
internal static class TweenStage
{
    public static HeadlessHost Open(Action<SceneBuilder>? more = null) =>
        TestContent.WithScene("Tweens", s =>
        {
            s.Create("box");
            var parent = s.Create("parent").At(10, 0, 0);
            s.Create("child", parent).At(1, 1, 1);
            more?.Invoke(s);
        }).Start();

    public static Transform Box(this HeadlessHost host) => host.Find("box")!.Transform;
    public static Transform Child(this HeadlessHost host) => host.Find("parent/child")!.Transform;

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>An angle in degrees folded into (−180, 180].</summary>
    public static float Signed(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees <= -180f) degrees += 360f;
        return degrees;
    }
}
