/*
 * Checks that coins stay within the player's reach, both when a large pile settles by itself and
 * when a coin is put somewhere it cannot be picked up. Both tests give the game time to put a coin
 * back and poll with StepUntil, because a coin may be out of reach for a moment. The second also
 * requires a warning in the log that names the coin and the reason.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

public class CoinReachTests
{
    [Theory]
    [InlineData(20, 44, 540, 960)]
    [InlineData(25, 54, 540, 960)]
    [InlineData(30, 64, 540, 960)]
    [InlineData(30, 64, 960, 540)]
    [InlineData(30, 64, 400, 1000)]
    public void Every_coin_comes_to_rest_where_the_finger_can_reach_it(int level, int coins, int width, int height)
    {
        using var table = CoinTable.Open(level, coins);
        table.Host.Game.Screen.Resize(width, height);
        table.Settled();

        // The coin's middle well inside the window, not just a rim showing at its edge.
        float margin = 0.03f * Math.Min(width, height);
        // Measured afresh on each call, so it can serve as the polling condition and then describe
        // the coins still out when the wait fails.
        List<string> OutOfReach() => table.CoinsOnTable()
            .Select(c => (at: table.ScreenOf(c.Transform.Position), speed: c.GetComponent<Rigidbody>()!.Velocity.Length()))
            .Where(c => c.at.X < margin || c.at.X > width - margin || c.at.Y < margin || c.at.Y > height - margin)
            .Select(c => $"{c.at.X:0},{c.at.Y:0} moving at {c.speed:0.00}")
            .ToList();
        // A big pile still spreads a little for a while, and a coin pushed out is put back a moment later.
        for (int second = 0; second < 3; second++)
        {
            // Three rounds: a second passes, then the coins have up to 60 frames to be all in
            // reach at the same moment.
            table.Host.StepSeconds(1);
            Assert.True(table.Host.StepUntil(() => OutOfReach().Count == 0, maxFrames: 60),
                $"{OutOfReach().Count} of {coins} coins out of reach for a second: {string.Join(", ", OutOfReach())}");
        }
    }

    [Theory]
    [InlineData("under the table", "fell under the table")]
    [InlineData("in another colour's bucket", "lay in Bucket")]
    public void A_coin_the_finger_cannot_reach_is_put_back_on_the_table_and_logged(string where, string logged)
    {
        using var table = CoinTable.Open(10, 26).Settled();
        var coin = table.CoinsOnTable().First(c => c.Tag == "gold");
        // Either 4 units below the table top, which stands at 7, or just above the origin of the
        // silver bucket, which is wrong for a gold coin.
        coin.Transform.Position = where == "under the table"
            ? new Vector3(0.2f, 3f, -1.9f)
            : table.Bucket("silver").Transform.Position + new Vector3(0f, 0.15f, 0f);
        coin.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;

        // Being at table height is not enough: a ray from the camera through the coin's place must
        // also meet a coin, though it may be another one lying on top.
        Assert.True(table.Host.StepUntil(() => coin.Transform.Position.Y is > 6.95f and < 8f && table.CoinUnder(table.ScreenOf(coin.Transform.Position)) != null, 120),
            $"{coin.Name} still out of reach at {coin.Transform.Position}");
        // Looks again half a second later, so a coin that only passed through the right height
        // does not count.
        table.Host.StepSeconds(0.5);
        Assert.InRange(coin.Transform.Position.Y, 6.95f, 8f);
        Assert.Contains(table.Host.Log.Lines(), l => l.Level == LogLevel.Warning && l.Text.Contains(coin.Name) && l.Text.Contains(logged));
    }
}
