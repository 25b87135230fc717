using System.Numerics;
using Calmly.Activities.CoinsShoppingFish;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.CoinsShoppingFish;

/// <summary>The coin-sorting scene in a headless host, played the way a player does: look, press on a coin, drag, let go.</summary>
sealed class CoinTable : IDisposable
{
    public static readonly string[] Colours = ["gold", "silver", "red", "gray"];

    CoinTable(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public CoinsActivity Activity => Host.Find("CoinsActivity")!.GetComponent<CoinsActivity>()!;
    public Camera Camera => Host.Game.Cameras.Main!;

    /// <summary>Opens the scene; a level or coin count given is stored as a previous play would have left it.</summary>
    public static CoinTable Open(int? level = null, int? coins = null)
    {
        var host = GameRun.Start("CoinsActivity", prefs =>
        {
            if (level is { } l) prefs.SetInt("level", l);
            if (coins is { } c) prefs.SetInt("Coin", c);
        });
        return new CoinTable(host);
    }

    /// <summary>Waits for the camera to swing down and the coins to come to rest on the table.</summary>
    public CoinTable Settled()
    {
        Host.StepSeconds(3.5);
        return this;
    }

    public List<SceneObject> CoinsOnTable() => Colours.SelectMany(c => Host.Game.Objects.FindAllWithTag(c)).ToList();

    public int CountOf(string colour) => Host.Game.Objects.FindAllWithTag(colour).Count;

    public string Text(string name) => Host.Find(name)!.GetComponent<UiText>()!.Text;

    public bool Shown(string name) => Host.Find(name) is { ActiveInHierarchy: true };

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public SceneObject Bucket(string colour) => Host.Find(colour switch
    {
        "gold" => "Bucket1",
        "silver" => "Bucket2",
        "red" => "Bucket3",
        _ => "Bucket4",
    })!;

    /// <summary>The coin a press at this point would pick up: the first the finger meets, as the player sees it.</summary>
    public SceneObject? CoinUnder(Vector2 screen) =>
        Host.Game.Physics3D.Raycast(Camera.ScreenPointToRay(screen)) is { } hit && Colours.Contains(hit.Object.Tag) ? hit.Object : null;

    /// <summary>Presses on the visible coin at <paramref name="from"/>, drags it to <paramref name="to"/>, rests there a moment and lets go.</summary>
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

    /// <summary>Sorts one coin into its own bucket: the top one at the place of some coin still on the table.</summary>
    public void SortOne()
    {
        var (coin, at) = NextVisibleCoin();
        Drag(at, ScreenOf(Bucket(coin.Tag).Transform.Position));
    }

    /// <summary>Sorts every coin on the table, one by one.</summary>
    public void SortAll()
    {
        for (int guard = 0; guard < 200 && CoinsOnTable().Count > 0; guard++) SortOne();
        Assert.Empty(CoinsOnTable());
    }

    public (SceneObject coin, Vector2 at) NextVisibleCoin()
    {
        foreach (var coin in CoinsOnTable())
        {
            var at = ScreenOf(coin.Transform.Position);
            if (CoinUnder(at) is { } top) return (top, at);
        }
        throw new InvalidOperationException("no coin on the table can be reached by the finger");
    }

    public void Dispose() => Host.Dispose();
}
