/*
 * Drives the hand scene through a simulated screen: opens it, taps finger cards, drags the cotton
 * bud and checks the view, the specks and the finale. Time passes when a test steps the host, so
 * waits are written as seconds just short of or just past a scene event. Wiping tests first let
 * the opening zoom finish, then tap a card and wait for its zoom, because Wipe turns world
 * positions into screen points through the view of that moment.
 */
using System.Numerics;
using Calmly.Activities.Satisfying.HandZoom;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Satisfying.HandZoom;

public class HandZoomTests
{
    // Where the cotton bud's soft tip sits from its middle (its trigger box, turned with the bud).
    static readonly Vector3 TipOffset = new(-1.45f * MathF.Sin(20 * MathF.PI / 180), 1.45f * MathF.Cos(20 * MathF.PI / 180), 0);

    static Transform Hand(SatisfyingScreen screen) => screen.Object("Hand").Transform;

    /// <summary>Holds the bud by its middle and wipes its tip over each named speck in turn (those still there).</summary>
    static void Wipe(SatisfyingScreen screen, params string[] specks)
    {
        var bud = screen.Object("Cotton Bud").Transform;
        screen.Host.Press(screen.ScreenOf(bud.Position));
        screen.Host.Step();
        // Read after the press has been stepped, so the first stroke starts from where the held
        // bud then is.
        var from = bud.Position;
        foreach (var name in specks)
        {
            // A stroke towards one speck may already have taken a later one; that one is skipped
            // and the next stroke still starts from the last point reached.
            if (screen.Host.Find(name) is not { } speck) continue;
            // The pointer holds the middle, so the target is shifted back by the tip's offset of
            // about (-0.50, 1.36): a speck at (1, 2) sends the middle to about (1.50, 0.64).
            var to = speck.Transform.Position with { Z = bud.Position.Z } - TipOffset;
            for (int i = 1; i <= 12; i++)
            {
                screen.Host.MovePointer(screen.ScreenOf(Vector3.Lerp(from, to, i / 12f)));
                screen.Host.Step();
            }
            screen.Host.Step(2);
            from = to;
        }
        screen.Host.Release();
        screen.Host.Step(3);
    }

    [Fact]
    public void The_hand_first_moves_three_seconds_after_the_screen_opens_onto_the_thumb()
    {
        using var screen = SatisfyingScreen.Open(HandZoomScene.SceneName);
        var start = Hand(screen).LocalPosition;
        screen.Host.StepSeconds(2.9);
        Assert.Equal(start, Hand(screen).LocalPosition);
        screen.Host.StepSeconds(0.3);
        Assert.NotEqual(start, Hand(screen).LocalPosition);
        // Now 4.2 seconds in, the move must be over, and exact equality needs it to end right on
        // its target.
        screen.Host.StepSeconds(1);
        Assert.Equal(new Vector3(4.7f, -3.7f, 0), Hand(screen).LocalPosition);
        Assert.Equal(new Vector3(2, 2, 0), Hand(screen).LocalScale);
    }

    [Theory]
    [InlineData(2, 1f, -6.25f, 2f)]
    [InlineData(3, 1f, -6.25f, 2f)]
    [InlineData(4, -4.5f, -9f, 3f)]
    [InlineData(5, -7.37f, -0.47f, 3f)]
    public void Each_finger_card_zooms_onto_its_finger_and_the_second_and_third_share_a_view(int finger, float x, float y, float scale)
    {
        using var screen = SatisfyingScreen.Open(HandZoomScene.SceneName);
        screen.Tap("Finger " + finger);
        // Card zoom ends within 1.2 seconds, well before the opening zoom at three seconds could
        // move the hand elsewhere.
        screen.Host.StepSeconds(1.2);
        Assert.Equal(new Vector3(x, y, 0), Hand(screen).LocalPosition);
        Assert.Equal(new Vector3(scale, scale, 0), Hand(screen).LocalScale);
    }

    [Fact]
    public void The_bud_takes_every_speck_it_touches_and_the_seventh_takes_the_germs_with_it()
    {
        using var screen = SatisfyingScreen.Open(HandZoomScene.SceneName);
        screen.Host.StepSeconds(4.2);
        screen.Tap("Finger 3");
        screen.Host.StepSeconds(1.2);
        Wipe(screen, "NailR1 (4)", "NailR1 (5)");
        Assert.Null(screen.Host.Find("NailR1 (4)"));
        Assert.Null(screen.Host.Find("NailR1 (5)"));
        Assert.True(screen.Logged("NailR1 (5)"));
        Assert.Equal(new Vector3(0.7f, 0.7f, 1f), screen.Object("NailGerms1").Transform.LocalScale);

        // Four specks, 4 to 7, have been aimed at by now, so the germs go with number 7 while the
        // other fingers still have theirs, and no finale may start.
        Wipe(screen, "NailR1 (6)", "NailR1 (7)");
        Assert.Null(screen.Host.Find("NailR1 (7)"));
        screen.Host.StepSeconds(1.1);
        Assert.Equal(Vector3.Zero, screen.Object("NailGerms1").Transform.LocalScale);
        Assert.False(screen.Celebrating);
    }

    [Fact]
    public void A_clean_hand_brings_the_finale()
    {
        using var screen = SatisfyingScreen.Open(HandZoomScene.SceneName);
        // After the opening zoom onto the thumb, which would otherwise take the view back mid-wipe.
        screen.Host.StepSeconds(4.2);
        // Finger 2 is left out because it shares finger 3's view; the four stops cover 3 + 4 + 2 +
        // 2 = 11 specks.
        foreach (var (finger, specks) in new[] { (1, new[] { 1, 2, 3 }), (3, new[] { 4, 5, 6, 7 }), (4, new[] { 8, 9 }), (5, new[] { 10, 11 }) })
        {
            screen.Tap("Finger " + finger);
            screen.Host.StepSeconds(1.2);
            Wipe(screen, [.. specks.Select(n => $"NailR1 ({n})")]);
        }
        Assert.DoesNotContain(screen.Object("Nail Dirt").Children, c => c.Name.StartsWith("NailR1"));
        Assert.True(screen.Celebrating);
        screen.Host.StepSeconds(2.5);
        Assert.True(screen.ButtonsIn);
    }
}
