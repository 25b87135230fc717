using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.UI;

/// <summary>Builds UI for the tests (canvases and rectangles come from <see cref="UiBuilding"/>) and finds it again.</summary>
public static class UiFixture
{
    public static readonly Vector2 Centre = UiBuilding.Centre;

    /// <summary>A rectangle with an image that takes the pointer.</summary>
    public static SceneObject Panel(this SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size) =>
        s.Rect(name, parent, at, size).With<UiImage>();

    public static HeadlessHost Start(Action<SceneBuilder> build, int width = 540, int height = 960)
    {
        var host = TestContent.WithScene("S", build).Start(options: new GameOptions { ScreenWidth = width, ScreenHeight = height });
        host.Step();
        return host;
    }

    public static T Get<T>(this HeadlessHost host, string name) where T : class =>
        host.Find(name)?.GetComponent<T>() ?? throw new MissingObjectException($"{name} has no {typeof(T).Name}");

    /// <summary>The screen point at the middle of an object's UI rectangle.</summary>
    public static Vector2 CentreOf(this HeadlessHost host, string name) => host.Get<UiRect>(name).Frame!.Value.Centre;

    public static void AssertNear(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
