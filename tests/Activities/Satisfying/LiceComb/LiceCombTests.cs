/*
 * Checks the hair-clipping scene, where the lice become tappable once enough hair is cut and the
 * clipper has slid away. Passes holds the clipper's path; a test drags it in parts to look around
 * the threshold, or whole through Clipped to get straight to the lice. Taps are followed through
 * the Count of the ODD3Screen6 component, and the fifth one starts the finale.
 */
using System.Numerics;
using Calmly.Activities.Satisfying;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Activities.Satisfying.LiceComb;

public class LiceCombTests
{
    const string Scene = "OOD3Screen6";

    // Back and forth over the top of the head, row by row; the points are where the clipper's middle goes, its blade 1 above.
    static readonly Vector3[] Passes =
        [.. new[] { 3.3f, 2.8f, 2.3f, 1.8f, 1.3f, 0.9f }.SelectMany((y, row) =>
            row % 2 == 0 ? new[] { new Vector3(-2.6f, y - 1f, 0), new Vector3(2.6f, y - 1f, 0) } : [new Vector3(2.6f, y - 1f, 0), new Vector3(-2.6f, y - 1f, 0)])];

    /// <summary>
    /// Runs all six rows although the third already completes the cut, then leaves the open screen
    /// to the caller, who disposes it and waits for the clipper to go before tapping lice.
    /// </summary>
    static SatisfyingScreen Clipped()
    {
        var screen = SatisfyingScreen.Open(Scene);
        screen.DragTo("Clipper", Passes);
        return screen;
    }

    /// <summary>
    /// A louse counts as tappable when its button component is enabled, whether or not its sprite
    /// shows.
    /// </summary>
    static bool Tappable(SatisfyingScreen screen, int louse) => screen.Part<cs2dButton>($"Lice ({louse})").Enabled;

    [Fact]
    public void Clipping_the_hair_hides_it_sends_the_clipper_away_and_then_wakes_the_lice()
    {
        using var screen = SatisfyingScreen.Open(Scene);
        // Four points make two rows, which leave strokes behind but stay short of the threshold.
        screen.DragTo("Clipper", Passes[..4]);
        Assert.True(screen.Part<SpriteRenderer>("Hair").Enabled);
        Assert.True(screen.Object("Cut Strokes").Children.Count > 0);

        // The third row takes the cut past three quarters of the head.
        screen.DragTo("Clipper", Passes[4..6]);
        Assert.False(screen.Part<SpriteRenderer>("Hair").Enabled);
        Assert.True(screen.Part<SpriteRenderer>("TextToKill").Enabled);
        Assert.False(screen.Object("Clipper").GetComponent<DragDrop2D>()!.Enabled);
        // The cut is done but the clipper is still on its way out, so the lice must not react yet.
        Assert.False(Tappable(screen, 1));

        var clipper = screen.Object("MMechine").Transform;
        // Waits for the exact end of the slide, because that is the moment the lice wake and the
        // sign's time is measured from: full at 1.9 seconds, gone by 3.1.
        Assert.True(screen.Host.StepUntil(() => clipper.LocalPosition.X == 12f, 70));
        Assert.All(Enumerable.Range(1, 5), i => Assert.True(Tappable(screen, i)));
        var sign = screen.Part<SpriteRenderer>("TextToKill");
        screen.Host.StepSeconds(1.9);
        Assert.Equal(1f, sign.Colour.A, 2);
        screen.Host.StepSeconds(1.2);
        Assert.Equal(0f, sign.Colour.A, 2);
    }

    [Fact]
    public void Lice_cannot_be_tapped_while_the_hair_is_still_on()
    {
        using var screen = SatisfyingScreen.Open(Scene);
        screen.Tap("Lice (1)");
        Assert.Equal(0, screen.Part<ODD3Screen6>("ODD3Screen6").Count);
        Assert.True(screen.Part<SpriteRenderer>("Lice (1)").Enabled);
    }

    [Fact]
    public void Every_tap_counts_so_the_fifth_tap_runs_the_finale_even_with_a_louse_left()
    {
        using var screen = Clipped();
        screen.Host.StepSeconds(1.2);
        var louse = screen.Object("Lice (1)");
        screen.Tap("Lice (1)");
        Assert.False(louse.GetComponent<SpriteRenderer>()!.Enabled);
        // Taken right after the tap; an equal position 0.6 seconds later shows that the hidden
        // louse has stopped crawling.
        var stoppedAt = louse.Transform.LocalPosition;
        screen.Host.StepSeconds(0.6);
        Assert.Equal(stoppedAt, louse.Transform.LocalPosition);
        Assert.Equal(1.5f, louse.Children[0].Transform.LocalScale.X, 3);

        screen.Host.StepSeconds(0.4);
        // The hidden louse still takes taps, so the count runs 1, 1, 2, 3, 4 by louse number: five
        // taps on four lice, with the fifth louse still visible at the finale.
        screen.Tap("Lice (1)");
        Assert.Equal(2, screen.Part<ODD3Screen6>("ODD3Screen6").Count);
        foreach (int i in new[] { 2, 3 })
        {
            screen.Tap($"Lice ({i})");
            screen.Host.StepSeconds(0.4);
        }
        Assert.False(screen.Celebrating);
        screen.Tap("Lice (4)");
        Assert.Equal(5, screen.Part<ODD3Screen6>("ODD3Screen6").Count);
        Assert.True(screen.Celebrating);
        Assert.True(screen.Part<SpriteRenderer>("Lice (5)").Enabled);
        screen.Host.StepSeconds(1.1);
        Assert.True(screen.ButtonsIn);
    }
}
