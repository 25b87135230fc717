/*
 * Exercises the TweenAnimation component, which runs a tween described by its fields, in a small
 * scene. All tests but the last open the stage with Lid, advance it by frames, 60 to the second,
 * and read the transform. The static ById calls pick animations by object and id, while the tween
 * service reaches the same tweens by id alone.
 */
using System.Numerics;
using Calmly.Platform;
using static Calmly.Tests.Platform.Tweens.TweenStage;

namespace Calmly.Tests.Platform.Tweens;

public class TweenAnimationTests
{
    /// <summary>"lid" with a linear local move "Open" to x = 2 over 1 s, and a scale "Grow" to 3 that waits to be played.</summary>
    static HeadlessHost Lid(bool autoKill = true) => Open(s => s.Create("lid")
        .With<TweenAnimation>(a =>
        {
            (a.Id, a.Kind, a.EndValue, a.Ease, a.AutoKill) = ("Open", TweenAnimationKind.LocalMove, new Vector3(2, 0, 0), Ease.Linear, autoKill);
        })
        .With<TweenAnimation>(a =>
        {
            (a.Id, a.Kind, a.EndValue, a.Ease, a.AutoPlay) = ("Grow", TweenAnimationKind.Scale, new Vector3(3), Ease.Linear, false);
        }));

    static Transform LidOf(HeadlessHost host) => host.Find("lid")!.Transform;

    [Fact]
    public void Animations_play_on_enable_or_when_played_by_id()
    {
        using var host = Lid();
        var lid = host.Find("lid")!;
        // Open is now halfway to x = 2, while Grow, with AutoPlay off, has left the scale alone.
        host.Step(30);
        Assert.Equal(1f, lid.Transform.LocalPosition.X, 1e-3f);
        Assert.Equal(Vector3.One, lid.Transform.LocalScale);

        // The result counts the animations played; an unknown id or a null object gives 0 rather
        // than an exception.
        Assert.Equal(1, TweenAnimation.PlayById(lid, "Grow"));
        host.Step(30);
        Assert.Equal(2f, lid.Transform.LocalPosition.X, 1e-3f);
        Assert.Equal(2f, lid.Transform.LocalScale.X, 1e-3f);
        Assert.Equal(0, TweenAnimation.PlayById(lid, "Nope"));
        Assert.Equal(0, TweenAnimation.PlayById(null, "Grow"));
    }

    [Fact]
    public void Pause_and_play_by_id_hold_and_resume_and_the_service_reaches_the_same_id()
    {
        using var host = Lid();
        var lid = host.Find("lid")!;
        host.Step(15);
        TweenAnimation.PauseById(lid, "Open");
        host.Step(15);
        Assert.Equal(0.5f, LidOf(host).LocalPosition.X, 1e-3f);

        TweenAnimation.PlayById(lid, "Open");
        host.Step(15);
        Assert.Equal(1f, LidOf(host).LocalPosition.X, 1e-3f);
        // The component's Id doubles as the id of its tween, so the service finds one match, and
        // PlayById then resumes what the service paused. The frames that move the lid are 15 + 15
        // + 30, the full second.
        Assert.Equal(1, host.Game.Tweens.Pause("Open"));
        host.Step(15);
        Assert.Equal(1f, LidOf(host).LocalPosition.X, 1e-3f);
        TweenAnimation.PlayById(lid, "Open");
        host.Step(30);
        Assert.Equal(2f, LidOf(host).LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void Restart_and_rewind_by_id_go_back_to_the_first_start()
    {
        // Without auto-kill the tween outlives its end, so it is still there to rewind after 90
        // frames.
        using var host = Lid(autoKill: false);
        var lid = host.Find("lid")!;
        host.Step(90);
        Assert.Equal(2f, LidOf(host).LocalPosition.X);

        // Rewinding also holds it: 30 frames later the lid still sits exactly at 0, and it takes
        // the restart to move it again.
        TweenAnimation.RewindById(lid, "Open");
        host.Step(30);
        Assert.Equal(0f, LidOf(host).LocalPosition.X);

        TweenAnimation.RestartById(lid, "Open");
        host.Step(15);
        Assert.Equal(0.5f, LidOf(host).LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void A_new_duration_applies_to_the_next_restart_and_a_set_one_also_to_the_tween_under_way()
    {
        using var host = Lid();
        var lid = host.Find("lid")!;
        // Two animations sit on the lid; this gets Open, the first one added.
        var open = lid.GetComponent<TweenAnimation>()!;
        host.Step(30);
        open.SetDuration(2f);
        host.Step(30);
        // Half of 1 s played, then a quarter of 2 s.
        Assert.Equal(1.5f, LidOf(host).LocalPosition.X, 1e-3f);

        // The restart picks up the new value: 15 frames are half of 0.5 s, hence x = 1.
        open.Duration = 0.5f;
        TweenAnimation.RestartById(lid, "Open");
        host.Step(15);
        Assert.Equal(1f, LidOf(host).LocalPosition.X, 1e-3f);
        Assert.Equal(0.5f, open.Tween.Duration);
    }

    [Fact]
    public void Disabling_pauses_and_enabling_plays_again_when_it_plays_on_enable()
    {
        using var host = Lid();
        var lid = host.Find("lid")!;
        host.Step(30);
        lid.SetActive(false);
        host.Step(30);
        Assert.Equal(1f, lid.Transform.LocalPosition.X, 1e-3f);
        // Resumes rather than restarts: a fresh run from 0 would be at x = 1 after the last 30
        // frames, not at 2.
        lid.SetActive(true);
        host.Step(30);
        Assert.Equal(2f, lid.Transform.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void A_copy_plays_its_own_tween_and_leaves_the_original_alone()
    {
        using var host = Lid();
        var lid = host.Find("lid")!;
        host.Step(30);
        var copy = host.Game.Objects.Instantiate(lid);
        copy.Transform.LocalPosition = new Vector3(0, 5, 0);
        // Both objects carry the id, but the lookup stays within the given one, so the lid runs on
        // to 2. No frame runs before this call, so the copy keeps exactly the position just set.
        TweenAnimation.PauseById(copy, "Open");
        host.Step(30);
        Assert.Equal(2f, lid.Transform.LocalPosition.X, 1e-3f);
        Assert.Equal(new Vector3(0, 5, 0), copy.Transform.LocalPosition);
    }

    [Fact]
    public void A_spin_loops_for_ever_and_a_fade_without_a_renderer_only_warns()
    {
        using var host = Open(s =>
        {
            s.Create("line").With<TweenAnimation>(a =>
            {
                (a.Id, a.Kind, a.EndValue, a.Ease) = ("Spin", TweenAnimationKind.LocalRotate, new Vector3(0, 0, 360), Ease.Linear);
                (a.RotateMode, a.Relative, a.Loops, a.Duration) = (RotateMode.Beyond360, true, -1, 2f);
            });
            s.Create("ghost").With<TweenAnimation>(a => (a.Id, a.Kind) = ("Fade", TweenAnimationKind.Fade));
        });
        // At 2 s a turn, 10.5 s make 5.25 turns, which reads as 90°.
        host.StepSeconds(10.5);
        Assert.Equal(90f, host.Find("line")!.Transform.LocalEulerAngles.Z, 0.05f);
        Assert.True(host.Find("line")!.GetComponent<TweenAnimation>()!.IsPlaying);
        Assert.True(host.Log.Contains("has no sprite or text to fade", LogLevel.Warning));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }
}
