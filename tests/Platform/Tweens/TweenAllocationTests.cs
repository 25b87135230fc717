/*
 * Checks that running tweens, and starting them from a filled pool, allocate no managed memory.
 * Each test first warms up, so that first-time work falls outside the measurement, then compares
 * the thread's allocated byte count before and after the measured part. The assertions come after
 * the second reading, so their own allocations do not count.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Tweens;

[Collection(AllocationCollection.Name)]
public class TweenAllocationTests
{
    [Fact]
    public void Frames_of_a_hundred_running_tweens_allocate_nothing()
    {
        int updates = 0;
        // Created once and shared by the movers, so the test adds no delegate of its own during
        // the frames.
        Action counted = () => updates++;
        using var host = TestContent.WithScene("Busy", s =>
        {
            for (int i = 0; i < 25; i++)
            {
                s.Create($"mover{i}");
                s.Create($"sprite{i}").With<SpriteRenderer>();
            }
        }).Start();
        for (int i = 0; i < 25; i++)
        {
            var mover = host.Find($"mover{i}")!.Transform;
            mover.TweenMove(new Vector3(i, 1, 0), 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutElastic).OnUpdate(counted);
            mover.TweenRotate(new Vector3(0, 0, 170), 0.7f).SetLoops(-1, LoopType.Incremental);
            mover.TweenJump(new Vector3(0, 0, i), 1f, 2, 0.3f).SetLoops(-1).SetDelay(0.1f);
            host.Find($"sprite{i}")!.GetComponent<SpriteRenderer>()!.TweenFade(0f, 0.4f).SetLoops(-1, LoopType.Yoyo);
        }
        // Two seconds take each tween through its first loops, the longest lasting 0.7 s.
        host.Step(120);

        long before = Allocations.Mark();
        host.Step(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(100, host.Game.Tweens.PlayingCount);
        // 25 movers report once a frame, in the 120 warm-up frames and the 120 measured ones.
        Assert.Equal(25 * 240, updates);
    }

    [Fact]
    public void Once_the_pool_is_filled_starting_tweens_allocates_nothing_and_the_default_ease_is_back()
    {
        using var host = TestContent.WithScene("Pool", s => { s.Create("box"); s.Create("probe"); }).Start();
        var tweens = host.Game.Tweens;
        var box = host.Find("box")!.Transform;
        tweens.DefaultEase = Ease.Linear;
        // Has to come after the change of default ease, which it undoes; 150 exceeds the 100
        // tweens started below.
        tweens.Init(150);
        // One of each first, so that nothing is being set up for the first time below.
        box.TweenMoveX(1f, 1f).SetId("warm").SetLoops(2, LoopType.Yoyo);
        box.TweenJump(Vector3.One, 1f, 2, 1f);
        tweens.Kill(box.Object);
        host.Step();

        long before = Allocations.Mark();
        for (int i = 0; i < 50; i++)
        {
            box.TweenMoveX(i, 1f).SetId("x").SetLoops(2, LoopType.Yoyo);
            box.TweenJump(new Vector3(i), 1f, 2, 1f).SetDelay(0.5f);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // No frame has run since they were started, and delayed tweens count too: 50 moves and 50
        // jumps.
        Assert.Equal(100, tweens.Count);
        var probe = host.Find("probe")!.Transform;
        probe.TweenMoveX(1f, 1f);
        host.Step(15);
        // OutQuad again after Init: a quarter of the time covers 0.4375 of the way.
        Assert.Equal(0.4375f, probe.Position.X, 1e-3f);
    }
}
