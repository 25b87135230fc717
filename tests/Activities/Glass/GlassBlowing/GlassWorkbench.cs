using System.Numerics;
using Calmly.Activities.Glass;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Glass.GlassBlowing;

/// <summary>The glass-blowing scene in a headless host, played as a player does: hold the blow button, let go, drag the air machine.</summary>
sealed class GlassWorkbench : IDisposable
{
    GlassWorkbench(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public GlassBlower Blower => Host.Find("GlassBlower")!.GetComponent<GlassBlower>()!;
    public SceneObject Bulb => Blower.Objects[Blower.num]!;
    public SceneObject Mac => Host.Game.Objects.All.First(o => o.Name == "Mac");
    public UiImage BreathBar => Host.Find("ShortBarFil")!.GetComponent<UiImage>()!;
    public int LightPulses => Host.Game.Haptics.Pulses.Count(p => p.Kind == HapticKind.LightImpact);

    /// <summary>Opens the scene; a design and level given are stored as earlier plays would have left them.</summary>
    public static GlassWorkbench Open(int? design = null, int? level = null, int width = 540, int height = 960)
    {
        var host = GameRun.Start("GlassMolding", prefs =>
        {
            if (design is { } d) prefs.SetInt("Num", d);
            if (level is { } l) prefs.SetInt("Level", l);
        }, width: width, height: height);
        host.Step();
        return new GlassWorkbench(host);
    }

    /// <summary>The air blown in so far, as the bulb's swelling shows it.</summary>
    public float Swell => Bulb.GetComponent<SkinnedMeshRenderer>()!.GetBlendShapeWeight(Blower.num == 9 ? 1 : 0);

    public bool Shown(string name) => Host.Find(name) is { ActiveInHierarchy: true };

    public string Text(string name) => Host.Find(name)!.GetComponent<UiText>()!.Text;

    public void Press() => Host.Press(Host.ScreenOf("BlowButton"));

    /// <summary>Holds the blow button for <paramref name="frames"/> frames (one unit of air each) and lets go.</summary>
    public void Blow(int frames)
    {
        Press();
        Host.Step(frames);
        Host.Release();
        Host.Step();
    }

    /// <summary>Waits for the machine to come in, then drags it so its stream plays over the glass, and holds it there.</summary>
    public void HoldAirOnGlass() => HoldMachine(AimShift);

    /// <summary>Waits for the machine to come in, presses on it and drags it by the world shift given then, still held.</summary>
    public void HoldMachine(Func<Vector3> shiftOnceArrived)
    {
        Assert.True(Host.StepUntil(() => Vector3.Distance(Mac.Transform.Position, new Vector3(1.36f, -4.45f, -3.01f)) < 0.01f, 200));
        var shift = shiftOnceArrived();
        var camera = Host.Game.Cameras.Main!;
        var from = camera.WorldToScreenPoint(Mac.Transform.Position);
        var to = camera.WorldToScreenPoint(Mac.Transform.Position + shift);
        Host.Press(new Vector2(from.X, from.Y));
        Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            Host.MovePointer(Vector2.Lerp(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), i / 10f));
            Host.Step();
        }
    }

    /// <summary>Blows a piece that cools and waits for its stars.</summary>
    public void BlowCoolAndFinish(int frames)
    {
        Blow(frames);
        HoldAirOnGlass();
        Assert.True(Host.StepUntil(() => Mac.Transform.Position.X > 50f, 400), "the glass never cooled");
        Host.Release();
        Assert.True(Host.StepUntil(() => Shown("Complete"), 600), "the stars never showed");
        Host.Step(40);
    }

    // How far the machine must move for the middle of its stream to meet the middle of the glass.
    Vector3 AimShift()
    {
        var nozzle = Mac.FindChild("AirParti")!.Transform;
        var glass = Bulb.GetComponent<CapsuleCollider>()!;
        var target = Bulb.Transform.TransformPoint(glass.Center);
        var along = nozzle.Up;
        var reach = nozzle.Position + along * ((target.Z - nozzle.Position.Z) / along.Z);
        return new Vector3(target.X - reach.X, target.Y - reach.Y, 0f);
    }

    public void Dispose() => Host.Dispose();
}
