/*
 * Plays the coin game from start to finish through its scene and checks the rules: coins and
 * seconds per level, counting, winning, losing, replaying, moving on and going home. Each test
 * opens its own CoinTable, which may store a level and coin count first, and drives it with steps,
 * drags and taps. Results are read from the shown objects, the stored "level", "Coin" and "time"
 * values and the log. Most tests call Settled first, which uses up 3.5 seconds of the countdown,
 * so the expected counter values depend on it.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

public class CoinsActivityTests
{
    [Fact]
    public void The_first_play_ever_is_level_one_with_three_gold_and_three_silver_coins_and_25_seconds()
    {
        using var table = CoinTable.Open();
        table.Host.Step();
        Assert.Equal("Level : 1", table.Text("LevelCountText"));
        Assert.True(table.Host.Log.Contains("LevelCountText 1"));
        Assert.True(table.Shown("Hint"));
        // Nothing was stored beforehand, so these are the starting values the game itself writes.
        Assert.Equal((1, 6, 25f), (table.Host.Prefs.GetInt("level"), table.Host.Prefs.GetInt("Coin"), table.Host.Prefs.GetFloat("time")));

        table.Settled();
        Assert.Equal((3, 3, 0, 0), (table.CountOf("gold"), table.CountOf("silver"), table.CountOf("red"), table.CountOf("gray")));
        // The table top is at 7, so this range allows for coins lying on it or barely overlapping,
        // not for a deep pile.
        Assert.All(table.CoinsOnTable(), coin => Assert.InRange(coin.Transform.Position.Y, 6.95f, 7.3f));
        Assert.False(table.Shown("Hint"));
        Assert.False(table.Shown("Bucket3") || table.Shown("Bucket4") || table.Shown("redhint") || table.Shown("grayhint"));
        // About 3.5 of the 25 seconds are gone, and the 21.5 left are shown as 21.
        Assert.Equal("21", table.Text("TimeCounter"));
        // Compared exactly, so the camera's swing has to finish on this very position.
        Assert.Equal(new Vector3(0.18f, 15.88f, -1.84f), table.Camera.Transform.Position);
        Assert.True(table.Host.Log.Contains("0 : 6 : time 25  :  coin : 6"));
    }

    [Fact]
    public void Sorting_every_coin_into_its_bucket_wins_and_stops_the_countdown()
    {
        using var table = CoinTable.Open().Settled();
        table.SortAll();

        Assert.Equal((6, 6), (table.Activity.Count, table.Activity.Total));
        Assert.True(table.Shown("Win") && table.Shown("Next"));
        Assert.False(table.Shown("Lose") || table.Shown("Replay"));
        Assert.True(table.Host.Find("cel")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        // One pulse for each of the six coins sorted.
        Assert.Equal(6, table.Host.Game.Haptics.Pulses.Count(p => p.Kind == HapticKind.MediumImpact));

        // A countdown still running would show about three less after the next three seconds.
        var shown = table.Text("TimeCounter");
        table.Host.StepSeconds(3);
        Assert.Equal(shown, table.Text("TimeCounter"));
        // The sorted coins lie in their buckets.
        foreach (var colour in new[] { "gold", "silver" })
        {
            var bucket = table.Bucket(colour).Transform.Position;
            // Builds the name prefix from the tag: "gold" gives "Sorted Gold". A sorted coin is a
            // separate object under this name, as the tagged coin goes inactive in its bucket.
            var sorted = table.Host.Game.Objects.All.Where(o => o.ActiveInHierarchy && o.Name.StartsWith("Sorted " + char.ToUpper(colour[0]) + colour[1..])).ToList();
            Assert.Equal(3, sorted.Count);
            Assert.All(sorted, coin =>
            {
                var p = coin.Transform.Position;
                // Distance is measured level, on x and z only; the height above the bucket's
                // origin has its own range below.
                Assert.InRange(Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(bucket.X, bucket.Z)), 0f, 0.5f);
                Assert.InRange(p.Y, bucket.Y, bucket.Y + 0.9f);
            });
        }
    }

    [Fact]
    public void The_win_shows_on_the_frame_after_the_last_coin_and_the_counter_stops_at_once()
    {
        using var table = CoinTable.Open().Settled();
        while (table.CoinsOnTable().Count > 1) table.SortOne();
        // The last coin is moved by hand rather than with SortOne, so that the test can stop on
        // the very frame that counts it.
        var (coin, from) = table.NextVisibleCoin();
        var to = table.ScreenOf(table.Bucket(coin.Tag).Transform.Position);

        table.Host.Press(from);
        table.Host.Step();
        table.Host.MovePointer(to);
        // Stops on the frame where the count reaches 6, with the finger still down. The card must
        // not show until one step later.
        Assert.True(table.Host.StepUntil(() => table.Activity.Count == 6, 10));
        var counter = table.Text("TimeCounter");
        Assert.False(table.Shown("Win"));
        table.Host.Step();
        Assert.True(table.Shown("Win") && table.Shown("Next"));
        table.Host.StepSeconds(2);
        // The counter was read before the win showed, so it has to stop with the last coin and not
        // with the card.
        Assert.Equal(counter, table.Text("TimeCounter"));
    }

    [Fact]
    public void A_coin_dropped_on_the_wrong_bucket_jumps_back_and_is_not_counted()
    {
        using var table = CoinTable.Open().Settled();
        var (coin, at) = table.NextVisibleCoin();
        var pickedUpAt = coin.Transform.Position;
        // The first level has only gold and silver, so the other of the two is the wrong bucket.
        var wrong = table.Bucket(coin.Tag == "gold" ? "silver" : "gold");

        table.Drag(at, table.ScreenOf(wrong.Transform.Position));

        Assert.True(coin.ActiveInHierarchy);
        Assert.Equal(0, table.Activity.Count);
        // A refused coin gives no haptic pulse of any kind.
        Assert.Empty(table.Host.Game.Haptics.Pulses);
        Assert.InRange(Vector3.Distance(pickedUpAt, coin.Transform.Position), 0f, 0.05f);
    }

    [Fact]
    public void The_countdown_reaching_zero_shows_lose_and_replay_and_a_replay_of_level_one_gets_31_seconds()
    {
        using var table = CoinTable.Open();
        // Leaves 1.1 seconds, shown as 1. One more second leaves 0.1, shown as 0, and the level is
        // lost by then: the loss goes with the number shown.
        table.Host.StepSeconds(23.9);
        Assert.Equal("1", table.Text("TimeCounter"));
        // The last seconds warm the number.
        Assert.NotEqual(Palette.Ink, table.Host.Find("TimeCounter")!.GetComponent<UiText>()!.Colour);
        Assert.False(table.Shown("Lose"));
        table.Host.StepSeconds(1);
        Assert.Equal("0", table.Text("TimeCounter"));
        Assert.True(table.Shown("Lose") && table.Shown("Replay"));
        Assert.False(table.Shown("Win") || table.Shown("Next"));

        table.Host.Step(30);
        table.Host.TapOn("Replay");
        table.Host.Step();
        // A replay is timed by the level's rule, 25 seconds plus one for each of the 6 coins, not
        // by the 25 of the very first play. One step later it already reads 30.
        Assert.Equal(31f, table.Host.Prefs.GetFloat("time"));
        Assert.Equal("Level : 1", table.Text("LevelCountText"));
        Assert.Equal("30", table.Text("TimeCounter"));
    }

    [Fact]
    public void Sorting_the_last_coin_after_the_time_ran_out_still_wins()
    {
        using var table = CoinTable.Open().Settled();
        // With the 3.5 seconds of settling this makes 25.5, just past the level's 25.
        table.Host.StepSeconds(22);
        Assert.True(table.Shown("Lose"));
        // Losing does not lock the table: coins can still be dragged and counted, and the win then
        // takes the place of the loss.
        table.SortAll();
        table.Host.Step();
        Assert.True(table.Shown("Win") && table.Shown("Next"));
        table.Host.Step(30);
        table.Host.TapOn("Next");
        Assert.Equal(2, table.Host.Prefs.GetInt("level"));
    }

    [Fact]
    public void Next_adds_a_level_and_two_coins_and_starts_over()
    {
        using var table = CoinTable.Open().Settled();
        table.SortAll();
        table.Host.Step(30);
        table.Host.TapOn("Next");
        table.Host.Step();

        // One level more, 6 + 2 = 8 coins, and 25 + 8 = 33 seconds.
        Assert.Equal((2, 8, 33f), (table.Host.Prefs.GetInt("level"), table.Host.Prefs.GetInt("Coin"), table.Host.Prefs.GetFloat("time")));
        Assert.Equal("Level : 2", table.Text("LevelCountText"));
        Assert.False(table.Shown("Win"));
        table.Settled();
        Assert.Equal((4, 4), (table.CountOf("gold"), table.CountOf("silver")));
    }

    [Fact]
    public void Home_puts_the_level_back_to_one_keeps_the_coins_and_returns_to_the_carousel()
    {
        // Starts from a stored level other than 1, so that the reset can be told from the starting
        // value.
        using var table = CoinTable.Open(level: 7, coins: 16);
        table.Host.Step(5);
        table.Host.TapOn("Home");
        Assert.Equal((1, 16), (table.Host.Prefs.GetInt("level"), table.Host.Prefs.GetInt("Coin")));
        // The stored values are checked straight after the tap; the change of scene is looked for
        // only after another step.
        table.Host.Step();
        Assert.Equal("OOD3Screen2", table.Host.SceneName);
    }

    /// <summary>
    /// The rows agree with a time of 25 seconds plus the coin count up to level 3 (10 coins, 35)
    /// and 15 plus the count from level 4 (12 coins, 27). Below level 10 the coins split evenly
    /// between gold and silver. At level 10 they split four ways, and where 26 does not divide by
    /// four, silver takes the two left over.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 5, 5, 0, 0, 35f)]
    [InlineData(4, 12, 6, 6, 0, 0, 27f)]
    [InlineData(9, 22, 11, 11, 0, 0, 37f)]
    [InlineData(10, 24, 6, 6, 6, 6, 39f)]
    [InlineData(10, 26, 6, 8, 6, 6, 41f)]
    [InlineData(1, 40, 20, 20, 0, 0, 65f)]
    public void Each_level_drops_its_coins_by_colour_with_its_time_and_buckets(int level, int coins, int gold, int silver, int red, int gray, float seconds)
    {
        using var table = CoinTable.Open(level, coins).Settled();
        Assert.Equal(seconds, table.Host.Prefs.GetFloat("time"));
        Assert.Equal((gold, silver, red, gray), (table.CountOf("gold"), table.CountOf("silver"), table.CountOf("red"), table.CountOf("gray")));
        Assert.Equal(coins, table.Activity.Total);
        // Red and gray, with their buckets and hints, come in at level 10, whatever the coin
        // count: forty coins at level 1 still use two colours.
        bool four = level >= 10;
        Assert.Equal((four, four, four, four), (table.Shown("Bucket3"), table.Shown("Bucket4"), table.Shown("redhint"), table.Shown("grayhint")));
        // On the table: resting on its top, or on a small pile of others (forty coins can come to rest several deep).
        Assert.All(table.CoinsOnTable(), coin => Assert.InRange(coin.Transform.Position.Y, 6.95f, 8f));
    }

    [Fact]
    public void Four_colours_sort_into_four_buckets()
    {
        using var table = CoinTable.Open(level: 10, coins: 26).Settled();
        table.SortAll();
        // All four colours have to be counted, since red and gray coins sent to the wrong bucket
        // would stay on the table and SortAll would fail.
        Assert.Equal(26, table.Activity.Count);
        Assert.True(table.Shown("Win"));
    }

    [Fact]
    public void A_reference_missing_from_the_scene_data_ends_its_step_with_an_error_naming_it_and_the_level_plays_on()
    {
        using var table = CoinTable.Open();
        // Cleared before the first step, so the routine that uses the hint finds it missing when
        // it runs.
        table.Activity.Hint = null;
        table.Host.Step();

        // Exactly one error is allowed, so the failed routine must end and not report again on
        // every frame.
        var error = Assert.Single(table.Host.Log.Lines(), l => l.Level == LogLevel.Error);
        Assert.Contains("CoinsActivity (CoinsActivity) routine HintFun", error.Text);
        Assert.Contains("Hint is missing from the scene", error.Text);
        table.Settled();
        // The usual six coins still drop, which shows that the error ended one routine and not the
        // whole activity.
        Assert.Equal(6, table.CoinsOnTable().Count);
    }
}
