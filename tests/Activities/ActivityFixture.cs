using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities;

/// <summary>
/// An activity's scene in a headless host, played the way a player does: open it with the preferences an earlier
/// play left, look at what is shown, press, drag and let go on the screen. Each activity's fixture builds on this.
/// </summary>
abstract class ActivityFixture(HeadlessHost host) : IDisposable
{
    public HeadlessHost Host { get; } = host;
    public Camera Camera => Host.Game.Cameras.Main!;

    /// <summary>Starts the game on <paramref name="scene"/>, after the preferences a previous play would have stored.</summary>
    protected static HeadlessHost Open(string scene, Action<PreferenceStore>? storedBefore = null, int width = 540, int height = 960,
        int seed = 7) =>
        GameRun.Start(scene, storedBefore ?? (_ => { }), width: width, height: height, seed: seed);

    public string Text(string name) => Host.Find(name)!.GetComponent<UiText>()!.Text;

    public bool Shown(string name) => Host.Find(name) is { ActiveInHierarchy: true };

    /// <summary>Where a point of the world appears on the screen, through the main camera.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses at <paramref name="from"/>, drags to <paramref name="to"/> over some frames, rests there a moment and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Host.Press(from);
        Host.Step();
        for (int i = 1; i <= frames; i++)
        {
            Host.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Host.Step();
        }
        Host.Step(3);
        Host.Release();
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
