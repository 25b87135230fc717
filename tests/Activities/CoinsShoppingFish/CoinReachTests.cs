/*
 * Opens the coin table at high levels with dozens of coins, resizes the window before they settle,
 * and checks once, some 5.5 seconds in, that every coin's centre projects inside the window.
 */
namespace Calmly.Tests.Activities.CoinsShoppingFish;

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
        table.Host.StepSeconds(2);
        // The coin's middle well inside the window, not just a rim showing at its edge.
        float margin = 0.03f * Math.Min(width, height);
        // A 540 by 960 window gives a margin of 16.2 pixels, and ScreenOf puts each coin's scene
        // position into the same pixels.
        var off = table.CoinsOnTable()
            .Select(c => (c.Name, at: table.ScreenOf(c.Transform.Position)))
            .Where(c => c.at.X < margin || c.at.X > width - margin || c.at.Y < margin || c.at.Y > height - margin)
            .ToList();
        Assert.True(off.Count == 0, $"{off.Count} of {coins} coins out of reach: {string.Join(", ", off.Select(c => $"{c.at.X:0},{c.at.Y:0}"))}");
    }
}
