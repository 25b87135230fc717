/*
 * Plays the jar-filling scene through GlassJar: a colour is picked, the pour button held, and
 * beads drop into the jar until the layer is full and the next colour opens. The tests check the
 * timing of that path, from a one-second stream through ten beads a second to the cheer, the
 * result and the next shape. A layer filled in one press usually completes only after the stream
 * of the following press. The shape is kept in the preference shapeVal, while the picked colour
 * and current shape are static fields of glass_activity, not tied to one host.
 */
using Calmly.Activities.Glass;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Glass.GlassShapes;

public class GlassActivityTests
{
    /// <summary>
    /// Only 1 to 10 name a shape, so a missing value, 42 and -3 all open shape 1. The last column
    /// is the colour of the shape's first layer.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 4)]
    [InlineData(1, 1, 4)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 1)]
    [InlineData(4, 4, 5)]
    [InlineData(5, 5, 1)]
    [InlineData(6, 6, 2)]
    [InlineData(7, 7, 1)]
    [InlineData(8, 8, 3)]
    [InlineData(9, 9, 4)]
    [InlineData(10, 10, 2)]
    [InlineData(42, 1, 4)]
    [InlineData(-3, 1, 4)]
    public void A_shape_opens_with_only_its_first_layers_colour_usable(int? stored, int shape, int colour)
    {
        using var jar = GlassJar.Open(stored);
        // The preference itself is put right on opening, so a stored 42 reads back as 1.
        Assert.Equal(shape, jar.Host.Prefs.GetInt("shapeVal"));
        Assert.Equal(shape, glass_activity.itemShape);
        Assert.Equal(0, glass_activity.ColorVal);
        Assert.Equal([colour], jar.UsableColours());
        Assert.True(jar.Shown("Shape " + shape) && jar.Shown("hint"));
        Assert.Equal(1, Enumerable.Range(1, 10).Count(s => jar.Shown("Shape " + s)));
        Assert.False(jar.Shown("Ui"));
        Assert.Equal(JarArt(shape), jar.Host.Find("hint")!.GetComponent<SpriteRenderer>()!.Sprite!.Key);
    }

    static string JarArt(int shape) => $"glass/jar/{shape}/picture";

    [Fact]
    public void A_usable_colour_fills_the_spoon_and_clicks_and_an_unusable_one_does_nothing()
    {
        using var jar = GlassJar.Open();
        // Shape 1 starts with colour 4, so picking colour 2 must leave ColorVal at 0, its value
        // before any pick.
        jar.Pick(2);
        Assert.Equal(0, glass_activity.ColorVal);
        jar.Pick(4);
        Assert.Equal(4, glass_activity.ColorVal);
        Assert.True(jar.Host.Find("click_s")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.All(jar.Host.Find("ball_spoon")!.Children, bead => Assert.Equal("glass/bead/4", bead.GetComponent<SpriteRenderer>()!.Sprite!.Key));
    }

    [Fact]
    public void The_stream_plays_for_a_second_before_beads_drop_at_ten_a_second_from_the_layers_pouring_point()
    {
        using var jar = GlassJar.Open(2);
        jar.Pick(1);
        jar.HoldPour();
        Assert.True(jar.Stream(2, 1).IsEmitting);
        Assert.True(jar.Host.Find("hit_s")!.GetComponent<AudioSource>()!.IsPlaying);
        // The checks bracket the one-second lead: no bead after 0.95 s, exactly one after 1.05 s.
        jar.Host.StepSeconds(0.95);
        Assert.Equal(0, jar.Fill(1));
        jar.Host.StepSeconds(0.1);
        var first = Assert.Single(jar.Host.Find("ball_p1")!.Children);
        Assert.InRange(first.Transform.Position.X, -0.6f, -0.56f);
        Assert.Equal(-5.88f, first.Transform.Position.Z);
        jar.Host.StepSeconds(2);
        // Two more seconds at ten a second add about 20 beads to the first; the range leaves room
        // for a bead either way.
        Assert.InRange(jar.Fill(1), 20, 22);
    }

    [Fact]
    public void Letting_go_mid_layer_stops_at_once_and_the_next_press_carries_on_the_same_layer()
    {
        using var jar = GlassJar.Open(2);
        jar.Pick(1);
        jar.HoldPour();
        jar.Host.StepSeconds(3);
        jar.ReleasePour();
        int poured = jar.Fill(1);
        Assert.InRange(poured, 19, 22);
        Assert.False(jar.Stream(2, 1).IsEmitting);
        Assert.False(jar.Host.Find("hit_s")!.GetComponent<AudioSource>()!.IsPlaying);
        jar.Host.StepSeconds(2);
        Assert.Equal(poured, jar.Fill(1));

        // The stream's second starts afresh with each press, so the hold allows 1.2 s for it, 0.1
        // s for each bead still missing and 0.5 s to spare: with 20 poured, 1.2 + 4 + 0.5 = 5.7 s.
        jar.Pour(1.2 + 0.1 * (60 - poured) + 0.5);
        Assert.Equal(60, jar.Fill(1));
        // Filled across two presses, the layer completes in the press that fills it.
        Assert.Equal([5], jar.UsableColours());
        Assert.Null(jar.Host.Find("line1"));
        Assert.NotNull(jar.Host.Find("line2"));
    }

    [Theory]
    [InlineData(2, 1, 5, "line1")]
    [InlineData(1, 4, 1, "2nd-line")]
    public void A_layer_poured_whole_in_one_press_completes_at_the_next_press_after_its_stream(int shape, int colour, int nextColour, string guide)
    {
        using var jar = GlassJar.Open(shape);
        jar.Pick(colour);
        // Sixty beads take 1 s of stream and 6 s of pouring, so 8 s fills the layer in one press.
        jar.Pour(8);
        Assert.Equal(60, jar.Fill(colour));
        bool firstOfShapeOne = shape == 1;
        if (firstOfShapeOne)
        {
            // Shape 1's first layer runs one turn more than its count, and that turn completes it.
            Assert.Equal([nextColour], jar.UsableColours());
            return;
        }
        Assert.Equal([colour], jar.UsableColours());
        Assert.NotNull(jar.Host.Find(guide));

        jar.HoldPour();
        jar.Host.StepSeconds(0.9);
        // The full layer keeps its colour until the stream's second is over, so nothing changes at
        // 0.9 s and the next colour opens by 1.1 s.
        Assert.Equal([colour], jar.UsableColours());
        jar.Host.StepSeconds(0.2);
        Assert.Equal([nextColour], jar.UsableColours());
        Assert.Null(jar.Host.Find(guide));
        Assert.Equal(60, jar.Fill(colour));
        Assert.False(jar.Stream(shape, colour).IsEmitting);
        jar.ReleasePour();
    }

    [Fact]
    public void A_colour_with_no_layer_in_the_shape_plays_the_stream_and_pours_nothing()
    {
        using var jar = GlassJar.Open(1);
        // Set directly because a pick of an unusable colour is ignored, and in shape 1 only colour
        // 4 is usable at first.
        glass_activity.ColorVal = 3;
        jar.HoldPour();
        Assert.True(jar.Stream(1, 3).IsEmitting);
        jar.Host.StepSeconds(1.1);
        Assert.False(jar.Stream(1, 3).IsEmitting);
        Assert.False(jar.Host.Find("hit_s")!.GetComponent<AudioSource>()!.IsPlaying);
        jar.Host.StepSeconds(2);
        jar.ReleasePour();
        Assert.All(Enumerable.Range(1, 5), c => Assert.Equal(0, jar.Fill(c)));
        Assert.Equal([4], jar.UsableColours());
    }

    [Fact]
    public void The_last_layer_brings_the_cheer_then_the_result_whose_bar_fills_before_next_moves_on()
    {
        using var jar = GlassJar.Open(8);
        var layers = GlassShapeLayers.Of(8);
        jar.PourLayer(layers[0]);
        jar.Pick(layers[1].Colour);
        jar.Pour(1.2 + layers[1].Capacity * 0.1);
        // The last layer is full but not complete, as it was poured in one press; this further
        // press completes it after its stream's second and sets off the cheer.
        jar.HoldPour();
        jar.Host.StepSeconds(1);
        Assert.True(jar.Host.StepUntil(() => jar.Host.Find("joy_s")!.GetComponent<AudioSource>()!.IsPlaying, 5));
        Assert.False(jar.Shown("Ui"));
        jar.ReleasePour();
        Assert.True(jar.Host.StepUntil(() => jar.Shown("Ui"), 31));
        jar.Host.Step();
        Assert.True(jar.Shown("Jar 8"));
        Assert.Equal(1, Enumerable.Range(1, 10).Count(s => jar.Shown("Jar " + s)));

        var bar = jar.Host.Find("bar")!.GetComponent<UiImage>()!;
        jar.Host.Step(50);
        // About half full after 50 frames means roughly 100 to fill, so the 55 more allowed below
        // are just enough.
        Assert.InRange(bar.FillAmount, 0.45f, 0.52f);
        Assert.False(jar.Shown("next"));
        Assert.True(jar.Host.StepUntil(() => jar.Shown("next"), 55));
        Assert.Equal(1f, bar.FillAmount);

        jar.Host.Step(30);
        jar.Host.TapOn("next");
        // The tap stores 8 + 1 before the scene loads again, and the new scene opens the shape
        // stored there.
        Assert.Equal(9, jar.Host.Prefs.GetInt("shapeVal"));
        Assert.True(jar.Host.Log.Contains("value of shape is = 9"));
        jar.Host.Step(2);
        Assert.Equal("glass activity", jar.Host.SceneName);
        Assert.Equal(9, glass_activity.itemShape);
        Assert.True(jar.Shown("Shape 9"));
        Assert.All(Enumerable.Range(1, 5), c => Assert.Equal(0, jar.Fill(c)));
    }

    [Fact]
    public void Next_after_the_tenth_shape_goes_back_to_the_first()
    {
        using var jar = GlassJar.Open(10);
        jar.FillJar();
        Assert.True(jar.Host.StepUntil(() => jar.Shown("next"), 200));
        jar.Host.TapOn("next");
        Assert.Equal(1, jar.Host.Prefs.GetInt("shapeVal"));
        jar.Host.Step(2);
        Assert.Equal([4], jar.UsableColours());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void Every_jar_holds_its_layers_one_above_the_other(int shape)
    {
        using var jar = GlassJar.Open(shape);
        jar.FillJar();
        jar.Host.StepSeconds(2);
        var outline = Calmly.Activities.Glass.GlassShapes.JarOutlines.Of(shape);
        float bottom = outline.Min(p => p.Y) - 0.05f, rim = outline.Max(p => p.Y);
        float previousMiddle = float.MinValue;
        foreach (var layer in GlassShapeLayers.Of(shape))
        {
            // Beads are found by colour, so the count matches a layer's capacity only while no two
            // layers of a shape share a colour.
            var beads = jar.Host.Find("ball_p" + layer.Colour)!.Children.Select(b => b.Transform.Position).ToList();
            Assert.Equal(layer.Capacity, beads.Count);
            Assert.All(beads, p => Assert.InRange(p.Y, bottom, rim));
            // The middle is a median, so a few stray beads do not decide the order: with 60 beads
            // it is index 30, the 31st from the bottom.
            float middle = beads.Select(p => p.Y).Order().ElementAt(beads.Count / 2);
            Assert.True(middle > previousMiddle, $"layer of colour {layer.Colour} does not lie above the one before");
            previousMiddle = middle;
        }
        Assert.True(jar.Host.StepUntil(() => jar.Shown("Ui"), 60));
    }

    [Fact]
    public void The_banner_goes_while_the_jars_are_up_and_comes_back_on_the_carousel()
    {
        using var host = GameRun.Start("Home");
        host.Game.Scenes.Load(0);
        host.Step();
        host.StepUntilScene("Home");
        host.Step();
        host.TapOn("Play");
        host.StepUntilScene("OOD3Screen2");
        host.Step();
        Assert.True(host.Game.Ads.IsBannerShown);
        for (int i = 0; i < 3; i++) host.TapOn("Forward");
        host.StepSeconds(1.1);
        host.TapOn("Tile21");
        host.StepUntilScene("glass activity");
        host.Step(2);
        Assert.False(host.Game.Ads.IsBannerShown);

        host.TapOn("Home");
        host.StepUntilScene("OOD3Screen2");
        host.Step(2);
        Assert.True(host.Game.Ads.IsBannerShown);
    }

    [Fact]
    public void Random_presses_drags_and_releases_log_no_error_and_home_still_leads_back()
    {
        using var jar = GlassJar.Open(6);
        // The fixed seed repeats the same play on each run, so a failure can be reproduced; adding
        // or moving a call to random changes the play after it.
        var random = new Random(11);
        var screen = jar.Host.Game.Screen;
        for (int i = 0; i < 2000; i++)
        {
            var at = new System.Numerics.Vector2(random.NextSingle() * screen.Width, random.NextSingle() * screen.Height * 0.3f);
            // One turn in three moves the pointer, and the rest split evenly, so a press and a
            // release also have one chance in three each.
            if (random.Next(3) == 0) jar.Host.MovePointer(at);
            else if (random.Next(2) == 0) jar.Host.Press(at);
            else jar.Host.Release();
            // Mostly quick taps, now and then a long hold.
            jar.Host.Step(random.Next(5) == 0 ? random.Next(30, 150) : random.Next(1, 4));
        }
        Assert.Equal(0, jar.Host.Log.Count(LogLevel.Error));
        // Colour 2 is shape 6's first layer, so a bead there proves that the random play did pour.
        Assert.True(jar.Fill(2) > 0, "the random play poured no bead");
        // The loop may end with the pointer down, so it is let go before Home is tapped.
        jar.Host.Release();
        jar.Host.Step();
        jar.Host.TapOn("Home");
        jar.Host.StepUntilScene("OOD3Screen2");
    }
}
