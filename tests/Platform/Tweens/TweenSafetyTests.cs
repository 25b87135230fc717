/*
 * Checks how tweens end when their target is destroyed, when a callback throws and when a callback
 * kills and starts tweens itself. Callbacks count their calls or throw while the stage advances,
 * and the counters are read afterwards. The error log is part of the result: it must stay empty
 * after a destroy and hold one entry per failing tween.
 */
using Calmly.Platform;
using static Calmly.Tests.Platform.Tweens.TweenStage;

namespace Calmly.Tests.Platform.Tweens;

public class TweenSafetyTests
{
    [Fact]
    public void Tweens_of_a_destroyed_object_stop_quietly_without_callbacks()
    {
        using var host = Open();
        var box = host.Find("box")!;
        int updates = 0, completed = 0;
        var move = box.Transform.TweenMoveX(1f, 1f).OnUpdate(() => updates++).OnComplete(() => completed++);
        var fade = box.AddComponent<SpriteRenderer>().TweenFade(0f, 1f).OnComplete(() => completed++);
        host.Step(10);

        host.Game.Objects.Destroy(box);
        host.Step();
        // Taken a frame after the destroy; the next 60 frames would have finished both tweens had
        // they lived on.
        int updatesAtDestroy = updates;
        host.Step(60);
        move.Kill(complete: true);
        fade.Complete();

        Assert.Equal(updatesAtDestroy, updates);
        Assert.Equal(0, completed);
        Assert.Equal(0, host.Game.Tweens.Count);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_fade_ends_with_its_renderer_and_a_callback_of_a_destroyed_component_is_skipped()
    {
        using var host = Open(s => s.Create("listener").With<Listener>());
        var sprite = host.Find("box")!.AddComponent<SpriteRenderer>();
        var listener = host.Find("listener")!.GetComponent<Listener>()!;
        var fade = sprite.TweenFade(0f, 1f);
        // Passed as a method group, so the delegate's target is the listener, while the tween
        // belongs to the child: the move finishes and just the callback is left out.
        host.Child().TweenLocalMoveX(3f, 0.5f).OnComplete(listener.Heard);
        host.Step(5);

        host.Game.Objects.Destroy(sprite);
        host.Game.Objects.Destroy(listener);
        host.Step(40);

        Assert.False(fade.IsActive);
        Assert.Equal(3f, host.Child().LocalPosition.X);
        Assert.Equal(0, listener.Calls);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_ends_only_its_own_tween()
    {
        using var host = Open();
        var bad = host.Box().TweenMoveX(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        int completed = 0;
        host.Child().TweenLocalMoveX(2f, 0.5f).OnComplete(() => completed++);
        host.Game.Tweens.To(() => 0f, _ => throw new ArgumentException("bad setter"), 1f, 1f);

        host.Step(40);

        Assert.False(bad.IsActive);
        Assert.Equal(1, completed);
        // One error each for the callback and the setter, although 40 frames ran: a tween ends at
        // its first exception.
        Assert.Equal(2, host.Log.Count(LogLevel.Error));
        Assert.True(host.Log.Contains("tween of \"box\"", LogLevel.Error));
        Assert.True(host.Log.Contains("boom", LogLevel.Error));
    }

    [Fact]
    public void Tweens_started_by_an_OnComplete_run_from_the_next_frame()
    {
        using var host = Open();
        var box = host.Box();
        box.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            // Also covers the tween whose OnComplete is running; the one started next must survive
            // this call.
            host.Game.Tweens.Kill(box.Object);
            box.TweenMoveX(0f, 0.5f).SetEase(Ease.Linear);
        });
        host.Step(30);
        // Exactly 1: the new tween has not advanced in the frame that started it.
        Assert.Equal(1f, box.Position.X);
        host.Step(15);
        Assert.Equal(0.5f, box.Position.X, 1e-3f);
        host.Step(15);
        Assert.Equal(0f, box.Position.X, 1e-3f);
        Assert.Equal(0, host.Game.Tweens.Count);
    }
}
