using System.Numerics;
using Calmly.Activities.Kitchen;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Kitchen.BagDecoration;

/// <summary>The bag decoration scene in a headless host, played as a player does: hold a finger down anywhere, let go, tap Next.</summary>
sealed class CharmMachine : IDisposable
{
    public const string Scene = "LuguageBag", IndexKey = "PFdecorationIndex";

    // Somewhere in the middle of the screen, away from Home and Next.
    static readonly Vector2 Anywhere = new(270, 520);

    CharmMachine(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public LauguageBagManager Manager => Host.Find("LauguageBagManager")!.GetComponent<LauguageBagManager>()!;
    public SceneObject Machine => Manager.machine!;
    public IReadOnlyList<SceneObject> Models => Manager.DecorationObject!.Children;
    public IReadOnlyList<SceneObject> OnBag => Manager.LauguageBag!.Children[1].Children;
    public BubbleManager Bubble => Manager.currentDecoration!.GetComponent<BubbleManager>()!;
    public float Weight => Manager.currentDecoration!.GetComponent<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0);
    public AudioSource RunningSound => Machine.GetComponents<AudioSource>()[0];
    public AudioSource DoneSound => Machine.GetComponents<AudioSource>()[1];
    public bool HintShown => Manager.txtHint!.ActiveInHierarchy;
    public int Ticks => Host.Game.Haptics.Pulses.Count(p => p is { Kind: HapticKind.Vibration, Milliseconds: 10 });

    /// <summary>Opens the scene with the index a previous play stored (none: a first play) and runs its first frame.</summary>
    public static CharmMachine Open(int? stored = null, string? prefsPath = null)
    {
        var host = GameRun.Start(Scene, prefs =>
        {
            if (stored is { } index) prefs.SetInt(IndexKey, index);
        }, prefsPath);
        host.Step();
        return new CharmMachine(host);
    }

    public void Press()
    {
        Host.Press(Anywhere);
        Host.Step();
    }

    public void Release()
    {
        Host.Release();
        Host.Step();
    }

    /// <summary>Holds the finger down for this many frames in all (the press frame included), still holding after.</summary>
    public void Hold(int frames)
    {
        Press();
        Host.Step(frames - 1);
    }

    /// <summary>Holds until the charm is full, lets go, and waits for the sequence to show it on the bag.</summary>
    public void MakeCharm()
    {
        Press();
        Assert.True(Host.StepUntil(() => Bubble.isActivityCompleted, 600), "the charm never filled");
        Release();
        Host.StepSeconds(1.5);
    }

    /// <summary>How many log lines read exactly this.</summary>
    public int Lines(string text) => Host.Log.Lines().Count(e => e.Text == text);

    public void Dispose() => Host.Dispose();
}
