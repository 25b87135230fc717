using System.Numerics;
using Calmly.Activities.CoinsShoppingFish;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>The coin-sorting scene in a headless host, played the way a player does: look, press on a coin, drag, let go.</summary>
sealed class CoinTable(HeadlessHost host) : ActivityFixture(host)
{
    public static readonly string[] Colours = ["gold", "silver", "red", "gray"];

    public CoinsActivity Activity => Host.Find("CoinsActivity")!.GetComponent<CoinsActivity>()!;

    /// <summary>Opens the scene; a level or coin count given is stored as a previous play would have left it.</summary>
    public static CoinTable Open(int? level = null, int? coins = null, int width = 540, int height = 960, int seed = 7) => new(Open("CoinsActivity", prefs =>
    {
        if (level is { } l) prefs.SetInt("level", l);
        if (coins is { } c) prefs.SetInt("Coin", c);
    }, width, height, seed));

    /// <summary>Waits for the camera to swing down and the coins to come to rest on the table.</summary>
    public CoinTable Settled()
    {
        Host.StepSeconds(3.5);
        return this;
    }

    public List<SceneObject> CoinsOnTable() => Colours.SelectMany(c => Host.Game.Objects.FindAllWithTag(c)).ToList();

    public int CountOf(string colour) => Host.Game.Objects.FindAllWithTag(colour).Count;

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
}
