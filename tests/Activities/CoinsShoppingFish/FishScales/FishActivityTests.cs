/*
 * Plays the fish-scaling board through a headless host by sweeping the brush with the pointer, and
 * checks what comes off, when the fish turns and how the board moves on. Progress is read in two
 * ways that must agree: the tags of the scales on the fish, and the activity's counters, count for
 * the near side and count1 for the far side. The first side must be cleaned before the fish turns,
 * and the second before Next shows.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.FishScales;

public class FishActivityTests
{
    [Fact]
    public void The_first_fish_lies_on_the_board_in_its_colour_covered_on_both_sides()
    {
        using var table = FishBoardTable.Open();
        Assert.Equal("Level = 1", table.Text("FishCount"));
        Assert.True(table.Fish(1).ActiveInHierarchy);
        Assert.All(Enumerable.Range(2, 5), n => Assert.False(table.Fish(n).ActiveSelf));
        Assert.False(table.Shown("NextButton"));
        // The turn needs 448 scales off a side, so a side with fewer could never be finished.
        foreach (int side in new[] { 1, 2 }) Assert.InRange(table.ScalesOn(1, side), 448, 600);
        var colour = table.Activity.WingMats[0];
        Assert.Same(colour, table.Activity.FishBody[0].GetComponent<MeshRenderer>()!.Materials[0]);
        Assert.All(table.Activity.WingTwo[0].Children, s => Assert.Same(colour, s.GetComponent<MeshRenderer>()!.Material));
        Assert.Contains(table.Activity.Bg!.GetComponent<MeshRenderer>()!.Material, table.Activity.BgMat);
    }

    [Fact]
    public void Brushing_knocks_each_scale_off_once_with_a_light_pulse_and_lets_it_fall()
    {
        using var table = FishBoardTable.Open();
        int before = table.ScalesOf(1, 1);
        // Over the same stretch of the fish three times.
        table.Brush([new Vector2(-1f, 0f), new Vector2(1f, 0f), new Vector2(-1f, 0f), new Vector2(1f, 0f)]);

        // The total is read before brushing because knocked scales later leave the fish's
        // children, while ScalesOn counts only those still tagged as attached.
        int knocked = before - table.ScalesOn(1, 1);
        Assert.InRange(knocked, 20, 440);
        Assert.Equal(knocked, table.Activity.count);
        int pulses = table.Host.Game.Haptics.Pulses.Count(p => p.Kind == HapticKind.LightImpact);
        // The brush can also catch far-side scales at the rim, and those pulse too, so both
        // counters make up the total.
        Assert.Equal(knocked + table.Activity.count1, pulses);
        var fallen = table.Activity.WingOne[0].Children.Where(s => s.Tag == "none").ToList();
        Assert.All(fallen, s => Assert.False(s.GetComponent<Rigidbody>()!.IsKinematic));
        Assert.All(fallen, s => Assert.True(s.Transform.LocalPosition.Y < 0.6f || s.Transform.Position.Z < -3.5f));

        // The brush is back at rest, and the knocked scales are gone two seconds on.
        Assert.Equal(new Vector3(0.6f, -2.75f, -3.36f), table.Host.Find("Brush")!.Transform.LocalPosition);
        table.Host.StepSeconds(2.1);
        Assert.Equal(before - knocked, table.ScalesOf(1, 1));
        // Removing the fallen scales from the scene must not lower the count.
        Assert.Equal(knocked, table.Activity.count);
    }

    [Fact]
    public void Scales_of_the_far_side_knocked_off_along_the_rim_before_the_turn_still_count()
    {
        using var table = FishBoardTable.Open();
        // Along the fish's back and belly, where the far side's scales come round.
        table.Brush([new Vector2(-1.4f, 0.95f), new Vector2(1.2f, 0.95f), new Vector2(1.2f, -0.95f), new Vector2(-1.4f, -0.95f)]);
        // Both numbers are read after the stroke, so this holds only while the knocked scales are
        // still children of the fish; one already removed would be missing from both.
        int farKnocked = table.ScalesOf(1, 2) - table.ScalesOn(1, 2);
        Assert.InRange(farKnocked, 1, 200);
        Assert.Equal(farKnocked, table.Activity.count1);

        table.SweepWholeFish(() => table.TurnOf(1) > 0f);
        // Unlike count, count1 is not started again by the turn, so the early far-side scales stay
        // in it.
        Assert.True(table.Activity.count1 >= farKnocked);
        Assert.True(table.Host.StepUntil(() => table.TurnOf(1) > 0.999f, 90), $"turn {table.TurnOf(1)} count {table.Activity.count} on {table.ScalesOn(1, 1)}");
        Assert.False(table.Shown("NextButton"));
    }

    [Fact]
    public void The_fish_turns_over_at_448_and_the_far_side_brings_the_celebration_and_Next()
    {
        using var table = FishBoardTable.Open();
        int before = table.ScalesOf(1, 1);
        table.SweepWholeFish(() => table.TurnOf(1) > 0f);
        // The turn starts on the frame the 448th scale is off, and the count starts again from those knocked with it.
        int knocked = before - table.ScalesOn(1, 1);
        // Several scales can come off in one frame, and Brush steps a few more frames before it
        // lets go, so the number may pass 448 a little.
        Assert.InRange(knocked, 448, 470);
        // Only the surplus may be left in the count: with 452 knocked off, it reads at most 4.
        Assert.InRange(table.Activity.count, 0, knocked - 448);
        // Half way through its second of turning, then over.
        table.Host.StepSeconds(0.5);
        // TurnOf follows the cosine of the angle, so a quarter turn reads 0.5. The range is wide
        // because the turn was already under way while Brush finished its last frames.
        Assert.InRange(table.TurnOf(1), 0.4f, 0.98f);
        table.Host.StepSeconds(0.6);
        Assert.Equal(1f, table.TurnOf(1), 0.001f);
        Assert.False(table.Shown("NextButton"));

        table.SweepWholeFish(() => table.Shown("NextButton"));
        Assert.True(table.Shown("NextButton") && table.Shown("Next"));
        Assert.True(table.Host.Find("celbrate")!.GetComponent<ParticleEmitter>()!.IsPlaying);
    }

    [Fact]
    public void Next_slides_the_fish_out_and_the_next_in_until_the_sixth_then_the_board_starts_again()
    {
        using var table = FishBoardTable.Open();
        for (int n = 1; n <= 5; n++)
        {
            table.CleanBothSides(n);
            table.PressNext();
            Assert.False(table.Shown("NextButton"));
            Assert.Equal("Level = " + (n + 1), table.Text("FishCount"));
            Assert.False(table.Fish(n).ActiveSelf);
            Assert.True(table.Fish(n + 1).ActiveInHierarchy);
            // PressNext waits 1.8 seconds, by which time the slide must have ended exactly at this
            // place.
            Assert.Equal(new Vector3(0.145f, 0f, -3.06f), table.Fish(n + 1).Transform.LocalPosition);
            // Fish are numbered from 1 but materials from 0, so index n belongs to fish n + 1, the
            // one that has just come in.
            Assert.Same(table.Activity.WingMats[n], table.Activity.FishBody[n].GetComponent<MeshRenderer>()!.Materials[0]);
        }
        Assert.Equal(6, table.Activity.WingMats.Distinct().Count());

        table.CleanBothSides(6);
        table.PressNext();
        Assert.True(table.Host.Log.Contains("End"));
        Assert.Equal("Level = 1", table.Text("FishCount"));
        Assert.True(table.Fish(1).ActiveInHierarchy);
        // Equal counts mean that the first fish, cleaned at the start of this test, has its full
        // coat again.
        Assert.Equal(table.ScalesOf(1, 1), table.ScalesOn(1, 1));
        Assert.Equal(0, table.Host.Log.Count(LogLevel.Error));
    }
}
