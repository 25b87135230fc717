/*
 * Plays the glass-blowing scene through GlassWorkbench and checks what a player would see, hear
 * and feel. A test opens its own bench, blows by holding the button for a number of frames, then
 * reads the scene by object name, preferences, log or haptic pulses. The amount of air decides the
 * path: at 4 or less the blow goes on, below 80 it fails, from 80 to 99 the cooling machine comes
 * in, and at 100 the glass bursts. Many checks count exact frames, so an added step in the
 * workbench can move results here.
 */
using Calmly.Tests.Support;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Glass.GlassBlowing;

public class GlassBlowerTests
{
    /// <summary>
    /// AfterComp stands in both lists, so it shows only that a result is up; Failed or Complete
    /// tells which one.
    /// </summary>
    static readonly string[] FailurePanel = ["AfterComp", "Failed", "HomeAtFail", "ReplayAtFail"];
    static readonly string[] SuccessPanel = ["AfterComp", "Complete", "HomeAtComp", "NextAtComp", "ReplayAtcomp"];

    /// <summary>
    /// The rows sit on both sides of the star limits: 80 to 90 earns one star, 91 to 96 two and 97
    /// to 99 three.
    /// </summary>
    [Theory]
    [InlineData(80, 1)]
    [InlineData(90, 1)]
    [InlineData(91, 2)]
    [InlineData(96, 2)]
    [InlineData(97, 3)]
    [InlineData(99, 3)]
    public void A_blow_of_80_to_99_cools_and_earns_its_stars(int air, int stars)
    {
        using var bench = GlassWorkbench.Open();
        bench.BlowCoolAndFinish(air);

        Assert.Equal(air, bench.Swell);
        // Every frame of the blow past 80 is felt.
        Assert.Equal(air - 80, bench.Host.Game.Haptics.Pulses.Count(p => p.Kind == HapticKind.MediumImpact));
        Assert.All(SuccessPanel, name => Assert.True(bench.Shown(name), name));
        Assert.False(bench.Shown("Failed"));
        Assert.Equal([stars >= 1, stars >= 2, stars >= 3], new[] { bench.Shown("Star1"), bench.Shown("Star2"), bench.Shown("Star3") });
        Assert.Equal($"{air}%", bench.Text("Percentage"));
        Assert.Equal($"{air}%", bench.Text("BarPercentage"));
        Assert.Equal(air / 100f, bench.Host.Find("LargeBar")!.GetComponent<UiImage>()!.FillAmount);
        Assert.Equal("Level:0", bench.Text("LevelAtComp"));
        // The hot bulb has given way to the cooled piece, seen from the pulled-back camera.
        Assert.False(bench.Bulb.ActiveInHierarchy);
        var camera = bench.Host.Game.Cameras.Main!.Transform;
        Assert.Equal(new Vector3(0f, 4.4f, -10f), camera.LocalPosition);
        Assert.Equal(30f, camera.EulerAngles.X, 0.01f);
        Assert.False(bench.Shown("Face") || bench.Shown("Blowpipe") || bench.Shown("Moulds") || bench.Shown("Stands"));
    }

    // The finished piece stays in view above the result card, whatever the window's shape.
    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void The_result_card_leaves_the_finished_piece_in_view(int width, int height)
    {
        using var bench = GlassWorkbench.Open(width: width, height: height);
        bench.BlowCoolAndFinish(97);

        var game = bench.Host.Game;
        var piece = bench.Blower.obj2[bench.Blower.num]!;
        // X and Y hold the lower left corner, Z the width and W the height, so the piece's right
        // edge is X + Z.
        var seen = ScreenPlacement.RectOf(game, piece)!.Value;
        var card = ScreenPlacement.RectOf(game, bench.Host.Find("AfterComp Card")!)!.Value;
        Assert.True(seen.X >= 0 && seen.X + seen.Z <= width && seen.Y + seen.W <= height, $"the piece {seen} leaves the {width} x {height} screen");
        // Y grows upwards here, so the piece clears the card when its lower edge is at or above
        // the card's top, Y + W.
        Assert.True(seen.Y >= card.Y + card.W, $"the card {card} covers the piece {seen}");
    }

    [Theory]
    [InlineData(79)]
    [InlineData(30)]
    public void A_blow_below_80_fails_without_cooling(int air)
    {
        using var bench = GlassWorkbench.Open();
        // Taken before the blow, so that an unmoved machine at the end shows that cooling never
        // began.
        var machineAt = bench.Mac.Transform.Position;
        bench.Blow(air);
        bench.Host.StepSeconds(3);

        Assert.All(FailurePanel, name => Assert.True(bench.Shown(name), name));
        Assert.False(bench.Shown("Complete") || bench.Shown("Star1") || bench.Shown("BarPercentage"));
        Assert.Equal(machineAt, bench.Mac.Transform.Position);
        Assert.True(bench.Shown("Face") && bench.Shown("Moulds"));
    }

    [Fact]
    public void Holding_on_to_100_bursts_the_glass_and_the_failure_panel_follows_a_second_after_the_bar_empties()
    {
        using var bench = GlassWorkbench.Open();
        bench.Press();
        bench.Host.Step(100);
        Assert.Equal(100f, bench.Swell);
        Assert.True(bench.Host.Log.Contains("Game End"));
        Assert.False(bench.Host.Find("Face")!.GetComponent<Animator>()!.Enabled);
        Assert.True(bench.Shown("BreakParts0") && bench.Shown("FireWorks0"));
        Assert.True(bench.Host.Find("FireWorks0")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        Assert.Equal(bench.Blower.Blast, bench.Bulb.GetComponent<SkinnedMeshRenderer>()!.Material);

        // Still held: the blow is over all the same, and the bar drains.
        Assert.True(bench.Host.StepUntil(() => bench.BreathBar.FillAmount == 0f, 40));
        bench.Host.Release();
        // Frames are counted from the empty bar: nothing shows after 55, and the panel is up by
        // 65.
        bench.Host.Step(55);
        Assert.False(bench.Shown("Failed"));
        bench.Host.Step(10);
        Assert.All(FailurePanel, name => Assert.True(bench.Shown(name), name));
        // The pieces flew out until the judging stopped them.
        var shard = bench.Host.Find("BreakParts0/Shard6")!.GetComponent<SkinnedMeshRenderer>()!;
        Assert.Equal(92.5f, shard.GetBlendShapeWeight(0));
        Assert.False(bench.Shown("Complete"));
    }

    [Fact]
    public void A_release_at_4_or_less_never_ends_the_blow_and_a_later_press_blows_on()
    {
        using var bench = GlassWorkbench.Open();
        bench.Blow(4);
        bench.Host.StepSeconds(10);
        Assert.Equal(1f, bench.BreathBar.FillAmount);
        Assert.False(bench.Shown("AfterComp"));

        bench.Blow(10);
        // Air adds up over presses: 4 from the first and 10 from the second give 14, which is past
        // the limit of 4, so this release ends the blow.
        Assert.Equal(14f, bench.Swell);
        Assert.True(bench.Host.Find("Face")!.GetComponent<Animator>() is { Enabled: false });
    }

    /// <summary>
    /// The bar passes half about 20 frames after the release, so 19 and 21 frames test either side
    /// of it.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(19, true)]
    [InlineData(21, false)]
    [InlineData(30, false)]
    public void A_second_breath_is_taken_only_while_the_bar_is_above_half(int framesAfterRelease, bool taken)
    {
        using var bench = GlassWorkbench.Open();
        bench.Press();
        bench.Host.Step(30);
        Assert.True(bench.Host.Find("AirSound")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(bench.Host.Find("Face")!.GetComponent<Animator>()!.Enabled);
        bench.Host.Release();
        bench.Host.Step(framesAfterRelease);
        Assert.False(bench.Host.Find("AirSound")!.GetComponent<AudioSource>()!.IsPlaying);

        bench.Blow(5);
        // The first breath's 30 units and the second's 5 give 35; a refused press leaves 30.
        Assert.Equal(taken ? 35f : 30f, bench.Swell);
        // In the 19-frame row, six more frames of draining would take the bar past the point where
        // 21 frames already refuse a breath, so staying above half shows that the press halts the
        // drain or refills the bar.
        Assert.Equal(taken, bench.BreathBar.FillAmount > 0.5f);
    }

    [Fact]
    public void The_countdown_after_a_release_shows_3_2_1_0_and_goes()
    {
        using var bench = GlassWorkbench.Open();
        // Three units are too few to end the blow, so the countdown can run out and leave the
        // breath bar on show.
        bench.Blow(3);
        var seen = new List<string>();
        for (int frame = 0; frame < 240; frame++)
        {
            // Text is stored only when it differs from the last entry, so a number shown for many
            // frames counts once, while one that came back later would be stored again and fail
            // the test. The count is tested first because seen[^1] throws on an empty list.
            if (bench.Shown("counterback") && (seen.Count == 0 || seen[^1] != bench.Text("counterback"))) seen.Add(bench.Text("counterback"));
            bench.Host.Step();
        }
        Assert.Equal(["3", "2", "1", "0"], seen);
        Assert.False(bench.Shown("counterback"));
        Assert.True(bench.Shown("shrtbr"));
    }

    [Fact]
    public void The_stream_cools_the_glass_on_its_99th_counted_contact_then_the_machine_flies_off()
    {
        using var bench = GlassWorkbench.Open();
        bench.Blow(85);
        bench.HoldAirOnGlass();
        Assert.True(bench.Host.StepUntil(() => bench.LightPulses >= 98, 300), "the stream never met the glass");
        Assert.Equal(98, bench.LightPulses);
        Assert.InRange(bench.Mac.Transform.Position.X, -3f, 3f);

        Assert.True(bench.Host.StepUntil(() => bench.LightPulses == 99, 30));
        bench.Host.Step(8);
        Assert.True(bench.Mac.Transform.Position.X > 50f);
        // The pointer is still held during those eight frames, so an unchanged count shows that
        // contacts stop counting once the glass is cool.
        Assert.Equal(99, bench.LightPulses);
        Assert.False(bench.Host.Find("AirParti")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        // The change is a cross-fade by material alpha: the hot glass ends near 0 and the cooled
        // piece near 1, with 0.02 of slack on each.
        var hot = bench.Bulb.GetComponent<SkinnedMeshRenderer>()!.Material!.Colour.A;
        var cooled = bench.Blower.obj2[0]!.GetComponent<SkinnedMeshRenderer>()!.Material!.Colour.A;
        Assert.InRange(hot, 0f, 0.02f);
        Assert.InRange(cooled, 0.98f, 1f);
        Assert.Contains(bench.Blower.obj2[0]!.GetComponent<SkinnedMeshRenderer>()!.Material, bench.Blower.Cool);
    }

    /// <summary>
    /// The machine arrives at x 1.36, y -4.45. A shift of -6, 8 would put it at -4.64, 3.55, which
    /// the box cuts to -2.2, 1.5; the last row's -1, 1 lands inside at 0.36, -3.45 and is left
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(-6f, 8f, -2.2f, 1.5f)]
    [InlineData(4f, -3f, 2.2f, -4.9f)]
    [InlineData(-1f, 1f, 0.36f, -3.45f)]
    public void The_air_machine_stays_in_its_box_round_the_glass(float dx, float dy, float x, float y)
    {
        using var bench = GlassWorkbench.Open();
        bench.Blow(85);
        bench.HoldMachine(() => new Vector3(dx, dy, 0f));
        var at = bench.Mac.Transform.Position;
        Assert.Equal(x, at.X, 0.01f);
        Assert.Equal(y, at.Y, 0.01f);
        Assert.True(bench.Host.Find("AirParti")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        Assert.True(bench.Host.Find("SprayAir")!.GetComponent<AudioSource>()!.IsPlaying);

        // HoldMachine leaves the pointer down, so the stream and its sound run until this release;
        // the step lets the scene act on it.
        bench.Host.Release();
        bench.Host.Step();
        Assert.False(bench.Host.Find("AirParti")!.GetComponent<ParticleEmitter>()!.IsEmitting);
        Assert.False(bench.Host.Find("SprayAir")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(bench.Host.Log.Contains("working in up"));
    }

    [Fact]
    public void Next_after_design_9_starts_again_at_design_0_while_the_level_keeps_rising()
    {
        using var bench = GlassWorkbench.Open(design: 9, level: 5);
        Assert.True(bench.Shown("Glass9") && bench.Shown("Mould9") && bench.Shown("Stand9") && bench.Shown("Pipe9") && bench.Shown("Hint9"));
        Assert.False(bench.Shown("Glass0"));
        Assert.Equal("Level:5", bench.Text("LevelAtMain"));
        bench.BlowCoolAndFinish(93);
        // Design 9 swells through blend shape 1, where Swell reads 0 for other designs, so the
        // index is named directly here.
        Assert.Equal(93f, bench.Bulb.GetComponent<SkinnedMeshRenderer>()!.GetBlendShapeWeight(1));

        // Next writes design 10, which the new scene takes as design 0.
        bench.Host.TapOn("NextAtComp");
        bench.Host.Step();
        Assert.Equal("GlassMolding", bench.Host.SceneName);
        // The level goes from 5 to 6, while the stored design 10 has been brought back to 0 in the
        // preferences too.
        Assert.Equal((0, 6), (bench.Host.Prefs.GetInt("Num"), bench.Host.Prefs.GetInt("Level")));
        Assert.True(bench.Shown("Glass0") && bench.Shown("Mould0"));
        Assert.False(bench.Shown("Glass9") || bench.Shown("AfterComp"));
        Assert.Equal("Level:6", bench.Text("LevelAtMain"));
    }

    [Fact]
    public void A_fresh_install_shows_level_0_and_the_first_design_in_its_mould()
    {
        using var bench = GlassWorkbench.Open();
        Assert.Equal("Level:0", bench.Text("LevelAtMain"));
        Assert.True(bench.Shown("Glass0") && bench.Shown("pointli8") && bench.Shown("shrtbr"));
        Assert.Equal(1, Enumerable.Range(0, 10).Count(d => bench.Shown("Glass" + d)));
        Assert.False(bench.Shown("BreakParts0") || bench.Shown("AfterComp") || bench.Shown("counterback"));
    }

    [Theory]
    [InlineData("ReplayAtFail", "GlassMolding")]
    [InlineData("HomeAtFail", "OOD3Screen2")]
    public void The_failure_panel_replays_or_goes_home(string button, string scene)
    {
        using var bench = GlassWorkbench.Open();
        // 40 lies above 4 and below 80, so the release ends the blow and the blow fails.
        bench.Blow(40);
        bench.Host.StepSeconds(3);
        bench.Host.TapOn(button);
        bench.Host.Step();
        Assert.Equal(scene, bench.Host.SceneName);
        if (scene == "GlassMolding") Assert.False(bench.Shown("AfterComp"));
    }

    [Fact]
    public void The_result_card_opens_the_full_games_store_page()
    {
        using var bench = GlassWorkbench.Open();
        bench.Blow(40);
        bench.Host.StepSeconds(3);
        bench.Host.TapOn("GetFullGame");
        Assert.Equal([bench.Host.Game.Settings.Page(WebPages.StoreGlass)], bench.Host.Game.Browser.Opened);
    }
}
