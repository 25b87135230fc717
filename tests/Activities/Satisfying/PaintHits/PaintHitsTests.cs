/*
 * Throws paint balls by tapping them and checks the count kept by the ODD2Screen8 component, the
 * finale at seven and the buttons that follow. Throw is the shared step; its half-second wait lets
 * a ball land before the next tap or check.
 */
using Calmly.Activities.Satisfying;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Satisfying.PaintHits;

public class PaintHitsTests
{
    const string Scene = "OOD3Screen8";

    static void Throw(SatisfyingScreen screen, int ball)
    {
        screen.Tap("Paint Ball " + ball);
        screen.Host.StepSeconds(0.5);
    }

    [Fact]
    public void The_seventh_hit_runs_the_finale_once_and_later_hits_only_log()
    {
        using var screen = SatisfyingScreen.Open(Scene);
        for (int ball = 1; ball <= 6; ball++) Throw(screen, ball);
        Assert.False(screen.Celebrating);
        Assert.False(screen.ButtonsIn);
        Assert.True(screen.Shown("Splat 6"));
        Assert.False(screen.Object("Paint Ball 6").GetComponent<SpriteRenderer>()!.Enabled);

        Throw(screen, 7);
        Assert.True(screen.Logged("hit Count 7"));
        Assert.True(screen.Celebrating);
        // Waiting until the celebration has ended matters for the checks below: a finale started
        // again by hit 8 or 9 would then show.
        screen.Host.StepSeconds(2.5);
        Assert.True(screen.ButtonsIn);
        Assert.False(screen.Celebrating);

        Throw(screen, 8);
        Throw(screen, 9);
        Assert.True(screen.Logged("hit Count 9"));
        Assert.False(screen.Celebrating);
        Assert.Equal(9, screen.Part<ODD2Screen8>("ODD2Screen8").count);
    }

    [Fact]
    public void A_thrown_ball_counts_once_however_often_its_spot_is_tapped()
    {
        using var screen = SatisfyingScreen.Open(Scene);
        Throw(screen, 3);
        // The ball is already used up, so this second tap must leave the count at 1.
        Throw(screen, 3);
        Assert.Equal(1, screen.Part<ODD2Screen8>("ODD2Screen8").count);
    }

    [Theory]
    [InlineData("BackBtn", "OOD3Screen2")]
    [InlineData("Replay", Scene)]
    public void The_finale_buttons_lead_home_or_play_again(string button, string scene)
    {
        using var screen = SatisfyingScreen.Open(Scene);
        for (int ball = 1; ball <= 7; ball++) Throw(screen, ball);
        screen.Host.StepSeconds(1.2);
        screen.Tap(button);
        screen.Host.StepUntilScene(scene);
        screen.Host.Step(2);
        // Replay opens the same scene name, so a count back at 0 is what shows a fresh start; the
        // other case ends in a different scene, where this component is not looked up.
        if (scene == Scene) Assert.Equal(0, screen.Part<ODD2Screen8>("ODD2Screen8").count);
    }
}
