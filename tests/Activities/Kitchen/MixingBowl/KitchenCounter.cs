using System.Numerics;
using Calmly.Activities.Kitchen;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Kitchen.MixingBowl;

/// <summary>The kitchen scene in a headless host, played as a player does: drag each ingredient onto the bowl, tap the butter, stir, top the cake, sip.</summary>
sealed class KitchenCounter : ActivityFixture
{
    public const string Scene = "OOD3Screen11";

    KitchenCounter(HeadlessHost host) : base(host) { }

    public static KitchenCounter Open()
    {
        var host = GameRun.Start(Scene);
        host.Step();
        return new KitchenCounter(host);
    }

    public SceneObject Object(string name) => Host.Find(name) ?? throw new MissingObjectException($"no \"{name}\"");

    public T Part<T>(string name) where T : class => Object(name).GetComponent<T>()!;

    public Vector2 On(string name) => ScreenOf(Object(name).Transform.Position);

    public Vector2 At(float x, float y) => ScreenOf(new Vector3(x, y, 0f));

    /// <summary>Drags an ingredient from where it rests onto the middle of the bowl and waits for its pour to finish.</summary>
    public void PourIn(string ingredient, double pourSeconds)
    {
        Drag(On(ingredient), At(0f, 1.8f));
        Host.StepSeconds(pourSeconds);
    }

    /// <summary>Holds a tool and stirs it round in the bowl for a while, then lets go.</summary>
    public void Stir(string tool, double seconds, float radius)
    {
        Host.Press(On(tool));
        Host.Step();
        int frames = (int)(seconds * 60);
        var middle = At(0f, 0.75f);
        for (int i = 0; i < frames; i++)
        {
            float a = i * 0.12f;
            Host.MovePointer(middle + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
            Host.Step();
        }
        Host.Release();
        Host.Step();
    }

    public bool Done(string ingredient) => Part<MixingItems>(ingredient).oneTimeonly;
}
