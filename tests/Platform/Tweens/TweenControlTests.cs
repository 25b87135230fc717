/*
 * Covers control of tweens already under way, through the handle that starting one returns and
 * through the service, which addresses them by object or by id and returns how many it reached.
 * The tests open the stage, start tweens, advance frames at 60 to the second and check positions,
 * flags and counts. A handle may outlive its tween: IsActive is then false and calls on it do
 * nothing.
 */
using Calmly.Platform;
using static Calmly.Tests.Platform.Tweens.TweenStage;

namespace Calmly.Tests.Platform.Tweens;

public class TweenControlTests
{
    [Fact]
    public void Pausing_an_object_holds_its_tweens_where_they_are_and_playing_resumes_them()
    {
        using var host = Open();
        var box = host.Find("box")!;
        box.Transform.TweenMoveX(1f, 1f).SetEase(Ease.Linear);
        box.Transform.TweenScale(2f, 1f).SetEase(Ease.Linear);
        host.Child().TweenLocalMoveX(2f, 1f).SetEase(Ease.Linear);
        host.Step(30);

        // Reaches the tweens of the box itself; the child's move, on another object, runs to its
        // end meanwhile.
        Assert.Equal(2, host.Game.Tweens.Pause(box));
        host.Step(30);
        Assert.Equal(0.5f, box.Transform.Position.X, 1e-3f);
        Assert.Equal(1.5f, box.Transform.LocalScale.X, 1e-3f);
        Assert.Equal(2f, host.Child().LocalPosition.X, 1e-3f);
        // Paused tweens still count, the child's finished one does not.
        Assert.Equal(2, host.Game.Tweens.Count);
        Assert.Equal(0, host.Game.Tweens.PlayingCount);

        Assert.Equal(2, host.Game.Tweens.Play(box));
        host.Step(30);
        Assert.Equal(1f, box.Transform.Position.X, 1e-3f);
        Assert.Equal(0, host.Game.Tweens.Count);
    }

    [Fact]
    public void Ids_pause_play_and_kill_just_their_own_tweens()
    {
        using var host = Open();
        var tweens = host.Game.Tweens;
        var a = host.Box().TweenMoveX(1f, 1f).SetId("slide");
        var b = host.Child().TweenLocalMoveX(2f, 1f).SetId("slide");
        // Ids can be strings or numbers; 8, used below, matches nothing and gives 0.
        var c = host.Box().TweenScale(2f, 1f).SetId(7);
        var d = host.Child().TweenScale(2f, 1f).SetId("other");

        Assert.Equal(2, tweens.Pause("slide"));
        Assert.Equal((false, false, true, true), (a.IsPlaying, b.IsPlaying, c.IsPlaying, d.IsPlaying));
        Assert.Equal(0, tweens.Pause(8));
        Assert.Equal(1, tweens.Kill(7));
        Assert.False(c.IsActive);
        Assert.Equal(2, tweens.Play("slide"));
        Assert.Equal(3, tweens.PlayingCount);
        Assert.Equal(2, tweens.Kill("slide", complete: true));
        Assert.Equal(1f, host.Box().Position.X);
        Assert.Equal(2f, host.Child().LocalPosition.X);
        Assert.Equal(1, tweens.Count);
    }

    [Fact]
    public void Killing_stops_where_it_is_and_killing_with_complete_jumps_to_the_end_of_the_last_loop()
    {
        using var host = Open();
        int aDone = 0, bDone = 0;
        var a = host.Box().TweenMoveX(1f, 1f).SetEase(Ease.Linear).OnComplete(() => aDone++);
        var b = host.Child().TweenLocalMoveX(3f, 1f).SetLoops(3, LoopType.Incremental).OnComplete(() => bDone++);
        host.Step(30);

        a.Kill();
        // Completing covers the rounds not yet played and runs OnComplete once, whereas the plain
        // Kill leaves the box at 0.5 and runs nothing.
        b.Kill(complete: true);
        host.Step(30);

        Assert.Equal(0.5f, host.Box().Position.X, 1e-3f);
        Assert.Equal(0, aDone);
        // Three rounds of +2 from x = 1.
        Assert.Equal(7f, host.Child().LocalPosition.X, 1e-3f);
        Assert.Equal(1, bDone);
        Assert.False(a.IsActive || b.IsActive);
    }

    [Fact]
    public void A_tween_kept_at_its_end_can_be_rewound_and_restarted()
    {
        using var host = Open();
        int started = 0, completed = 0;
        var t = host.Box().TweenMoveX(2f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetAutoKill(false)
            .OnStart(() => started++).OnComplete(() => completed++);
        // 90 frames are the 0.5 s delay plus the whole 1 s move. With auto-kill off the tween then
        // stays active but no longer plays.
        host.Step(90);
        Assert.True(t.IsActive);
        Assert.False(t.IsPlaying);
        Assert.Equal(1, completed);

        t.Rewind();
        Assert.Equal(0f, host.Box().Position.X);
        host.Step(60);
        Assert.Equal(0f, host.Box().Position.X);

        // A restart goes through the delay again, so 60 frames are 0.5 s of waiting and half the
        // move, and OnStart runs a second time.
        t.Restart();
        host.Step(60);
        Assert.Equal(1f, host.Box().Position.X, 1e-3f);
        Assert.Equal(2, started);
        t.Complete();
        Assert.Equal(2f, host.Box().Position.X);
        Assert.Equal(2, completed);
    }

    [Fact]
    public void A_stale_handle_does_nothing_to_the_tween_that_reuses_its_slot()
    {
        using var host = Open();
        var old = host.Box().TweenMoveX(1f, 0.1f);
        host.Step(10);
        Assert.False(old.IsActive);

        var fresh = host.Box().TweenMoveX(5f, 1f).SetEase(Ease.Linear);
        old.Kill();
        old.Pause();
        // Had these calls reached the new tween, its delay would keep the box from 5 and the
        // callback would log an error.
        old.SetDelay(10f).SetLoops(-1).OnComplete(() => throw new InvalidOperationException());
        host.Step(60);

        Assert.Equal(5f, host.Box().Position.X, 1e-3f);
        Assert.False(fresh.IsActive);
        Assert.False(default(Tween).IsActive);
        default(Tween).Kill(complete: true);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void Changing_the_duration_under_way_keeps_the_share_already_played()
    {
        using var host = Open();
        var t = host.Box().TweenMoveX(1f, 1f).SetEase(Ease.Linear);
        host.Step(30);
        t.SetDuration(2f);
        // Half of 1 s becomes half of 2 s, so Elapsed jumps from 0.5 to 1; the next 0.5 s add a
        // quarter.
        Assert.Equal(1f, t.Elapsed, 1e-3f);
        host.Step(30);
        Assert.Equal(0.75f, host.Box().Position.X, 1e-3f);
        Assert.Equal(2f, t.Duration);
    }
}
