using System.Numerics;
using Calmly.Activities.Satisfying;
using Calmly.Activities.Satisfying.EggSwipe;
using Calmly.App;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Satisfying.EggSwipe;

[Collection(AllocationCollection.Name)]
public class EggSwipeTests
{
    // Copies are named after their template, with the clone mark.
    static string CopyOf(string template) => template + "(Clone)";

    static SceneObject Entry(SatisfyingScreen screen, string row, int index) => screen.Object(row + " Content").Children[index];

    static Vector2 At(SatisfyingScreen screen, SceneObject entry) => screen.Host.ScreenOf(entry.Path);

    /// <summary>Presses on an entry and moves the finger by <paramref name="by"/> pixels (up is +y) in one frame, keeping it down.</summary>
    static void PressAndMove(SatisfyingScreen screen, SceneObject entry, Vector2 by)
    {
        var from = At(screen, entry);
        screen.Host.Press(from);
        screen.Host.Step();
        screen.Host.MovePointer(from + by);
        screen.Host.Step();
    }

    /// <summary>Swipes an egg up out of its row, carries it to a world point and lets go there.</summary>
    static void SwipeTo(SatisfyingScreen screen, string row, int index, Vector3 world)
    {
        var entry = Entry(screen, row, index);
        PressAndMove(screen, entry, new Vector2(0, 6));
        var from = screen.Host.PointerPosition;
        var to = screen.ScreenOf(world);
        for (int i = 1; i <= 10; i++)
        {
            screen.Host.MovePointer(Vector2.Lerp(from, to, i / 10f));
            screen.Host.Step();
        }
        screen.Host.Release();
        screen.Host.Step(2);
    }

    [Theory]
    [InlineData("Hen Eggs", EggTemplates.HenEgg, 0, -1.6f)]
    [InlineData("Painted Eggs", EggTemplates.PaintedEgg, 0, 0.6f)]
    public void An_egg_swiped_up_follows_the_finger_and_is_taken_in_its_basket(string row, string copy, float x, float y)
    {
        using var screen = SatisfyingScreen.Open(EggSwipeScene.SceneName);
        GameManager.Instance.Part_Val = GameManager.Instance.Bunty_Val = 0;
        var entry = Entry(screen, row, 1);
        PressAndMove(screen, entry, new Vector2(2, 6));
        Assert.True(screen.Logged("up swipe"));
        var dragged = screen.Object(CopyOf(copy));
        Assert.Equal(new Vector3(0.6f, 0.6f, 1), dragged.Transform.LocalScale);
        Assert.False(screen.Part<UiScrollList>(row).Enabled);
        // Let go where it was spawned, over the row: it tumbles away.
        screen.Host.Release();
        screen.Host.StepSeconds(1.6);
        Assert.Null(screen.Host.Find(CopyOf(copy)));

        SwipeTo(screen, row, 2, new Vector3(x, y, 0));
        Assert.Null(screen.Host.Find(CopyOf(copy)));
        Assert.Equal(copy == EggTemplates.HenEgg ? (1, 0) : (0, 2), (GameManager.Instance.Part_Val, GameManager.Instance.Bunty_Val));
        Assert.True(screen.Part<UiScrollList>(row).Enabled);
        Assert.NotNull(screen.Host.Find("Egg 1"));
    }

    [Theory]
    [InlineData(-3.2f, -1.6f)]  // beside the basket
    [InlineData(0f, 4f)]        // above everything
    public void An_egg_let_go_outside_its_basket_tumbles_away_with_a_sound(float x, float y)
    {
        using var screen = SatisfyingScreen.Open(EggSwipeScene.SceneName);
        GameManager.Instance.Part_Val = 0;
        SwipeTo(screen, "Hen Eggs", 0, new Vector3(x, y, 0));
        var copy = screen.Object(CopyOf(EggTemplates.HenEgg));
        Assert.NotNull(copy.GetComponent<Rigidbody>());
        Assert.True(screen.Part<AudioSource>("Falling_S").IsPlaying);
        Assert.Equal(0, GameManager.Instance.Part_Val);
        screen.Host.StepSeconds(1.6);
        Assert.Null(screen.Host.Find(CopyOf(EggTemplates.HenEgg)));
    }

    [Fact]
    public void A_copy_let_go_exactly_on_a_bound_of_its_area_tumbles_away()
    {
        using var screen = SatisfyingScreen.Open(EggSwipeScene.SceneName);
        GameManager.Instance.Part_Val = 0;
        var entry = Entry(screen, "Hen Eggs", 0);
        PressAndMove(screen, entry, new Vector2(0, 6));
        // Find the pixel whose world point lies exactly on the basket's left bound, if the camera gives one.
        var copy = screen.Object(CopyOf(EggTemplates.HenEgg));
        var on = screen.ScreenOf(new Vector3(-2.62f, -1.6f, 0));
        screen.Host.MovePointer(on);
        screen.Host.Step();
        Assert.Equal(-2.62f, copy.Transform.Position.X);
        screen.Host.Release();
        screen.Host.Step();
        Assert.NotNull(copy.GetComponent<Rigidbody>());
        Assert.Equal(0, GameManager.Instance.Part_Val);
    }

    // Screen 540 × 960: H/4 = 240, W/4 = 135.
    [Theory]
    [InlineData("down", 0, -118, false)]   // not yet an eighth of the height down
    [InlineData("down", 0, -122, true)]
    [InlineData("up", 1, 3, true)]         // any upward nudge near vertical
    [InlineData("up", 4, 3, false)]        // more sideways than 30 degrees off vertical
    [InlineData("left", -3, 1, true)]      // any leftward nudge near horizontal
    [InlineData("right", 60, 0, false)]    // right alone never passes
    [InlineData("right", 200, -140, true)] // right and a quarter of the width down
    public void The_direction_tests_spawn_a_copy_only_past_their_thresholds(string direction, float dx, float dy, bool spawns)
    {
        using var screen = SatisfyingScreen.Open(EggSwipeScene.SceneName);
        var entry = Entry(screen, "Hen Eggs", 1);
        var item = entry.GetComponent<HB_Drag_Item>()!;
        (item.up, item.down, item.left, item.right) = (direction == "up", direction == "down", direction == "left", direction == "right");
        PressAndMove(screen, entry, new Vector2(dx, dy));
        Assert.Equal(spawns, screen.Host.Find(CopyOf(EggTemplates.HenEgg)) != null);
        Assert.Equal(spawns, screen.Logged(direction + " swipe"));
        if (direction == "left") Assert.True(item.objDrag);
    }

    [Fact]
    public void Six_eggs_home_bring_the_finale()
    {
        using var screen = SatisfyingScreen.Open(EggSwipeScene.SceneName);
        for (int i = 0; i < 3; i++)
        {
            SwipeTo(screen, "Hen Eggs", i, new Vector3(0, -1.6f, 0));
            SwipeTo(screen, "Painted Eggs", i, new Vector3(0.5f, 0.6f, 0));
        }
        Assert.True(screen.Celebrating);
        screen.Host.StepSeconds(2.5);
        Assert.True(screen.ButtonsIn);
    }

    [Fact]
    public void A_finger_held_over_a_basket_stamps_a_shine_every_frame_and_none_elsewhere()
    {
        using var screen = SatisfyingScreen.Open(EggSwipeScene.SceneName);
        int Stamps() => screen.Host.Log.Lines().Count(l => l.Text == "Untagged" || l.Text.EndsWith("Racaset"));
        screen.Host.Press(screen.ScreenOf(new Vector3(-4.5f, 4f, 0)));
        screen.Host.Step(5);
        Assert.Equal(0, Stamps());
        screen.Host.MovePointer(screen.ScreenOf(new Vector3(0, -1.6f, 0)));
        screen.Host.Step(5);
        Assert.Equal(10, Stamps());
        Assert.True(screen.Logged("BasketUntaggedRacaset"));
        screen.Host.Release();
        screen.Host.StepSeconds(1);
        Assert.NotNull(screen.Host.Find("circle"));
        Assert.Null(screen.Host.Find(CopyOf("circle")));
    }

    [Fact]
    public void A_finger_carried_over_the_baskets_leaves_its_fading_trail_without_garbage()
    {
        using var screen = SatisfyingScreen.Open(EggSwipeScene.SceneName);
        var basket = screen.ScreenOf(new Vector3(-2f, -1.6f, 0));
        var nest = screen.ScreenOf(new Vector3(2f, 0.6f, 0));
        void Carry(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                screen.Host.MovePointer(Vector2.Lerp(basket, nest, 0.5f + 0.5f * MathF.Sin(i * 0.05f)));
                screen.Host.Step();
            }
        }
        // The log's kept lines grown as a longer session has them, so the two lines a frame don't meet a doubling.
        for (int i = 0; i < 4096; i++) screen.Host.Log.Info("filler");
        screen.Host.Press(basket);
        Carry(250);

        long before = Allocations.Mark();
        Carry(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A stamp a frame, each fading within 0.6 s: about 36 on show, never a growing pile.
        var stamps = screen.Host.Game.Objects.All.Where(o => o.Name == CopyOf("circle")).ToList();
        Assert.InRange(stamps.Count(s => s.ActiveSelf), 30, 40);
        Assert.InRange(stamps.Count, 30, 45);
        Assert.All(stamps.Where(s => s.ActiveSelf), s => Assert.InRange(s.Transform.Position.Y, -1.7f, 0.7f));
    }
}
