using System.Numerics;
using Calmly.Activities.CoinsShoppingFish;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// The shopping run in a headless host, played the way a player does: hold an arrow to swing that arm out over
/// the counter, let go to pull it back. <see cref="Sweep"/> plays along on its own, holding out the arm on the side
/// of the goods coming up and either pulling it back from the obstacles or running it into them.
/// </summary>
sealed class ShoppingTrip : IDisposable
{
    // Where a swung-out hand reaches along the aisle, from the runner's origin, and how near an obstacle may come.
    const float ReachBehind = 0.3f, ReachAhead = 0.9f, DodgeBehind = 0.4f, DodgeAhead = 0.5f;

    string? held;

    ShoppingTrip(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public ShopingCart Run => Host.Find("Shopping")!.GetComponent<ShopingCart>()!;
    public PreferenceStore Prefs => Host.Prefs;
    public float RunnerZ => Host.Find("Character")!.Transform.Position.Z;
    public SceneObject Policeman => Host.Find("Policeman")!;
    public SceneObject Cart => Host.Find("Cart")!;

    /// <summary>Opens "Shopping" with the preferences a previous play would have left.</summary>
    public static ShoppingTrip Open(Action<PreferenceStore>? before = null)
    {
        var host = GameRun.Start("Shopping", prefs => before?.Invoke(prefs));
        host.Step();
        return new ShoppingTrip(host);
    }

    public bool Shown(string name) => Host.Find(name) is { ActiveInHierarchy: true };

    public string Text(string name) => Host.Find(name)!.GetComponent<UiText>()!.Text;

    /// <summary>Presses an arm button ("LeftButton", "RightButton") and keeps it held.</summary>
    public void Hold(string button)
    {
        if (held == button) return;
        LetGo();
        Host.Press(Host.ScreenOf(button));
        Host.Step();
        held = button;
    }

    public void LetGo()
    {
        if (held == null) return;
        Host.Release();
        Host.Step();
        held = null;
    }

    /// <summary>The goods still on the counters, ahead of the miss line.</summary>
    public List<SceneObject> GoodsLeft() =>
        new[] { "obj", "coin" }.SelectMany(Host.Game.Objects.FindAllWithTag).Where(o => o.ActiveInHierarchy && o.Parent != Cart).ToList();

    /// <summary>
    /// Plays along until <paramref name="done"/> holds (or the run ends): holds out the arm on the side of the next
    /// goods; pulls it back from obstacles, or with <paramref name="intoObstacles"/> holds it out into them.
    /// Goods beyond <paramref name="sweepUpTo"/> are left on the counter.
    /// </summary>
    public void Sweep(Func<bool> done, bool intoObstacles = false, float sweepUpTo = float.MaxValue, int maxFrames = 3000)
    {
        for (int frame = 0; frame < maxFrames && !done() && !Shown("UiPopUp") && !Shown("LoseUI"); frame++)
        {
            float z = RunnerZ;
            string? want = null;
            var obstacles = Host.Game.Objects.FindAllWithTag("enemy");
            if (intoObstacles)
                want = SideOf(obstacles.Where(o => o.Transform.Position.Z - z is > -ReachBehind and < ReachAhead));
            if (want == null && z < sweepUpTo)
            {
                want = SideOf(GoodsLeft().Where(o => o.Transform.Position.Z - z is > -ReachBehind and < ReachAhead));
                if (!intoObstacles && want != null && obstacles.Any(o => Side(o) == want && o.Transform.Position.Z - z is > -DodgeBehind and < DodgeAhead))
                    want = null;
            }
            if (want == null) LetGo();
            else Hold(want);
            Host.Step();
        }
        LetGo();
    }

    static string Side(SceneObject o) => o.Transform.Position.X < 0 ? "LeftButton" : "RightButton";

    static string? SideOf(IEnumerable<SceneObject> near) => near.OrderBy(o => o.Transform.Position.Z).Select(Side).FirstOrDefault();

    /// <summary>Plays along to the end of the run and waits for the finish card or the lose card.</summary>
    public ShoppingTrip ToTheEnd(bool sweep = true, float sweepUpTo = float.MaxValue)
    {
        if (sweep) Sweep(() => false, sweepUpTo: sweepUpTo);
        Assert.True(Host.StepUntil(() => Shown("UiPopUp") || Shown("LoseUI"), 60 * 30), "the run never ended");
        Host.Step(30);
        return this;
    }

    public void Dispose() => Host.Dispose();
}
