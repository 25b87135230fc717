/*
 * Checks two small components on the clock: ChildFade, which fades in a child sprite, and
 * AnimationComplete, which passes an animation's event on as a named message. Both tests build a
 * scene, step past known moments and read the result from the objects. Bouncer makes the looping
 * animation whose event the relay test counts.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Feedback;

public class RelayAndFadeTests
{
    [Fact]
    public void ChildFade_fades_the_first_childs_sprite_in_over_five_seconds_after_a_second_and_a_half()
    {
        using var host = MotionStage.Open(s =>
        {
            var frame = s.Create("Frame").With<ChildFade>();
            s.Create("Star", frame).With<SpriteRenderer>(r => r.Colour = Colour.White.WithAlpha(0f));
            // A second child that also starts clear, to show that the fade touches only the first.
            s.Create("Second", frame).With<SpriteRenderer>(r => r.Colour = Colour.White.WithAlpha(0f));
        });
        float Alpha(string name) => host.Find(name)!.GetComponent<SpriteRenderer>()!.Colour.A;

        // The fade runs from 1.5 to 6.5 seconds. The samples fall at 1.4, before it; 4.0, halfway;
        // and 6.6, just after.
        host.StepSeconds(1.4);
        Assert.Equal(0f, Alpha("Frame/Star"));
        host.StepSeconds(2.6);
        Assert.InRange(Alpha("Frame/Star"), 0.3f, 0.95f);
        host.StepSeconds(2.6);
        Assert.Equal(1f, Alpha("Frame/Star"));
        Assert.Equal(0f, Alpha("Frame/Second"));
    }

    [Fact]
    public void AnimationComplete_relays_each_animation_event_to_its_receiver_and_a_missing_receiver_is_logged()
    {
        using var host = MotionStage.Open(s =>
        {
            var counter = s.Create("Counter").With<BounceCounter>();
            Bouncer(s, "Bouncer", counter);
            Bouncer(s, "Lost Bouncer", null);
        });
        host.StepSeconds(2.1);

        // The clip loops every 0.5 seconds with its event at 0.25, so 2.1 seconds hold events at
        // 0.25, 0.75, 1.25 and 1.75. The bouncer without a receiver adds none.
        Assert.Equal(4, host.Find("Counter")!.GetComponent<BounceCounter>()!.Bounces);
        Assert.True(host.Log.Contains("has no receiver", LogLevel.Error));
    }

    static void Bouncer(SceneBuilder s, string name, SceneObject? receiver)
    {
        // The event calls the relay's Complete on the animated object itself, and the relay then
        // sends MethodName to the receiver.
        var clip = new AnimationClip { Name = "Bounce", Length = 0.5f, Looping = true }
            .Animate(AnimatedProperty.LocalPosition, new Keyframe(0f, Vector3.Zero), new Keyframe(0.5f, Vector3.UnitY))
            .Event(0.25f, nameof(AnimationComplete.Complete));
        s.Create(name)
            .With<Animator>(a => a.States = [new AnimatorState { Name = "Bounce", Clip = clip }])
            .With<AnimationComplete>(c => { c.Receiver = receiver; c.MethodName = nameof(BounceCounter.Bounced); });
    }
}
