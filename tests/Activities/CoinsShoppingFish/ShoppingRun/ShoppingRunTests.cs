/*
 * Plays the shopping run from start to finish, loss, replay or return home in a headless host, and
 * checks the runner, the arms, the policeman, the score and the stored progress. Each test opens
 * its own trip, some with preferences set beforehand, and drives it by sweeping goods, hitting
 * obstacles or just letting time pass. Preferences carry the progress from one run to the next:
 * "speed" is the length of a run in seconds, "Bar" the fill towards the next reveal, "NextObj" the
 * reveals so far and "Obj" the object set in play. After a button that reloads the run, two frames
 * are stepped before anything is read.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Platform.Physics;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.CoinsShoppingFish.ShoppingRun;

// Dozens of whole runs step the physics libraries, whose class-wide state disturbs other tests' settling coins.
[Collection(AlonePhysicsCollection.Name)]
public class ShoppingRunTests
{
    [Fact]
    public void The_first_run_ever_lasts_twenty_seconds_with_the_first_object_set_and_the_surprise_picture()
    {
        using var trip = ShoppingTrip.Open();
        Assert.Equal(20f, trip.Prefs.GetFloat("speed"));
        Assert.True(trip.Shown("Objects Fruit"));
        // Only the set at index 0 may be out, as "Obj" has not been stored yet.
        Assert.All(trip.Run.Objects.Skip(1), set => Assert.False(set.ActiveInHierarchy));
        Assert.Same(trip.Run.SurpriseObj, trip.Run.nextobj!.Sprite);
        Assert.Equal("Level:0", trip.Text("levelnumtext"));
        Assert.Contains(trip.Host.Find("Track")!.GetComponent<MeshRenderer>()!.Material, trip.Run.Traks);

        trip.Host.StepSeconds(10);
        Assert.InRange(trip.RunnerZ, 32.5f, 33.5f);
        Assert.True(trip.Host.Find("Shopper")!.GetComponent<Animator>()!.Enabled);
    }

    [Fact]
    public void Sweeping_the_first_three_items_into_the_cart_raises_the_stored_score_by_one_two_and_three()
    {
        using var trip = ShoppingTrip.Open();
        var stored = new List<int>();
        for (int n = 1; n <= 3; n++)
        {
            trip.Sweep(() => trip.Run.count == n);
            stored.Add(trip.Prefs.GetInt("score"));
        }
        // The stored score grows by the running count of items, so it reads 1, then 1 + 2 = 3,
        // then 3 + 3 = 6.
        Assert.Equal([1, 3, 6], stored);
        // The run's own score is separate from the stored one and gains a single point per item.
        Assert.Equal(3, trip.Run.score);
        Assert.Equal(3, trip.Cart.Children.Count(c => c.Tag is "obj" or "coin"));
        // The label is read one frame later, so that it has had the chance to take up the last
        // change.
        trip.Host.Step();
        Assert.Equal("6", trip.Text("scoretext"));
        // Each item, and each swing of an arm, is felt.
        Assert.True(trip.Host.Game.Haptics.Pulses.Count(p => p.Kind == HapticKind.LightImpact) >= 4);
    }

    [Fact]
    public void Holding_an_arm_turns_it_out_in_a_tenth_of_a_second_and_letting_go_brings_it_back()
    {
        using var trip = ShoppingTrip.Open();
        var left = trip.Host.Find("LeftArm")!.Transform;
        var right = trip.Host.Find("RightArm")!.Transform;
        trip.Hold("LeftButton");
        trip.Host.StepSeconds(0.1);
        Assert.Equal(Euler.ToQuaternion(new Vector3(0, -90, 0)), left.LocalRotation, Close);
        // The left arm is not let go by hand here: pressing the right button must bring it back
        // while the right arm turns out.
        trip.Hold("RightButton");
        trip.Host.StepSeconds(0.1);
        Assert.Equal(Quaternion.Identity, left.LocalRotation, Close);
        Assert.Equal(Euler.ToQuaternion(new Vector3(0, 90, 0)), right.LocalRotation, Close);
        trip.LetGo();
        trip.Host.StepSeconds(0.1);
        Assert.Equal(Quaternion.Identity, right.LocalRotation, Close);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. A dot product
    /// above 0.9999 allows a difference of about 1.6 degrees.
    /// </summary>
    static readonly IEqualityComparer<Quaternion> Close = EqualityComparer<Quaternion>.Create((a, b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f);

    [Fact]
    public void Each_obstacle_hit_brings_the_policeman_closer_and_the_seventh_catches_the_runner()
    {
        using var trip = ShoppingTrip.Open();
        var steps = new List<float>();
        for (int hits = 1; hits <= 6; hits++)
        {
            trip.Sweep(() => trip.Run.hurdle == hits, intoObstacles: true);
            // The policeman needs this moment to finish his move, because the positions are later
            // compared without any tolerance.
            trip.Host.StepSeconds(0.15);
            steps.Add(trip.Policeman.Transform.LocalPosition.Z);
            Assert.Equal(1.8f, trip.Policeman.Transform.LocalPosition.Y, 3);
        }
        // The moves are uneven: mostly about 10 closer per hit, but 30 closer on the sixth, from
        // -80 to -50.
        Assert.Equal([-119f, -110f, -100f, -90f, -80f, -50f], steps);
        Assert.False(trip.Shown("LoseUI"));

        // The wait is for the lose screen rather than for a hit count, since the seventh hit ends
        // the run.
        trip.Sweep(() => trip.Shown("LoseUI"), intoObstacles: true);
        trip.Host.StepSeconds(0.2);
        Assert.True(trip.Shown("LoseUI"));
        Assert.False(trip.Shown("LeftButton") || trip.Shown("RightButton"));
        Assert.Equal(-30f, trip.Policeman.Transform.LocalPosition.Z, 3);
        Assert.False(trip.Policeman.GetComponent<Animator>()!.Enabled);
        Assert.False(trip.Host.Find("Shopper")!.GetComponent<Animator>()!.Enabled);
        float caughtAt = trip.RunnerZ;
        trip.Host.StepSeconds(1);
        // The position must match exactly after a further second, which shows that the run itself
        // has stopped and not only the shopper's animation.
        Assert.Equal(caughtAt, trip.RunnerZ);
        Assert.Equal("Level:0", trip.Text("LevelTextLose"));

        trip.Host.TapOn("Lose Replay");
        trip.Host.Step(2);
        Assert.Equal(0, trip.Run.hurdle);
        Assert.True(trip.Shown("LeftButton"));
    }

    /// <summary>
    /// InRange includes both ends, so the bands meet without overlapping: 39 earns one star and 40
    /// two, 89 two and 90 three. The lowest band has no lower limit because missed goods can take
    /// the score below zero.
    /// </summary>
    public static TheoryData<float, int, int, int> Runs => new()
    {
        // Sweep the goods up to this far along the aisle; the score then lands between these, for this many stars.
        { 0f, int.MinValue, 39, 1 },
        { 45f, 40, 89, 2 },
        { float.MaxValue, 90, int.MaxValue, 3 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_finish_opens_the_doors_rates_the_run_by_its_score_and_fills_the_bar_by_a_fifth_of_it_in_hundreds(
        float sweepUpTo, int lowest, int highest, int stars)
    {
        using var trip = ShoppingTrip.Open();
        trip.ToTheEnd(sweepUpTo: sweepUpTo);

        Assert.True(trip.Shown("UiPopUp"));
        int score = trip.Run.score;
        Assert.InRange(score, lowest, highest);
        Assert.Equal(stars, new[] { "star1", "star2", "star3" }.Count(trip.Shown));
        // The bar starts empty, so it holds this run alone: a score of 100 stores 0.2.
        Assert.Equal(score / 500f, trip.Prefs.GetFloat("Bar"), 4);
        Assert.Equal(0, trip.Prefs.GetInt("NextObj"));
        Assert.Equal(new Vector3(492f, -9.395997f, 0f), trip.Host.Find("LeftDoor")!.Transform.LocalPosition);
        Assert.Equal(new Vector3(1182f, -9.395997f, 0f), trip.Host.Find("RightDoor")!.Transform.LocalPosition);
        Assert.False(trip.Shown("Finish Ribbon"));
        Assert.False(trip.Policeman.GetComponent<Animator>()!.Enabled);
        // The stored value may be negative, but the picture is held between 0 and 1: a score of
        // -30 stores -0.06 and shows an empty bar.
        Assert.Equal(Math.Clamp(score / 500f, 0f, 1f), trip.Run.MainBarFill!.FillAmount, 4);
    }

    [Fact]
    public void Missed_goods_leave_the_counter_and_cost_a_point_each()
    {
        using var trip = ShoppingTrip.Open();
        trip.Host.StepSeconds(6);
        float z = trip.RunnerZ;
        var goods = trip.Run.Objects[0].Children.Concat(trip.Host.Find("Coins")!.Children).ToList();
        // Goods are put away both when passed and when still far ahead, so being inactive is not
        // enough; only those behind the runner count as missed.
        int missed = goods.Count(g => !g.ActiveSelf && g.Transform.Position.Z < z);
        Assert.True(missed > 10);
        // Goods within one unit behind the runner may still be standing; anything further back
        // must be gone.
        Assert.All(goods.Where(g => g.Transform.Position.Z < z - 1f), g => Assert.False(g.ActiveSelf));
        Assert.Equal(-missed, trip.Run.score);
        // Misses lower only the run's own score and leave the stored one alone.
        Assert.Equal(0, trip.Prefs.GetInt("score"));
        // What the camera can see ahead stands on the counters.
        Assert.All(goods.Where(g => g.Transform.Position.Z is var at && at > z && at < z + 20f), g => Assert.True(g.ActiveInHierarchy));
    }

    [Fact]
    public void Thirty_eight_Nexts_bring_the_run_down_to_one_second_and_the_next_one_back_to_twenty()
    {
        using var trip = ShoppingTrip.Open();
        for (int next = 1; next <= 39; next++)
        {
            trip.ToTheEnd(sweep: false);
            trip.Host.TapOn("Next");
            trip.Host.Step(2);
            // Each Next takes half a second off: the 38th gives 20 - 19 = 1, and the 39th would
            // give 0.5, which is below 1 and so goes back to 20. Halves are exact in a float, so
            // no tolerance is needed.
            float expected = 20f - 0.5f * next;
            Assert.Equal(expected < 1f ? 20f : expected, trip.Prefs.GetFloat("speed"));
            Assert.Equal(next, trip.Prefs.GetInt("Level"));
            if (next == 38) Assert.Equal(1f, trip.Host.Find("Character")!.GetComponent<TweenAnimation>()!.Duration);
        }
        Assert.Equal("Level:39", trip.Text("levelnumtext"));
    }

    /// <summary>
    /// The last row is the end of the sets: at 6 there is no further item to hint at, and Next
    /// stays on the same set.
    /// </summary>
    public static TheoryData<int, int, int, bool> FullBars => new()
    {
        // "Obj" and "NextObj" before a finish with a full bar; what they read after Next, and whether the hint still shows.
        { 0, 0, 1, true },
        { 5, 5, 6, true },
        { 6, 6, 6, false },
    };

    [Theory]
    [MemberData(nameof(FullBars))]
    public void A_full_bar_reveals_the_next_item_and_Next_moves_to_the_next_object_set(int obj, int nextObj, int objAfter, bool hintShown)
    {
        using var trip = ShoppingTrip.Open(p =>
        {
            // The bar starts above 1 because an unswept run loses points, each worth 1/500 of the
            // bar; 100 missed goods would take 0.2 away.
            p.SetFloat("Bar", 1.2f);
            p.SetInt("Obj", obj);
            p.SetInt("NextObj", nextObj);
        });
        Assert.True(trip.Run.Objects[obj].ActiveInHierarchy);
        trip.ToTheEnd(sweep: false);
        // The finish already advances "NextObj", even past the last set, where 6 becomes 7; "Obj"
        // follows only on Next.
        Assert.Equal(nextObj + 1, trip.Prefs.GetInt("NextObj"));
        Assert.Equal(hintShown, trip.Shown("Hint"));
        // The hint shows the item just revealed, so from 0 it is the sprite at index 1. The last
        // row would ask for index 7, which the condition avoids.
        if (hintShown) Assert.Same(trip.Run.objsprites[nextObj + 1], trip.Run.Hint!.Sprite);

        trip.Host.TapOn("Next");
        trip.Host.Step(2);
        Assert.Equal((0f, objAfter), (trip.Prefs.GetFloat("Bar"), trip.Prefs.GetInt("Obj")));
        Assert.True(trip.Run.Objects[objAfter].ActiveInHierarchy);
        Assert.Same(trip.Run.SurpriseObj, trip.Run.nextobj!.Sprite);
    }

    /// <summary>
    /// Replay differs from Next in that it neither empties the bar nor changes "Obj". With the bar
    /// still full, the second finish raises "NextObj" again, from 1 to 2.
    /// </summary>
    [Fact]
    public void Replaying_after_a_full_bar_keeps_it_full_so_the_next_finish_reveals_again()
    {
        using var trip = ShoppingTrip.Open(p => p.SetFloat("Bar", 1.5f));
        trip.ToTheEnd(sweep: false);
        float bar = trip.Prefs.GetFloat("Bar");
        Assert.True(bar >= 0.985f);
        Assert.Equal(1, trip.Prefs.GetInt("NextObj"));

        trip.Host.TapOn("Replay");
        trip.Host.Step(2);
        Assert.Equal((bar, 0), (trip.Prefs.GetFloat("Bar"), trip.Prefs.GetInt("Obj")));
        trip.ToTheEnd(sweep: false);
        Assert.Equal(2, trip.Prefs.GetInt("NextObj"));
    }

    [Fact]
    public void Home_puts_the_run_back_to_twenty_seconds_and_returns_to_the_carousel()
    {
        // A stored length other than 20 is needed here, or the reset by Home could not be seen.
        using var trip = ShoppingTrip.Open(p => p.SetFloat("speed", 6.5f));
        Assert.Equal(6.5f, trip.Host.Find("Character")!.GetComponent<TweenAnimation>()!.Duration);
        trip.Host.TapOn("Home");
        trip.Host.Step(2);
        Assert.Equal("OOD3Screen2", trip.Host.SceneName);
        Assert.Equal(20f, trip.Prefs.GetFloat("speed"));
    }

    [Fact]
    public void Running_down_the_aisle_with_goods_set_out_ahead_and_missed_behind_makes_no_garbage()
    {
        using var trip = ShoppingTrip.Open();
        // Past the first seconds, in which the physics' lists of contacts grow to their size.
        trip.Host.StepSeconds(3.5);
        var goods = trip.Run.Objects[0].Children;
        // This query allocates, so it may be called only before the mark is taken or after the
        // bytes have been read.
        int AwayAhead() => goods.Count(g => !g.ActiveSelf && g.Transform.Position.Z > trip.RunnerZ);
        int awayAhead = AwayAhead(), score = trip.Run.score;

        long before = Allocations.Mark();
        trip.Host.StepSeconds(6);
        // The counter covers only the current thread, and nothing but the stepping may stand
        // between the mark and this reading, or its own allocations would be counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // These last two checks keep the zero above meaningful: during the six measured seconds,
        // at least ten goods must have been set out and at least ten points lost.
        Assert.True(AwayAhead() <= awayAhead - 10, "goods were set out as the runner came within sight of them");
        Assert.True(trip.Run.score <= score - 10, "goods were missed and put away again");
    }
}
