/*
 * Checks when tweens start, move, loop and complete, measured in frames of a headless run. Each
 * test opens a host with a ready-made stage, starts tweens on its objects, steps the clock and
 * then compares positions and callback counts. Sixty steps make one second, so a frame count
 * divided by 60 gives the tween's time. Objects are looked up from the host again at each check,
 * while the tween handle tells whether it still runs.
 */
using System.Numerics;
using Calmly.Platform;
using static Calmly.Tests.Platform.Tweens.TweenStage;

namespace Calmly.Tests.Platform.Tweens;

public class TweenTimingTests
{
    [Fact]
    public void A_move_follows_the_default_ease_by_frame_time_and_lands_on_its_last_frame()
    {
        using var host = Open();
        int completed = 0;
        var tween = host.Box().TweenMove(new Vector3(4, 0, 0), 1f).OnComplete(() => completed++);

        host.Step(30);
        // OutQuad covers three quarters of the way in half the time.
        Near(new Vector3(3, 0, 0), host.Box().Position);
        // At 59 of 60 frames the tween must still play and stay silent, which pins completion to
        // the 60th frame and not one earlier.
        host.Step(29);
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completed);
        host.Step(1);
        // The comparison is exact here, unlike the tolerant one halfway, so the last frame has to
        // land on the target itself and not on a rounded sum of steps.
        Assert.Equal(new Vector3(4, 0, 0), host.Box().Position);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        // Further frames must not call the completion callback a second time.
        host.Step(10);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_delayed_relative_move_takes_its_start_when_the_delay_is_over()
    {
        using var host = Open();
        int started = 0;
        host.Box().TweenMove(new Vector3(1, 2, 0), 1f).SetRelative().SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => started++);

        host.Step(10);
        // The box is moved by hand during the 30-frame delay. A start taken when the tween was
        // made would lose this move and end at (1, 2, 0) instead of (6, 2, 0).
        host.Box().Position = new Vector3(5, 0, 0);
        host.Step(19);
        Assert.Equal(0, started);
        Assert.Equal(new Vector3(5, 0, 0), host.Box().Position);
        // This is the 30th frame, the end of the 0.5 s delay, and the start callback comes in this
        // very frame.
        host.Step(1);
        Assert.Equal(1, started);
        host.Step(30);
        // Half of the linear way adds half of (1, 2, 0) to the start at (5, 0, 0), which gives
        // (5.5, 1, 0).
        Near(new Vector3(5.5f, 1, 0), host.Box().Position);
        host.Step(30);
        Near(new Vector3(6, 2, 0), host.Box().Position);
        Assert.Equal(1, started);
    }

    // A linear move of x from 0 to 1 over 1 s, looped; where it is after a time, and whether it still runs.
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5, 0.5, true)]
    [InlineData(LoopType.Restart, 3, 2.25, 0.25, true)]
    [InlineData(LoopType.Restart, 3, 3.5, 1, false)]
    [InlineData(LoopType.Yoyo, 2, 1.25, 0.75, true)]
    [InlineData(LoopType.Yoyo, 2, 2.5, 0, false)]
    [InlineData(LoopType.Yoyo, 3, 3.5, 1, false)]
    [InlineData(LoopType.Incremental, 3, 1.5, 1.5, true)]
    [InlineData(LoopType.Incremental, 3, 3.5, 3, false)]
    [InlineData(LoopType.Restart, -1, 10.25, 0.25, true)]
    [InlineData(LoopType.Yoyo, -1, 11.25, 0.75, true)]
    [InlineData(LoopType.Incremental, -1, 10.5, 10.5, true)]
    public void Loops_restart_go_back_and_forth_or_carry_on(LoopType type, int loops, double seconds, double x, bool running)
    {
        using var host = Open();
        int completed = 0;
        var tween = host.Box().TweenMoveX(1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed++);

        // The whole part of the seconds counts finished passes and the rest is the way into the
        // current one. Yoyo at 11.25 s has 11 passes behind it, so the twelfth runs back and x is
        // 1 - 0.25 = 0.75. Incremental at 1.5 s adds one finished pass to half of the next, 1.5. A
        // loop count of -1 goes on without end, while 3 loops stop at 3 s however long the host
        // runs.
        host.StepSeconds(seconds);

        Assert.Equal(x, host.Box().Position.X, 1e-3);
        Assert.Equal(running, tween.IsActive);
        // Completion belongs to the whole tween, not to each pass, so three loops still count
        // once.
        Assert.Equal(running ? 0 : 1, completed);
    }

    [Fact]
    public void Back_and_forth_plays_the_curve_backwards_on_the_way_back()
    {
        using var host = Open();
        host.Box().TweenMoveX(1f, 1f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo);
        // A curve started afresh on the way back would give 1 - InQuad(0.25) = 0.9375, so the
        // expected value tells the two apart.
        host.StepSeconds(1.25);
        // Backwards along InQuad: at a quarter of the way back it is at InQuad(0.75) of the way out.
        Assert.Equal(0.5625f, host.Box().Position.X, 1e-3f);
    }

    [Fact]
    public void Game_time_tweens_follow_the_time_scale_and_real_time_ones_do_not()
    {
        using var host = Open();
        host.Box().TweenMoveX(1f, 1f).SetEase(Ease.Linear);
        host.Child().TweenLocalMoveX(2f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        // The scale changes after both tweens were made, so they have to take it up while running.
        // Sixty frames are then 0.5 s of game time for the box but a full second for the child,
        // whose SetUpdate(true) puts it on real time.
        host.Game.Time.Scale = 0.5f;

        host.Step(60);

        Assert.Equal(0.5f, host.Box().Position.X, 1e-3f);
        Assert.Equal(2f, host.Child().LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void From_shows_the_given_start_at_once_even_before_the_delay()
    {
        using var host = Open();
        var sprite = host.Find("box")!.AddComponent<SpriteRenderer>();
        sprite.TweenFade(1f, 1f).From(0f).SetDelay(1f).SetEase(Ease.Linear);
        // No frame has been stepped yet, so the start value has to be applied by the From call
        // itself.
        Assert.Equal(0f, sprite.Colour.A);
        host.Step(60);
        Assert.Equal(0f, sprite.Colour.A, 1e-3f);
        // The first 60 frames used up the delay, so these 30 are half of the fade.
        host.Step(30);
        Assert.Equal(0.5f, sprite.Colour.A, 1e-3f);
    }

    [Fact]
    public void A_zero_length_tween_lands_in_its_first_frame()
    {
        using var host = Open();
        int completed = 0;
        host.Box().TweenScale(3f, 0f).OnComplete(() => completed++);
        // With a length of 0 there is no share of the way to work out, so the end value and the
        // completion must both come in a single step.
        host.Step();
        Assert.Equal(new Vector3(3), host.Box().LocalScale);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.146f)]
    public void With_calm_motion_a_camera_moves_on_a_gentle_curve_to_the_same_place_in_the_same_time(bool calm, float quarterWay)
    {
        // The camera and the box run the same linear tween side by side. The box is the control:
        // it must be at 8 * 0.25 = 2 after 15 frames in both cases, which shows that the setting
        // changes camera moves only in their curve and leaves other objects alone.
        using var host = TweenStage.Open(s => s.Create("cam").With<Camera>());
        host.Game.Settings.CalmMotion = calm;
        var camera = host.Find("cam")!.Transform;
        camera.TweenMove(new Vector3(0, 8, 0), 1f).SetEase(Ease.Linear);
        host.Box().TweenMove(new Vector3(0, 8, 0), 1f).SetEase(Ease.Linear);

        host.Step(15);
        Assert.Equal(8 * quarterWay, camera.Position.Y, 0.05f);
        Assert.Equal(2f, host.Box().Position.Y, 0.01f);
        // These 45 frames complete the 60, so the calmer curve may not make the move longer or
        // shorter.
        host.Step(45);
        TweenStage.Near(new Vector3(0, 8, 0), camera.Position);
    }
}
