using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Kitchen.MixingBowl;

/// <summary>
/// A bare counter for one kitchen component at a time: the portrait layout's orthographic camera and whatever the
/// test places, played through the pointer in a headless host. World points are found on the screen through the camera.
/// </summary>
sealed class KitchenBench : ActivityFixture
{
    public const string Scene = "Bench";

    KitchenBench(HeadlessHost host) : base(host) { }

    public static KitchenBench Open(Action<SceneBuilder> place, Action<TestContent>? templates = null)
    {
        var content = TestContent.WithScene(Scene, s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
                .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; });
            place(s);
        });
        templates?.Invoke(content);
        var host = content.Start(Scene);
        host.Step();
        return new KitchenBench(host);
    }

    /// <summary>A picture with a box the finger can pick, at a world point.</summary>
    public static SceneObject Piece(SceneBuilder s, string name, float x, float y, SceneObject? parent = null) =>
        s.Create(name, parent).At(x, y)
            .With<SpriteRenderer>(r => r.Sprite = Blank(name))
            .With<BoxCollider>(b => b.Size = new Vector3(1f, 1f, 0.4f));

    /// <summary>A sprite of one unit square; the headless host never paints it.</summary>
    public static Sprite Blank(string name) => new(name, 100, 100, () => new SpriteImage(1, 1, new byte[4]));

    public T Get<T>(string name) where T : class => Host.Find(name)!.GetComponent<T>()!;

    public Vector2 At(float x, float y) => ScreenOf(new Vector3(x, y, 0f));

    public Vector2 On(string name) => ScreenOf(Host.Find(name)!.Transform.Position);

    public void Press(Vector2 at)
    {
        Host.Press(at);
        Host.Step();
    }

    public void MoveTo(Vector2 to, int frames = 8)
    {
        var from = Host.PointerPosition;
        for (int i = 1; i <= frames; i++)
        {
            Host.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Host.Step();
        }
    }

    public void Release()
    {
        Host.Release();
        Host.Step();
    }

    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    public int Logged(string line) => Host.Log.Lines().Count(l => l.Text == line);
}
