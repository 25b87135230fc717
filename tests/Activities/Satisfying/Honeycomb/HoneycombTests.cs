/*
 * Plays the honeycomb scene in its fixed order: scrape the wax, cut with two knives, then squeeze
 * three chunks over the bowl. The helpers do one stage each and wait for the slide that brings in
 * the next tool or chunk, so they must be called in that order. ReadyToPress chains the first two
 * stages for the tests that are about squeezing. Progress is read from sprite visibility,
 * positions, and the height of the honey against Levels.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Activities.Satisfying.Honeycomb;

public class HoneycombTests
{
    const string Scene = "OOD3Screen3";
    /// <summary>
    /// Local heights of the honey after chunks 1, 2 and 3, compared exactly when waiting for a rise
    /// to end.
    /// </summary>
    static readonly float[] Levels = [-1.13f, -0.7f, -0.45f];

    /// <summary>Scrapes the wax off row by row, the scraper's blade 1 above its middle.</summary>
    static void Scrape(SatisfyingScreen screen)
    {
        var rows = new[] { 1.2f, 0.7f, 0.2f, -0.3f, -0.8f, -1.2f };
        // Even rows run left to right and odd rows back, so the path has no idle return: row 0
        // goes from (-2, 0.2) to (2, 0.2), row 1 from (2, -0.3) to (-2, -0.3).
        var points = rows.SelectMany((y, row) => (row % 2 == 0 ? new[] { -2f, 2f } : [2f, -2f]).Select(x => new Vector3(x, y - 1f, 0)));
        screen.DragTo("Scraper", [.. points]);
        screen.Host.StepSeconds(1.1);
    }

    /// <summary>Holds the knife's handle where it is until it has sunk through the comb, then lets go.</summary>
    static void Cut(SatisfyingScreen screen, string knife)
    {
        screen.Host.Press(screen.Host.ScreenOf(knife + " Handle"));
        // The handle must stay pressed for the whole descent, so the release comes after these
        // frames; the wait that follows covers the knife leaving and the next one arriving.
        screen.Host.Step(130);
        screen.Host.Release();
        screen.Host.StepSeconds(1.1);
    }

    static float Alpha(SatisfyingScreen screen, string name) => screen.Part<SpriteRenderer>(name).Colour.A;

    static Transform Honey(SatisfyingScreen screen) => screen.Object("BHoney").Transform;

    /// <summary>Squeezes chunk <paramref name="i"/> and steps to the moment the honey reaches its level.</summary>
    static void Press(SatisfyingScreen screen, int i)
    {
        screen.Tap("CombS" + i);
        // Stops on the very frame the level is reached, which lets callers time what starts there;
        // the chunk must already be in place, so callers wait 1.1 seconds between presses.
        Assert.True(screen.Host.StepUntil(() => Honey(screen).LocalPosition.Y == Levels[i - 1], 400));
    }

    /// <summary>
    /// Hands over an open screen, which the caller must dispose.
    /// </summary>
    static SatisfyingScreen ReadyToPress()
    {
        var screen = SatisfyingScreen.Open(Scene);
        Scrape(screen);
        Cut(screen, "Knife");
        Cut(screen, "Knife1");
        screen.Host.StepSeconds(4.2);
        return screen;
    }

    [Fact]
    public void Scraping_and_two_cuts_bring_the_bowl_and_the_first_chunk()
    {
        using var screen = SatisfyingScreen.Open(Scene);
        Scrape(screen);
        Assert.True(screen.Logged("Layer Complete"));
        Assert.False(screen.Part<SpriteRenderer>("CombDust").Enabled);
        Assert.False(screen.Part<DragDrop2D>("Scraper").Enabled);
        Assert.True(screen.Part<SpriteRenderer>("CutLine1").Enabled && screen.Part<SpriteRenderer>("CutLine2").Enabled);
        Assert.Equal(new Vector3(0.87f, 2.7f, 0), screen.Object("Knife").Transform.LocalPosition);

        // The first cut must come first, since it is what brings Knife1 to its place over the
        // comb.
        Cut(screen, "Knife");
        Assert.False(screen.Part<SpriteRenderer>("CutLine1").Enabled);
        Assert.False(screen.Part<SpriteRenderer>("Comb1").Enabled);
        Assert.Equal(1.9f, screen.Object("Comb4").Transform.LocalPosition.X, 3);
        Assert.Equal(10f, screen.Object("Knife").Transform.LocalPosition.X, 3);
        Assert.Equal(new Vector3(-0.63f, 2.7f, 0), screen.Object("Knife1").Transform.LocalPosition);

        Cut(screen, "Knife1");
        Assert.False(screen.Part<SpriteRenderer>("Comb2").Enabled);
        Assert.Equal(0.2f, screen.Object("Comb5").Transform.LocalPosition.X, 3);
        Assert.Equal(1f, Alpha(screen, "HintArrow1"), 2);
        // After this wait the comb and its background have gone off to the left and the bowl, new
        // background and first chunk stand in the middle.
        screen.Host.StepSeconds(4.2);
        foreach (var (name, x) in new[] { ("Comb1", -10f), ("Bg", -10f), ("Bg1", 0f), ("Bowl", 0f), ("CombS1", 0f) })
            Assert.Equal(x, screen.Object(name).Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Each_chunk_pressed_darkens_and_raises_the_honey_in_three_stages_to_the_finale()
    {
        using var screen = ReadyToPress();
        var honey = Honey(screen);
        float empty = honey.LocalPosition.Y;
        screen.Tap("CombS1");
        Assert.True(screen.Part<ParticleEmitter>("CombP1").IsEmitting);
        // The honey holds still at first: 0.9 seconds after the tap its height is unchanged, and
        // the rise is checked at 3 seconds, with the chunk's dark sprite partly faded in.
        screen.Host.StepSeconds(0.9);
        Assert.Equal(empty, honey.LocalPosition.Y, 3);
        screen.Host.StepSeconds(2.1);
        Assert.InRange(honey.LocalPosition.Y, empty, Levels[0]);
        Assert.InRange(Alpha(screen, "CombS1C"), 0.3f, 0.95f);

        Assert.True(screen.Host.StepUntil(() => honey.LocalPosition.Y == Levels[0], 200));
        // Reaching a level sends the squeezed chunk off to x = 10 and brings the next to x = 0,
        // which has to finish before that one is tapped.
        screen.Host.StepSeconds(1.1);
        Assert.Equal(10f, screen.Object("CombS1").Transform.LocalPosition.X, 3);
        Assert.Equal(0f, screen.Object("CombS2").Transform.LocalPosition.X, 3);
        Press(screen, 2);
        screen.Host.StepSeconds(1.1);
        Assert.False(screen.Celebrating);
        Press(screen, 3);
        // The finale starts on the frame the third level is reached; the buttons need another
        // second or so.
        Assert.True(screen.Celebrating);
        screen.Host.StepSeconds(1.1);
        Assert.Equal(10f, screen.Object("CombS3").Transform.LocalPosition.X, 3);
        Assert.True(screen.ButtonsIn);
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2, 1f)]
    [InlineData(3, 0.1f)]
    public void The_hint_arrow_of_a_pressed_chunk_fades_out_over_its_own_time(int chunk, float seconds)
    {
        using var screen = ReadyToPress();
        for (int i = 1; i < chunk; i++)
        {
            Press(screen, i);
            screen.Host.StepSeconds(1.1);
        }
        // Returns as the honey reaches its level, which serves as time zero for the fade measured
        // below.
        Press(screen, chunk);
        string arrow = "HintArrow" + chunk;
        screen.Host.StepSeconds(0.05);
        Assert.InRange(Alpha(screen, arrow), 0.01f, 0.99f);
        // Brackets the end of the fade by 0.02 seconds on either side: for 0.1 seconds the looks
        // fall at 0.05, 0.08 and 0.12, for 1 second at 0.05, 0.98 and 1.02.
        screen.Host.StepSeconds(seconds - 0.05 - 0.02);
        Assert.True(Alpha(screen, arrow) > 0f);
        screen.Host.StepSeconds(0.04);
        Assert.Equal(0f, Alpha(screen, arrow));
        // The third chunk is the last, so it has no following arrow to look at.
        if (chunk < 3) Assert.True(Alpha(screen, "HintArrow" + (chunk + 1)) > 0f);
    }

    [Fact]
    public void A_chunk_squeezes_only_once()
    {
        using var screen = ReadyToPress();
        screen.Tap("CombS1");
        screen.Host.StepSeconds(0.5);
        // Taps again while the first squeeze is still running; the six seconds after the rise give
        // a second squeeze time to show as honey leaving the first level.
        screen.Tap("CombS1");
        Assert.True(screen.Host.StepUntil(() => Honey(screen).LocalPosition.Y == Levels[0], 400));
        screen.Host.StepSeconds(6);
        Assert.Equal(Levels[0], Honey(screen).LocalPosition.Y, 3);
    }
}
