using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

public class CoinLandingTests
{
    // A heap of coins landing at once presses the coin under it into the wood for a step or two, in heavy showers
    // close to half a unit down; the wood comes back up under it and the coin with it, never out below.
    [Theory]
    [InlineData(0.2f, -2.5f)]
    [InlineData(0.4f, -2.5f)]
    [InlineData(0.55f, -2.5f)]
    // The wide top's side, beyond the portrait view.
    [InlineData(0.55f, 9f)]
    public void A_coin_pressed_into_the_table_comes_back_up_on_top(float depth, float x)
    {
        // The table top stands at 7, its wood 0.6 deep.
        const float top = 7f;
        using var table = CoinTable.Open(10, 26).Settled();
        var coin = table.CoinsOnTable()[0];
        var body = coin.GetComponent<Rigidbody>()!;
        coin.Transform.Position = new Vector3(x, top - depth, 1.5f);
        coin.Transform.Rotation = Quaternion.Identity;
        body.Velocity = Vector3.Zero;

        for (int frame = 0; frame < 60; frame++)
        {
            table.Host.Step();
            Assert.True(coin.Transform.Position.Y > top - 1f, $"{coin.Name} at {coin.Transform.Position} on frame {frame}, under the table");
        }
        // On the top: flat, or (the library's heaps differ a little from one process to another) leaning at most on
        // its edge; never left in the wood.
        Assert.InRange(coin.Transform.Position.Y, top, top + CoinArt.Radius);
    }
}
