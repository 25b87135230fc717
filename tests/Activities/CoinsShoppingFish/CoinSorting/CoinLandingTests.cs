namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

public class CoinLandingTests
{
    // A few in a hundred showers once pressed a coin at the bottom of the heap through the table; which ones depends
    // on how the physics code was compiled, so many showers in one run, the later ones on code compiled in full.
    [Fact]
    public void No_coin_of_a_heavy_shower_ever_goes_through_the_table()
    {
        // The table top stands at 7, its wood 0.6 deep.
        const float underside = 6.4f;
        var fell = new List<string>();
        for (int seed = 1; seed <= 150; seed++)
        {
            using var table = CoinTable.Open(10, 26, seed: seed);
            // The last coins have landed and the heap has settled by then.
            for (int frame = 0; frame < 110; frame++)
            {
                table.Host.Step();
                foreach (var coin in table.CoinsOnTable())
                    if (coin.Transform.Position.Y < underside) fell.Add($"seed {seed}: {coin.Name} at {coin.Transform.Position} on frame {frame}");
            }
        }
        Assert.True(fell.Count == 0, string.Join("\n", fell.DistinctBy(f => f[..f.IndexOf(" at ")])));
    }
}
