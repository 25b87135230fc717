/*
 * Plays a whole coin-sorting game in a headless host, then checks by geometry that no sorted coin
 * cuts into its pail. The coins must settle before they are dragged, and the sorted ones get three
 * more seconds to come to rest before they are measured. Each coin is judged by 48 points, 24
 * around the edge of each face.
 */
using System.Numerics;
using Calmly.Activities.CoinsShoppingFish.CoinSorting;
using Calmly.Art;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

public class SortedCoinTests
{
    [Theory]
    [InlineData(1, 12)]
    [InlineData(10, 24)]
    [InlineData(12, 28)]
    public void Sorted_coins_come_to_rest_inside_their_pail_never_showing_through_its_wall_or_rim(int level, int coins)
    {
        using var table = CoinTable.Open(level, coins).Settled();
        table.SortAll();
        table.Host.StepSeconds(3);

        var sorted = table.Host.Game.Objects.All.Where(o => o.ActiveInHierarchy && o.Name.StartsWith("Sorted ")).ToList();
        Assert.Equal(coins, sorted.Count);
        foreach (var coin in sorted)
        {
            // The pail is found through the coin's name: "gold" is looked for as "Gold", and
            // Single throws unless exactly one colour matches.
            var bucket = table.Bucket(CoinTable.Colours.Single(c => coin.Name.Contains(char.ToUpper(c[0]) + c[1..]))).Transform.Position;
            var toWorld = coin.Transform.LocalToWorld;
            for (int i = 0; i < 24; i++)
            {
                var (sin, cos) = MathF.SinCos(2f * MathF.PI * i / 24);
                foreach (float face in (ReadOnlySpan<float>)[-CoinArt.Thickness / 2, CoinArt.Thickness / 2])
                {
                    var p = Vector3.Transform(new Vector3(CoinArt.Radius * cos, face, CoinArt.Radius * sin), toWorld) - bucket;
                    // Piled high, a coin may lie over the rim and hang outside it, but no part of it is ever in the pail's metal.
                    Assert.True(p.Y >= -0.005f, $"{coin.Name} is {-p.Y} under the floor");
                    if (p.Y > BucketArt.Height) continue;
                    float outAt = new Vector2(p.X, p.Z).Length();
                    // The radii are taken at the point's own height. Inside, a point may overlap
                    // the wall by 0.005; outside, it must clear it by 0.01.
                    Assert.False(outAt > BucketArt.InsideRadius(p.Y) + 0.005f && outAt < BucketArt.OutsideRadius(p.Y) + 0.01f,
                        $"{coin.Name} reaches {outAt} out at {p.Y} up, into the wall");
                }
            }
        }
    }
}
