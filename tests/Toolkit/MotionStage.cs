using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Toolkit;

/// <summary>
/// A small 2D stage for toolkit tests: the portrait layout's orthographic main camera (9.6 half-height, at z = −10),
/// so that in the 540 × 960 headless screen one world unit is 50 pixels and the origin is at (270, 480).
/// </summary>
public static class MotionStage
{
    public const float PixelsPerUnit = 50f;

    /// <summary>A game on one scene: the camera, then whatever <paramref name="build"/> adds.</summary>
    public static HeadlessHost Open(Action<SceneBuilder> build, Action<TestContent>? more = null) =>
        Open((s, _) => build(s), more);

    /// <summary>The same, handing the builder the camera too.</summary>
    public static HeadlessHost Open(Action<SceneBuilder, SceneObject> build, Action<TestContent>? more = null)
    {
        var content = new TestContent().Scene("Stage", s => build(s, Camera(s)));
        more?.Invoke(content);
        return content.Start("Stage");
    }

    public static SceneObject Camera(SceneBuilder s) =>
        s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; });

    /// <summary>Where a world point in the plane of the stage shows on the screen.</summary>
    public static Vector2 Screen(float x, float y) => new(270 + x * PixelsPerUnit, 480 + y * PixelsPerUnit);

    /// <summary>Press, move by <paramref name="by"/> pixels in one frame, release there.</summary>
    public static void Flick(this HeadlessHost host, Vector2 from, Vector2 by)
    {
        host.Press(from);
        host.Step();
        host.MovePointer(from + by);
        host.Step();
        host.Release();
        host.Step();
    }
}
