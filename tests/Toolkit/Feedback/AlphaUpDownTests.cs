/*
 * Checks AlphaUpDown by sampling a sprite's opacity once a frame over several sweeps, and by
 * giving it ranges it cannot sweep. Open puts the component on a sprite with a different colour
 * and opacity, so every value read afterwards comes from the component.
 */
using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Feedback;

public class AlphaUpDownTests
{
    static HeadlessHost Open(float min, float max) => MotionStage.Open(s => s.Create("Glow")
        .With<SpriteRenderer>(r => { r.Sprite = Shapes.Blob; r.Colour = Palette.Rose.WithAlpha(0.5f); })
        .With<AlphaUpDown>(a => { a.min = min; a.max = max; }));

    static SpriteRenderer Glow(HeadlessHost host) => host.Find("Glow")!.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void The_opacity_steps_down_from_max_to_min_and_back_up_one_hundredth_a_frame_for_ever()
    {
        using var host = Open(0.2f, 1f);
        var seen = new List<float>();
        // One sweep from 1 to 0.2 takes about 80 frames, so 400 frames hold two full cycles and
        // more.
        for (int i = 0; i < 400; i++)
        {
            host.Step();
            seen.Add(Glow(host).Colour.A);
        }

        // The sprite began rose and is now white: the component replaces the whole colour, not
        // only its alpha.
        Assert.Equal(Colour.White, Glow(host).Colour.WithAlpha(1f));
        Assert.Equal(1f, seen[0], 0.0001f);
        Assert.Equal(0.99f, seen[1], 0.0001f);
        // Down to just above 0.2 (about 80 steps), then up from exactly 0.2 to just below 1, then down from exactly 1 again.
        int lowest = seen.IndexOf(0.2f);
        Assert.InRange(seen[lowest - 1], 0.2000001f, 0.2101f);
        Assert.Equal(0.21f, seen[lowest + 1], 0.0001f);
        int top = seen.IndexOf(1f, lowest);
        Assert.InRange(seen[top - 1], 0.989f, 0.9999999f);
        Assert.Equal(0.99f, seen[top + 1], 0.0001f);
        // (1 − 0.2) / 0.01 is 80 steps each way; the margin absorbs float rounding that adds or
        // drops a step.
        Assert.InRange(lowest, 79, 82);
        Assert.InRange(top - lowest, 79, 82);
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0f, 0.0101f));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.3f)]
    public void A_range_with_min_not_below_max_rests_at_max_without_hanging(float min, float max)
    {
        using var host = Open(min, max);
        host.Step(30);

        // An equal or reversed range settles on max: 0.9 and 0.3 give 0.3, with a warning and no
        // error.
        Assert.Equal(Colour.White.WithAlpha(max), Glow(host).Colour);
        Assert.True(host.Log.Contains("not below max", LogLevel.Warning));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }
}
