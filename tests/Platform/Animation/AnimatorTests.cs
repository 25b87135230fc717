/*
 * Checks the animator by running clips and state machines on a headless game and reading the
 * object afterwards. Start builds one scene with an animated "box", its child "Lamp" and a Counter
 * that receives animation events; each test supplies the states and transitions. Time moves only
 * when a test steps the host, so poses and normalised times can be worked out by hand. Changes to
 * parameters, speeds or the Enabled flag are made between steps and judged after the next ones.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Animation;

public class AnimatorTests
{
    static readonly Colour Red = new(1, 0, 0);

    /// <summary>A one-second clip: x 0 → 2, z turn 0 → 90, scale 1 → 2, white → red by 0.5 s, the child "Lamp" shown from 0.5 s.</summary>
    static AnimationClip Slide(bool looping) => new AnimationClip { Name = "Slide", Length = 1f, Looping = looping }
        .Animate(AnimatedProperty.LocalPosition, new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(2, 0, 0)))
        .Animate(AnimatedProperty.Rotation, new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(0, 0, 90)))
        .Animate(AnimatedProperty.Scale, new Keyframe(0f, Vector3.One), new Keyframe(1f, new Vector3(2, 2, 2)))
        .Animate(AnimatedProperty.Colour, new Keyframe(0f, Colour.White), new Keyframe(0.5f, Red))
        .Animate("Lamp", AnimatedProperty.Active, new Keyframe(0f, false), new Keyframe(0.5f, true));

    /// <summary>
    /// "Lamp" must be a child of "box" under that name, because the clip finds its target by name
    /// from the animator's object. The caller's configure sets the states before the scene runs.
    /// </summary>
    static HeadlessHost Start(Action<Animator> configure) => TestContent.WithScene("S", s =>
    {
        var box = s.Create("box").With<SpriteRenderer>().With<Counter>().With(configure);
        s.Create("Lamp", box);
    }).Start();

    static Animator AnimatorOf(HeadlessHost host) => host.Find("box")!.GetComponent<Animator>()!;

    static AnimatorState State(string name, AnimationClip? clip, float speed = 1f) => new() { Name = name, Clip = clip, Speed = speed };

    /// <summary>
    /// At 0.25 s x is 2 × 0.25 = 0.5 and the colour is halfway to its key at 0.5 s. At 0.75 s the
    /// colour is past its last key and holds there. At 1.5 s the clip played once holds x = 2,
    /// while the looping one at 1.25 s is back to 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25, 0.5, 0.5, false)]
    [InlineData(false, 0.75, 1.5, 1.0, true)]
    [InlineData(false, 1.5, 2.0, 1.0, true)]
    [InlineData(true, 1.25, 0.5, 0.5, false)]
    [InlineData(true, 1.75, 1.5, 1.0, true)]
    public void A_clip_moves_turns_scales_recolours_and_shows_at_chosen_times(bool looping, double seconds, float x, float redness, bool lampOn)
    {
        using var host = Start(a => a.States = [State("Slide", Slide(looping))]);
        host.StepSeconds(seconds);

        var box = host.Find("box")!;
        Assert.Equal(x, box.Transform.LocalPosition.X, 2);
        // All tracks run over the same second, so x gives the others: 90 degrees over 2 units is
        // 45 for each unit, and the scale grows by half of x.
        Assert.Equal(45f * x, box.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(1f + x / 2f, box.Transform.LocalScale.Y, 2);
        var colour = box.GetComponent<SpriteRenderer>()!.Colour;
        // White and red both have full red, so only the other channels show the change.
        Assert.Equal(1f, colour.R, 2);
        Assert.Equal(1f - redness, colour.B, 2);
        Assert.Equal(lampOn, box.FindChild("Lamp")!.ActiveSelf);
    }

    [Fact]
    public void Bool_parameters_move_between_states_and_an_exit_time_waits_for_the_clip_to_end()
    {
        var stir = new AnimationClip { Length = 0.5f, Looping = true };
        using var host = Start(a =>
        {
            a.States = [State("Idle", null), State("Stir", stir), State("Done", new AnimationClip { Length = 1f })];
            // A transition without From applies in any state, and one without When waits for its
            // parameter to be true. HasExitTime also holds it back until the current clip has
            // played through.
            a.Transitions =
            [
                new AnimatorTransition { From = "Idle", To = "Stir", Parameter = "Mixing" },
                new AnimatorTransition { From = "Stir", To = "Idle", Parameter = "Mixing", When = false },
                new AnimatorTransition { To = "Done", Parameter = "Finish", HasExitTime = true },
            ];
        });
        var animator = AnimatorOf(host);
        host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetBool("Mixing", true);
        host.Step();
        Assert.Equal(("Stir", true), (animator.CurrentStateName, animator.GetBool("Mixing")));

        animator.SetBool("Mixing", false);
        host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetBool("Mixing", true);
        host.Step();
        animator.SetBool("Finish", true);
        // About 0.25 s into the 0.5 s clip the exit time still holds "Finish" back; the next 0.3 s
        // carry it past the end.
        host.StepSeconds(0.25);
        Assert.Equal("Stir", animator.CurrentStateName);
        host.StepSeconds(0.3);
        Assert.Equal("Done", animator.CurrentStateName);
        // "Done" has already run for part of the last step, so that share is taken off below. Its
        // clip lasts one second, so 1.2 s adds 1.2; entering the state again would have reset the
        // time.
        float entered = animator.NormalizedTime;
        host.StepSeconds(1.2);
        // The any-state transition still holds once "Done" has played through, but does not re-enter it.
        Assert.Equal(("Done", 1.2f), (animator.CurrentStateName, MathF.Round(animator.NormalizedTime - entered, 3)));
        Assert.False(animator.GetBool("Never set"));
    }

    /// <summary>
    /// The first 0.25 s play at normal speed, then 0.5 s are multiplied by both speeds: 0.25 + 0.5
    /// × 2 × 1 = 1.25, and 0.25 + 0.5 × 1 × 0.5 = 0.5. A zero in either place leaves 0.25.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.75f)]
    [InlineData(0f, 1f, 0.25f)]
    [InlineData(1f, 0f, 0.25f)]
    [InlineData(2f, 1f, 1.25f)]
    [InlineData(1f, 0.5f, 0.5f)]
    public void Speed_scales_the_playing_time_and_zero_freezes_the_pose(float animatorSpeed, float stateSpeed, float normalizedTime)
    {
        var state = State("Slide", Slide(looping: true));
        using var host = Start(a => a.States = [state]);
        var animator = AnimatorOf(host);
        host.StepSeconds(0.25);

        animator.Speed = animatorSpeed;
        state.Speed = stateSpeed;
        // Moves the box off the clip's path. A running animator writes the whole position and
        // brings y back to 0; a frozen one writes nothing, so y stays 5 and x stays 0.
        host.Find("box")!.Transform.LocalPosition = new Vector3(0, 5, 0);
        host.StepSeconds(0.5);

        Assert.Equal(normalizedTime, animator.NormalizedTime, 3);
        var frozen = normalizedTime == 0.25f;
        var position = host.Find("box")!.Transform.LocalPosition;
        // The clip loops, so only the fraction of the normalised time sets the pose: 1.25 gives 2
        // × 0.25 = 0.5.
        Assert.Equal(frozen ? 0f : 2f * (normalizedTime % 1f), position.X, 2);
        Assert.Equal(frozen ? 5f : 0f, position.Y);
    }

    [Fact]
    public void Normalised_time_counts_passes_play_restarts_and_a_disabled_animator_stands_still()
    {
        using var host = Start(a =>
        {
            a.States = [State("Slide", Slide(looping: false)), State("Spin", new AnimationClip { Length = 0.5f, Looping = true })];
            a.DefaultState = "Spin";
        });
        var animator = AnimatorOf(host);
        // DefaultState wins over the first state in the list, and the state can be read before any
        // further frame has run.
        Assert.Equal(new AnimatorStateInfo("Spin", 0f, 0.5f), animator.CurrentStateInfo);

        host.StepSeconds(1.25);
        // 1.25 s of a 0.5 s clip is two and a half passes.
        Assert.Equal(2.5f, animator.NormalizedTime, 3);

        animator.Play("Slide");
        host.StepSeconds(1.5);
        // A clip played once holds its last pose, but its normalised time keeps growing.
        Assert.Equal(("Slide", 1f, 1.5f), (animator.CurrentStateName, animator.CurrentClipLength, MathF.Round(animator.NormalizedTime, 3)));

        // Playing the state that is already current sets its time back from 1.5 to 0. Disabling
        // before the next step shows that the time waits at exactly 0 and goes on from there.
        animator.Play("Slide");
        animator.Enabled = false;
        host.StepSeconds(0.5);
        Assert.Equal(0f, animator.NormalizedTime);
        animator.Enabled = true;
        host.StepSeconds(0.5);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
    }

    /// <summary>
    /// The clip lasts 0.5 s. In 1.1 s an event at 0.25 s falls at 0.25 and 0.75, and one at 0 falls
    /// at 0, 0.5 and 1. An event on the very end of a clip played once must still be sent, and not
    /// again while the last pose is held.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f, 1.1, 2)]
    [InlineData(true, 0f, 1.1, 3)]
    [InlineData(false, 0.25f, 2.0, 1)]
    [InlineData(false, 0.5f, 2.0, 1)]
    public void An_animation_event_is_sent_once_per_pass(bool looping, float eventTime, double seconds, int calls)
    {
        var clip = new AnimationClip { Length = 0.5f, Looping = looping }.Event(eventTime, "Count");
        using var host = Start(a => a.States = [State("Pulse", clip)]);
        host.StepSeconds(seconds);
        Assert.Equal(calls, host.Find("box")!.GetComponent<Counter>()!.Calls);
    }

    [Fact]
    public void Missing_states_and_targets_are_logged_and_the_rest_still_plays()
    {
        // One track aims at a child that does not exist, while the clip's other tracks must go on
        // moving the box.
        var clip = Slide(looping: false).Animate("Nobody", AnimatedProperty.Scale, new Keyframe(0f, Vector3.One));
        using var host = Start(a =>
        {
            a.States = [State("Slide", clip)];
            a.Transitions = [new AnimatorTransition { To = "Ghost", Parameter = "Go" }];
        });
        var animator = AnimatorOf(host);
        // The transition's condition holds but its target is missing, so the animator must stay in
        // "Slide".
        animator.SetBool("Go", true);
        animator.Play("Nowhere");
        host.StepSeconds(0.5);

        Assert.Equal("Slide", animator.CurrentStateName);
        Assert.Equal(1f, host.Find("box")!.Transform.LocalPosition.X, 3);
        Assert.True(host.Log.Contains("animates \"Nobody\", which is not there", LogLevel.Warning));
        Assert.True(host.Log.Contains("the missing state \"Ghost\"", LogLevel.Warning));
        Assert.True(host.Log.Contains("has no state \"Nowhere\"", LogLevel.Warning));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// The animation event above names Count in a string, so renaming the method here means
    /// changing that string too.
    /// </summary>
    sealed class Counter : Component
    {
        public int Calls;
        public void Count() => Calls++;
    }
}
