/*
 * Plays the whole "Cleaning" scene through CleaningBench, from opening to the win screen and Next,
 * for its dusting, tooth-brushing and painting tasks. The stored "Level" decides which task shows,
 * and it rises both when the scene opens and when a task is won, so the expected levels count
 * both. The tests sweep the finger over world rectangles turned into screen points, and end
 * strokes early once the wanted state shows.
 */
using System.Numerics;
using Calmly.Activities.Cleaning;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Cleaning.CleaningRoom;

public class CleaningSceneTests
{
    // The box's front and the teeth, in the world, as the finger sweeps them.
    static readonly Vector3 BoxLow = new(-1.9f, 0.35f, -1.25f), BoxHigh = new(1.9f, 3.15f, -1.25f);
    static readonly Vector3 TeethLow = new(-2f, 0.9f, -0.72f), TeethHigh = new(2f, 3f, -0.72f);

    /// <summary>
    /// The level after opening, modulo 3, picks from dust, paint and teeth in that order: 1 gives
    /// paint, 2 teeth, 3 dust, 4 paint again. A stored -4 becomes -3, whose remainder is 0, so
    /// dust. With nothing stored the count starts from 0.
    /// </summary>
    [Theory]
    [InlineData(null, "PaintTask", 1)]
    [InlineData(1, "TeethTask", 2)]
    [InlineData(2, "DustTask", 3)]
    [InlineData(3, "PaintTask", 4)]
    [InlineData(-4, "DustTask", -3)]
    public void Each_visit_advances_Level_and_shows_the_next_prepared_task(int? stored, string shown, int level)
    {
        using var bench = CleaningBench.Open(stored);
        Assert.Equal(level, bench.Level);
        // Filtering the three names by what is visible and comparing with a one-item list also
        // proves that the other two are hidden.
        Assert.Equal([shown], new[] { "DustTask", "PaintTask", "TeethTask" }.Where(bench.Shown));
        Assert.False(bench.Won);
        Assert.Equal(0, bench.Host.Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// The stored number goes up by one and is not wrapped when saved: 5 becomes 6, while the entry
    /// used returns to 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(4, 5)]
    [InlineData(5, 0)]
    public void The_spray_can_takes_the_next_colour_of_its_sequence(int? storedColour, int entry)
    {
        using var bench = CleaningBench.Open(more: p => { if (storedColour is { } c) p.SetInt("ColorValue", c); });
        var sequence = bench.Host.Find("SprayCan")!.GetComponent<RandomColor>()!.colorSequance;
        var paint = bench.Host.Find("Can Body")!.GetComponent<MeshRenderer>()!.Material!;
        Assert.Equal(sequence[entry], paint.Colour);
        Assert.Equal((storedColour ?? 0) + 1, bench.Host.Prefs.GetInt("ColorValue"));
    }

    [Fact]
    public void Dusting_the_whole_box_fills_the_bar_to_one_and_wins_once_however_long_the_sweeping_goes_on()
    {
        using var bench = CleaningBench.Open(2);
        var remover = bench.Remover("Brush");
        Assert.True(bench.Shown("FillBar") && !bench.Shown("PaintFill"));
        // Opening with 2 stored gives level 3, the dust task. Its brush has no target of its own
        // and falls back on the default.
        Assert.Equal(DustRemover.DefaultCount, remover.numberOfCount);

        bench.Sweep(BoxLow, BoxHigh, rows: 12, until: () => bench.Won);
        Assert.True(bench.Won, $"{remover.count} of 48 swept");
        Assert.Equal(48, remover.count);
        Assert.Equal(1f, bench.Fill("FillBar"));
        Assert.Equal(4, bench.Level);
        // One medium pulse for each of the 48 pieces, and one more in this scene that belongs to
        // no piece.
        Assert.Equal(48, bench.Host.Game.Haptics.Pulses.Count(p => p.Kind == HapticKind.MediumImpact) - 1);

        bench.Sweep(BoxLow, BoxHigh, rows: 6);
        bench.Host.Step(60);
        Assert.Equal(4, bench.Level);
        // Swept pieces stay in the scene with their tag, shrunk to nothing, so they can still be
        // found after the win.
        Assert.All(bench.Host.Game.Objects.FindAllWithTag(DustRemover.DustTag), d => Assert.Equal(Vector3.Zero, d.Transform.LocalScale));
        Assert.Equal(0, bench.Host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void Brushing_the_dirty_teeth_wins_at_the_target_the_manager_set()
    {
        using var bench = CleaningBench.Open(1);
        var remover = bench.Remover("Toothbrush");
        var manager = bench.Host.Find("TeethManager")!.GetComponent<TeethManager>()!;
        Assert.Equal(5, manager.i);
        // The manager counts a tooth's grime again when the tooth is drawn again, so `valueCount`
        // can exceed what shows; the target must not exceed it.
        Assert.InRange(remover.numberOfCount, 1, manager.valueCount);

        bench.Sweep(TeethLow, TeethHigh, rows: 10, until: () => bench.Won);
        Assert.True(bench.Won, $"{remover.count} of {remover.numberOfCount} brushed");
        Assert.Equal(remover.numberOfCount, remover.count);
        Assert.Equal(3, bench.Level);
    }

    [Fact]
    public void Painting_shows_Done_past_three_quarters_and_the_vase_painted_to_the_end_wins_once()
    {
        using var bench = CleaningBench.Open();
        // Held from the start because `Check` looks the object up by name, and winning switches
        // that object off.
        var check = bench.Check;
        Assert.True(bench.Shown("PaintFill") && !bench.Shown("FillBar") && !bench.Shown("Complete"));

        bench.PaintUntil(() => bench.Shown("Complete"));
        Assert.True(bench.Shown("Complete"), $"painted {check.completeValue}");
        Assert.InRange(bench.Fill("PaintFill"), 0.75f, 0.99f);
        Assert.False(bench.Won);

        bench.PaintUntil(() => bench.Won);
        Assert.True(bench.Won, $"painted {check.completeValue}");
        Assert.True(check.completeValue >= ColorCompletionCheck.MaxValue);
        Assert.False(bench.Shown("PaintCheck"));
        bench.Sweep(CleaningBench.VaseLow, CleaningBench.VaseHigh, rows: 4);
        // 1 from opening and 1 from the win; the four extra rows add nothing.
        Assert.Equal(2, bench.Level);
    }

    [Fact]
    public void Done_finishes_the_painting_and_Next_brings_the_following_task()
    {
        using var bench = CleaningBench.Open();
        bench.PaintUntil(() => bench.Shown("Complete"));
        bench.Host.Step(40);
        bench.Host.TapOn("Complete");
        // Done wins at once, though the painting is short of its own threshold.
        Assert.True(bench.Won);
        Assert.Equal(2, bench.Level);

        bench.Host.Step(40);
        bench.Host.TapOn("Next");
        bench.Host.Step(3);
        // Opening gave 1, the win 2 and the reload 3. That is why dust follows paint here and
        // teeth, the task of level 2, is passed over.
        Assert.Equal(3, bench.Level);
        Assert.True(bench.Shown("DustTask"));
        Assert.False(bench.Won);
    }
}
