using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Satisfying;

/// <summary>A satisfying screen in a headless host: tap and drag its objects as a player would, and see its finale.</summary>
sealed class SatisfyingScreen(HeadlessHost host) : ActivityFixture(host)
{
    public static SatisfyingScreen Open(string scene, int width = 540, int height = 960)
    {
        var screen = new SatisfyingScreen(ActivityFixture.Open(scene, width: width, height: height));
        screen.Host.Step(2);
        return screen;
    }

    public SceneObject Object(string name) => Host.Find(name) ?? throw new MissingObjectException($"no object \"{name}\"");

    public T Part<T>(string name) where T : class => Object(name).GetComponent<T>()!;

    /// <summary>Taps the object where it is drawn, then lets the sprite button finish its press.</summary>
    public void Tap(string name)
    {
        Host.TapOn(name);
        Host.Step(10);
    }

    /// <summary>Drags the object by its middle from where it is through these world points, lets go and rests a moment.</summary>
    public void DragTo(string name, params Vector3[] through)
    {
        var from = Host.ScreenOf(name);
        Host.Press(from);
        Host.Step();
        var last = from;
        foreach (var point in through)
        {
            var to = ScreenOf(point);
            for (int i = 1; i <= 8; i++)
            {
                Host.MovePointer(Vector2.Lerp(last, to, i / 8f));
                Host.Step();
            }
            last = to;
        }
        Host.Release();
        Host.Step(10);
    }

    /// <summary>The "Well done!" ribbon the celebration opens with is showing.</summary>
    public bool Celebrating => Part<SpriteRenderer>("Message Well Done").Enabled;

    /// <summary>Both finale buttons have reached their places.</summary>
    public bool ButtonsIn =>
        Object(CompletionFinale.BackButton).Transform.LocalPosition == CompletionFinale.BackAt
        && Object(CompletionFinale.ReplayButton).Transform.LocalPosition == CompletionFinale.ReplayAt;

    public bool Logged(string line) => Host.Log.Contains(line);
}
