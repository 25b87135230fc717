using System.Numerics;
using Calmly.Activities.Kitchen;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Kitchen.FoamBottle;

/// <summary>The foam and cream bottle in a headless host, played the way a player does: tap anywhere, press and hold, let go.</summary>
sealed class FoamBench(HeadlessHost host) : ActivityFixture(host)
{
    public const string Scene = "CurvyStainer";

    /// <summary>Somewhere in the middle of the kitchen, away from the buttons: the activity takes the finger anywhere.</summary>
    public Vector2 Middle => new(Host.Game.Screen.Width / 2f, Host.Game.Screen.Height / 2f);

    public CurvyStainerManager Manager => Host.Find("CurvyStainerManager")!.GetComponent<CurvyStainerManager>()!;

    public static FoamBench Open() => new(Open(Scene));

    public float MoundWeight(int mound) => Host.Find($"Foam {mound}")!.GetComponent<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0);

    public float SliceWeight(int slice) => Slice(slice).GetComponent<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0);

    public SceneObject Slice(int slice) => Host.Find($"Slice {slice}")!;

    public int Vibrations => Host.Game.Haptics.PulseCount;

    public void Tap() => Host.Tap(Middle);

    /// <summary>Taps, then waits until the mound has swollen and the next tap would count.</summary>
    public void PipeMound(int mound)
    {
        Tap();
        Assert.True(Host.StepUntil(() => MoundWeight(mound) >= 91f && Manager.isWorking), $"mound {mound} never swelled");
    }

    /// <summary>Pipes all three mounds and waits for the camera to reach the slices.</summary>
    public FoamBench ToSlices()
    {
        for (int mound = 1; mound <= 3; mound++) PipeMound(mound);
        Host.StepSeconds(2);
        return this;
    }
}
