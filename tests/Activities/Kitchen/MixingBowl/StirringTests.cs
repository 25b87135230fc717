/*
 * Checks MixerDrag, the stirring tool, alone on a KitchenBench. Dragging inside the tool's
 * rectangle runs its animation, while an edge or a release sets the speed to zero, so the
 * animation's normalized time serves as the measure of stirring done. Once that time reaches one
 * full run, the next drag frame completes the tool and logs "all Done ". What follows depends on
 * the type: a mixer moves aside and brings in the next tool, while a spoon gives up its rectangle
 * drag and stays stirrable.
 */
using System.Numerics;
using Calmly.Activities.Kitchen;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Kitchen.MixingBowl;

public class StirringTests
{
    const string Tool = "Tool", Next = "Next";

    // A tool stirring in the rectangle x −2..2, y −1..1 (a spoon's rectangle drag keeps it to its own box), its animation
    // one second long; the next tool waits aside.
    static KitchenBench Bench(MixerTyper type, bool withRectDrag = false) => KitchenBench.Open(s =>
    {
        var next = s.Create(Next).At(8f, 0f);
        var tool = KitchenBench.Piece(s, Tool, 0f, 0.5f).With<Animator>(a =>
        {
            // The clip lasts one second, so a normalized time of 1 means one second of stirring at
            // full speed. No transition leads back to Idle, so a pause keeps the time already
            // reached instead of starting over.
            a.States = [new AnimatorState { Name = "Idle" }, new AnimatorState { Name = "Stir", Clip = new AnimationClip { Name = "Stir", Length = 1f, Looping = true } }];
            a.Transitions = [new AnimatorTransition { From = "Idle", To = "Stir", Parameter = "Mixing" }];
        });
        var animator = tool.GetComponent<Animator>()!;
        tool.With<MixerDrag>(d =>
        {
            d.XArea = new Vector2(-2f, 2f);
            d.YArea = new Vector2(-1f, 1f);
            d.boolName = "Mixing";
            d.anim = animator;
            d.type = type;
            d.call = ObjectCall.ItemCall;
            d.boolNameMixer = "Bowl";
            // The tool's own animator also stands in for the bowl's, so both flags, "Mixing" and
            // "Bowl", can be read from one place.
            d.animMixer = animator;
            d.nextItem = next;
            d.itemPos = new Vector2(3f, 0f);
        });
        if (withRectDrag) tool.With<MixerinRectDrag>(d => { d.XArea = new Vector2(-1.5f, 1.5f); d.YArea = new Vector2(0f, 1.5f); d.anim = animator; });
    });

    static Animator Anim(KitchenBench bench) => bench.Get<Animator>(Tool);

    [Fact]
    public void A_mixer_held_against_an_edge_freezes_its_animation_and_resumes_when_moved_inward()
    {
        using var bench = Bench(MixerTyper.Mixer);
        var anim = Anim(bench);
        bench.Press(bench.On(Tool));
        bench.MoveTo(bench.At(0.3f, 0.4f), frames: 12);
        Assert.Equal(1f, anim.Speed);
        Assert.True(anim.GetBool("Mixing") && anim.GetBool("Bowl"));
        float stirred = anim.NormalizedTime;
        Assert.True(stirred > 0f);

        // Past the right edge: the tool stops at it, and the animation stays where it was.
        bench.MoveTo(bench.At(4f, 0.4f), frames: 4);
        Assert.Equal(2f, bench.Host.Find(Tool)!.Transform.Position.X);
        Assert.Equal(0f, anim.Speed);
        Assert.False(anim.GetBool("Mixing") || anim.GetBool("Bowl"));
        float frozen = anim.NormalizedTime;
        // Half a second of frames with the finger still down shows that the freeze lasts.
        bench.Host.Step(30);
        Assert.Equal(frozen, anim.NormalizedTime);

        bench.MoveTo(bench.At(1f, 0.4f), frames: 6);
        Assert.Equal(1f, anim.Speed);
        Assert.True(anim.NormalizedTime > frozen);
        bench.Release();
        Assert.Equal(0f, anim.Speed);
        // Only about 18 frames ran at full speed, well short of the 60 in a full run, so nothing
        // may have completed.
        Assert.Equal(0, bench.Logged("all Done "));
    }

    [Fact]
    public void Stirring_completes_on_the_first_drag_frame_after_one_full_run_and_a_release_before_pauses_it()
    {
        using var bench = Bench(MixerTyper.Mixer);
        var anim = Anim(bench);
        var drag = bench.Get<MixerDrag>(Tool);
        bench.Press(bench.On(Tool));
        // Twenty frames are about a third of a run. The release must hold that amount and not
        // count as completion.
        bench.MoveTo(bench.At(0.5f, 0.2f), frames: 20);
        bench.Release();
        float paused = anim.NormalizedTime;
        bench.Seconds(1);
        Assert.Equal(paused, anim.NormalizedTime);
        Assert.False(drag.oneTimeonly);

        bench.Press(bench.On(Tool));
        int frames = 0;
        // Moves one frame at a time between x = 0.4 and 0.6, well inside the rectangle, until the
        // animation has made a full run. Completion is tested during a drag and before the
        // animation advances, so the log is still empty when the loop ends and one more drag frame
        // brings the line.
        while (anim.NormalizedTime < 1f)
        {
            Assert.Equal(0, bench.Logged("all Done "));
            bench.MoveTo(bench.At(frames % 2 == 0 ? 0.6f : 0.4f, 0.2f), frames: 1);
            frames++;
        }
        Assert.Equal(0, bench.Logged("all Done "));
        bench.MoveTo(bench.At(0.5f, 0.2f), frames: 1);
        Assert.Equal(1, bench.Logged("all Done "));
        Assert.True(drag.oneTimeonly);
        bench.Release();
        // Leaves time for the tool to slide out to x = 10 and for the next one to arrive at
        // itemPos; by then the finished mixer has lost its MixerDrag.
        bench.Seconds(2.2);

        Assert.Null(bench.Host.Find(Tool)!.GetComponent<MixerDrag>());
        Assert.Equal(10f, bench.Host.Find(Tool)!.Transform.LocalPosition.X);
        Assert.Equal(new Vector3(3f, 0f, 0f), bench.Host.Find(Next)!.Transform.LocalPosition);
    }

    [Fact]
    public void A_spoon_removes_its_rectangle_drag_keeps_its_own_and_completes_once()
    {
        using var bench = Bench(MixerTyper.Spoon, withRectDrag: true);
        var anim = Anim(bench);
        bench.Press(bench.On(Tool));
        // Ninety frames are 1.5 s, more than one full run. The height 0.7 lies within both the
        // drag's own range of -1 to 1 and the rectangle drag's 0 to 1.5.
        for (int i = 0; i < 90; i++) bench.MoveTo(bench.At(i % 2 == 0 ? 0.6f : 0.4f, 0.7f), frames: 1);
        bench.Release();
        bench.Host.Step();
        var tool = bench.Host.Find(Tool)!;
        Assert.Null(tool.GetComponent<MixerinRectDrag>());
        Assert.NotNull(tool.GetComponent<MixerDrag>());
        Assert.Equal(1, bench.Logged("all Done "));

        bench.Seconds(1.2);
        // A finished spoon can still be picked up and stirred. Its animation is already past one
        // full run, so this second drag would log again if completion were not limited to once.
        bench.Press(bench.On(Tool));
        bench.MoveTo(bench.At(0f, 0f), frames: 30);
        bench.Release();
        Assert.Equal(1, bench.Logged("all Done "));
        Assert.True(anim.NormalizedTime > 1f);
    }
}
