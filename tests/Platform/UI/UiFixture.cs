using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.UI;

/// <summary>Builds UI for the tests: canvases and rectangles placed in reference pixels.</summary>
public static class UiFixture
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static SceneObject Canvas(this SceneBuilder s, string name = "Canvas", int order = 0, float match = 0.5f) =>
        s.Create(name).With<Canvas>(c =>
        {
            c.SortingOrder = order;
            c.MatchWidthOrHeight = match;
        });

    /// <summary>A rectangle of <paramref name="size"/> whose pivot sits <paramref name="at"/> from its anchor (centred by default).</summary>
    public static SceneObject Rect(this SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size,
        Vector2? anchorMin = null, Vector2? anchorMax = null, Vector2? pivot = null) =>
        s.Create(name, parent).At(at.X, at.Y).With<UiRect>(r =>
        {
            r.AnchorMin = anchorMin ?? Centre;
            r.AnchorMax = anchorMax ?? anchorMin ?? Centre;
            r.Pivot = pivot ?? Centre;
            r.SizeDelta = size;
        });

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
