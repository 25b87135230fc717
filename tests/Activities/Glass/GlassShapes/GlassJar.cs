using Calmly.Activities.Glass;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Glass.GlassShapes;

/// <summary>The glass jars in a headless host, played as a player does: tap a colour, hold the pour control, let go.</summary>
sealed class GlassJar : IDisposable
{
    GlassJar(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    /// <summary>Opens the scene; a shape given is stored as the previous plays would have left it.</summary>
    public static GlassJar Open(int? shape = null)
    {
        var host = GameRun.Start("glass activity", prefs =>
        {
            if (shape is { } s) prefs.SetInt("shapeVal", s);
        });
        host.Step();
        return new GlassJar(host);
    }

    public IEnumerable<int> UsableColours() =>
        Enumerable.Range(1, 5).Where(c => Host.Find("Colour " + c)!.GetComponent<UiButton>()!.Interactable);

    public int Fill(int colour) => Host.Find("ball_p" + colour)!.Children.Count;

    public bool Shown(string name) => Host.Find(name) is { ActiveInHierarchy: true };

    public ParticleEmitter Stream(int shape, int colour) => Host.Find($"particle{shape}_{colour}")!.GetComponent<ParticleEmitter>()!;

    public void Pick(int colour) => Host.TapOn("Colour " + colour);

    public void HoldPour()
    {
        Host.Press(Host.ScreenOf("Pour"));
        Host.Step();
    }

    public void ReleasePour()
    {
        Host.Release();
        Host.Step();
    }

    /// <summary>Holds the pour control for a while and lets go.</summary>
    public void Pour(double seconds)
    {
        HoldPour();
        Host.StepSeconds(seconds);
        ReleasePour();
    }

    /// <summary>Fills a layer from empty in one held press (long enough for the stream and every bead), then presses again so it completes.</summary>
    public void PourLayer(GlassShapeLayer layer)
    {
        Pick(layer.Colour);
        Pour(1.2 + layer.Capacity * 0.1);
        Pour(1.1);
    }

    /// <summary>Plays the whole jar of the shape on show, layer by layer.</summary>
    public void FillJar()
    {
        foreach (var layer in GlassShapeLayers.Of(glass_activity.itemShape)) PourLayer(layer);
    }

    public void Dispose() => Host.Dispose();
}
