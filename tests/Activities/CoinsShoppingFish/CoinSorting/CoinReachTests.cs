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
        List<string> OutOfReach() => table.CoinsOnTable()
            .Select(c => (at: table.ScreenOf(c.Transform.Position), speed: c.GetComponent<Rigidbody>()!.Velocity.Length()))
            .Where(c => c.at.X < margin || c.at.X > width - margin || c.at.Y < margin || c.at.Y > height - margin)
            .Select(c => $"{c.at.X:0},{c.at.Y:0} moving at {c.speed:0.00}")
            .ToList();
        // A big pile still spreads a little for a while, and a coin pushed out is put back a moment later.
        for (int second = 0; second < 3; second++)
        {
            table.Host.StepSeconds(1);
            Assert.True(table.Host.StepUntil(() => OutOfReach().Count == 0, maxFrames: 60),
                $"{OutOfReach().Count} of {coins} coins out of reach for a second: {string.Join(", ", OutOfReach())}");
        }
    }
}
