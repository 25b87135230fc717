/*
 * Checks MixingItems one ingredient at a time on a KitchenBench: where a release counts as a drop,
 * how milk, flour, a tray of pieces and a tapped butter dish each run to completion, and what
 * stays usable after a miss. Bench and Dish build the scene, the pointer helpers play it, and the
 * tests then step simulated time and sample the state. Most of the waits sit just before or just
 * after an expected moment, so changing a duration in MixingItems shifts which assertions hold. An
 * ingredient reports that it is finished through oneTimeonly.
 */
using System.Numerics;
using Calmly.Activities.Kitchen;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Activities.Kitchen.MixingBowl;

public class MixingItemsTests
{
    const string Item = "Ingredient", Layer = "Layer", Particles = "Particles";

    // An ingredient at (2, 3) whose drop area is the square around the middle; the scene data is adjusted per case.
    static KitchenBench Bench(Action<MixingItems> configure, int pourFrames = 4) => KitchenBench.Open(s =>
    {
        // The layer starts at scale zero, so a later scale of zero means nothing was poured and a
        // scale of one means the pour filled it.
        var layer = s.Create(Layer).Scaled(0f);
        var particles = s.Create(Particles).With<ParticleEmitter>(e => e.Looping = false);
        KitchenBench.Piece(s, Item, 2f, 3f).With<MixingItems>(m =>
        {
            m.XArea = new Vector2(-1.5f, 1.5f);
            m.YArea = new Vector2(-1.5f, 1.5f);
            m.ItemOldPosToGoBack = new Vector3(2f, 3f, 0f);
            m.ItemPositionInArea = new Vector2(0.5f, 1f);
            m.onCompleteCall = OnCompleteCall.none;
            m.selectMoveScale = ItemMoveOrScale.itemScale;
            m.isItemLayerUp = true;
            m.BowlItemLayerToScaleup = layer;
            m.isParticlePlay = true;
            m.ItemParticle = particles;
            // Each frame is a new sprite object, which lets a test tell by reference which one the
            // renderer shows. The count sets how many frames the pour has to play.
            m.ChangeSpriteofItem = [.. Enumerable.Range(0, pourFrames).Select(i => KitchenBench.Blank("frame " + i))];
            // Runs last so a case can override the defaults above and also read them, as the milk
            // test does when it reuses the layer already set for scaling.
            configure(m);
        });
    });

    static MixingItems Items(KitchenBench bench) => bench.Get<MixingItems>(Item);

    /// <summary>
    /// Presses the ingredient at its own position, drags it to the middle of the drop area and lets
    /// go. The release steps one frame, so the waits that follow are counted from just after the
    /// drop.
    /// </summary>
    static void DropOnBowl(KitchenBench bench)
    {
        bench.Press(bench.On(Item));
        bench.MoveTo(bench.At(0f, 0f));
        bench.Release();
    }

    /// <summary>
    /// Axis 0 is x and 1 is y; side -1 tests the lower edge and 1 the upper.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    [InlineData(1, 1)]
    public void A_release_exactly_on_an_edge_of_the_drop_area_sends_the_ingredient_home(int axis, int side)
    {
        using var bench = Bench(m => m.ItemsType = objItemTypes.Liquied);
        var items = Items(bench);
        bench.Press(bench.On(Item));
        bench.MoveTo(bench.At(0.3f, 0.2f));
        // The area's edge is moved to exactly where the finger holds the ingredient.
        var at = items.Transform.Position;
        float edge = axis == 0 ? at.X : at.Y;
        // The edge is copied from the ingredient's own position, so the comparison is between
        // equal floats with no rounding. With the ingredient at x = 0.3, side -1 gives the range
        // 0.3 to 3.3 and side 1 gives -2.7 to 0.3. The other axis keeps -1.5 to 1.5, which holds
        // the ingredient, so only the edge under test can refuse it.
        var range = side < 0 ? new Vector2(edge, edge + 3f) : new Vector2(edge - 3f, edge);
        if (axis == 0) items.XArea = range;
        else items.YArea = range;
        bench.Release();
        bench.Seconds(1);

        // A refused drop leaves the collider on, puts the ingredient back at its start and never
        // raises the layer.
        Assert.True(items.GetComponent<Collider>()!.Enabled);
        Assert.Equal(new Vector3(2f, 3f, 0f), items.Transform.LocalPosition);
        Assert.Equal(0f, bench.Host.Find(Layer)!.Transform.LocalScale.X);
    }

    [Fact]
    public void Releases_elsewhere_keep_the_ingredient_usable_and_the_hint_stays_paused()
    {
        using var bench = Bench(m =>
        {
            m.ItemsType = objItemTypes.Liquied;
            m.ItemScaleToHint = true;
        });
        var items = Items(bench);
        bench.Seconds(0.5);
        var pulsing = items.Transform.LocalScale;
        // The hint must be seen pulsing first, or the equal scales checked later would also pass
        // with a hint that never ran.
        Assert.NotEqual(Vector3.One, pulsing);

        // The misses are let go at x = -3, -2 and -1 with y = -4. The last is inside the area's x
        // range and fails on y alone, so both axes have to match.
        for (int i = 0; i < 3; i++)
        {
            bench.Press(bench.On(Item));
            bench.MoveTo(bench.At(-3f + i, -4f));
            bench.Release();
            var paused = items.Transform.LocalScale;
            bench.Seconds(1);
            Assert.Equal(paused, items.Transform.LocalScale);
            Assert.Equal(new Vector3(2f, 3f, 0f), items.Transform.LocalPosition);
            Assert.True(items.GetComponent<Collider>()!.Enabled);
        }

        DropOnBowl(bench);
        // The collider goes off with the accepted release, before the pour has run, so the
        // ingredient can't be picked up again meanwhile.
        Assert.False(items.GetComponent<Collider>()!.Enabled);
        bench.Seconds(5);
        Assert.True(items.oneTimeonly);
        Assert.Equal(Vector3.One, bench.Host.Find(Layer)!.Transform.LocalScale);
    }

    [Fact]
    public void The_milk_waits_its_scale_up_time_after_raising_the_layer_even_when_the_layer_moves_quicker()
    {
        using var bench = Bench(m =>
        {
            m.ItemsType = objItemTypes.Liquied;
            m.selectMoveScale = ItemMoveOrScale.ItemMove;
            m.BowlItemLayerToMove = m.BowlItemLayerToScaleup;
            m.ItemMovePosition = new Vector3(0f, 1f, 0f);
            m.moveupTime = 0.5f;
            m.scaleUpTime = 2f;
        });
        var particles = bench.Get<ParticleEmitter>(Particles);
        DropOnBowl(bench);
        // At 1.6 s the one-second opening and the 0.5 s move are both over, yet the stream still
        // runs: its length follows scaleUpTime, not moveupTime. It has to stop by 3.1 s, after 1 +
        // 2 s, and the item completes between 3.1 s and 3.7 s.
        bench.Seconds(1.6);
        Assert.Equal(new Vector3(0f, 1f, 0f), bench.Host.Find(Layer)!.Transform.LocalPosition);
        Assert.True(particles.IsEmitting);
        bench.Seconds(1.5);
        Assert.False(particles.IsEmitting);
        Assert.False(Items(bench).oneTimeonly);
        bench.Seconds(0.6);
        Assert.True(Items(bench).oneTimeonly);
    }

    /// <summary>
    /// The expected middle count is the frame count less the first and last, and not below zero: 1
    /// and 2 frames give 0, and 4 give 2. With a single frame, the first and the last are the same
    /// sprite.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(4, 2)]
    public void The_milk_shows_its_first_pour_frame_then_the_middle_ones_then_the_last(int frames, int middle)
    {
        using var bench = Bench(m => m.ItemsType = objItemTypes.Liquied, frames);
        var items = Items(bench);
        var renderer = items.GetComponent<SpriteRenderer>()!;
        DropOnBowl(bench);
        Assert.Same(items.ChangeSpriteofItem[0], renderer.Sprite);
        bench.Seconds(3.3);
        // One "layer Animation" line is logged for each middle frame, so counting the lines counts
        // the frames shown between the first and the last.
        Assert.Equal(middle, bench.Logged("layer Animation"));
        bench.Seconds(1);
        Assert.Same(items.ChangeSpriteofItem[^1], renderer.Sprite);
    }

    [Fact]
    public void Flour_with_no_layer_to_raise_stops_its_particles_at_once_and_goes_on_to_the_short_wait()
    {
        using var bench = Bench(m =>
        {
            m.ItemsType = objItemTypes.PowderBowl;
            m.selectMoveScale = ItemMoveOrScale.none;
            m.selectMoveScaledown = ItemMoveOrScale.none;
            m.itemRotateValue = new Vector3(0f, 0f, 90f);
        });
        var particles = bench.Get<ParticleEmitter>(Particles);
        DropOnBowl(bench);
        // Samples just after the one-second opening. With both layer choices set to none there is
        // no raise to wait for, so the particles are already off and the layer is still at zero.
        bench.Seconds(1.1);
        Assert.False(particles.IsEmitting);
        Assert.Equal(0f, bench.Host.Find(Layer)!.Transform.LocalScale.X);
        // The opening (1 s), the short wait (0.2 s), the turn back (1 s): done at 2.2 s.
        bench.Seconds(1);
        Assert.False(Items(bench).oneTimeonly);
        bench.Seconds(0.2);
        Assert.True(Items(bench).oneTimeonly);
    }

    [Fact]
    public void A_dragged_tray_drops_its_pieces_into_the_bowl_one_by_one_then_turns_back_and_completes()
    {
        using var bench = KitchenBench.Open(s =>
        {
            var bowl = s.Create("Bowl").At(0f, -2f);
            var tray = KitchenBench.Piece(s, "Tray", 2f, 3f);
            // The pieces start as children of the tray and move with it. Each one counts as
            // dropped when it appears among the bowl's children.
            SceneObject[] pieces = [.. Enumerable.Range(0, 3).Select(i => KitchenBench.Piece(s, "Piece " + i, 1.6f + 0.4f * i, 3.2f, tray))];
            tray.With<MixingItems>(m =>
            {
                m.ItemsType = objItemTypes.Butter;
                m.XArea = new Vector2(-1.5f, 1.5f);
                m.YArea = new Vector2(-1.5f, 1.5f);
                m.ItemOldPosToGoBack = new Vector3(2f, 3f, 0f);
                m.itemRotateValue = new Vector3(0f, 0f, 40f);
                m.bowlForParent = bowl;
                m.TryeButterPiece = pieces;
                m.onCompleteCall = OnCompleteCall.none;
            });
        });
        bench.Press(bench.On("Tray"));
        bench.MoveTo(bench.At(0f, 0f));
        bench.Release();
        var bowl = bench.Host.Find("Bowl")!;
        var counts = new List<int>();
        // Samples at 1.1, 1.6, 2.1 and 2.6 s after the release. A piece joins about every half
        // second once the tray has turned, and the fourth sample shows that the count stops at
        // three.
        for (int i = 0; i < 4; i++)
        {
            bench.Seconds(i == 0 ? 1.1 : 0.5);
            counts.Add(bowl.Children.Count);
        }
        Assert.Equal([1, 2, 3, 3], counts);
        // Gives the last piece time to come to rest before its place in the bowl is checked.
        bench.Seconds(0.5);
        foreach (var piece in bowl.Children)
        {
            Assert.InRange(piece.Transform.LocalPosition.X, -0.7f, 1f);
            Assert.InRange(piece.Transform.LocalPosition.Y, -0.1f, 0.3f);
        }
        var items = bench.Get<MixingItems>("Tray");
        // At 3.1 s the pieces are all in but the tray has not finished. It completes by 4.7 s and
        // is back at its start by 5.9 s, so completion doesn't wait for the return to be over.
        Assert.False(items.oneTimeonly);
        bench.Seconds(1.6);
        Assert.True(items.oneTimeonly);
        bench.Seconds(1.2);
        Assert.Equal(new Vector3(2f, 3f, 0f), items.Transform.LocalPosition);
    }

    // A butter dish of three pats, the pats landing in "Bowl".
    static KitchenBench Dish() => KitchenBench.Open(s =>
    {
        var bowl = s.Create("Bowl").At(0f, -2f);
        var dish = KitchenBench.Piece(s, "Dish", 2f, 3f).Scaled(2f, 1f);
        SceneObject[] pats = [.. Enumerable.Range(0, 3).Select(i => KitchenBench.Piece(s, "Pat " + i, 1.5f + 0.5f * i, 3f, dish))];
        dish.With<MixingItems>(m =>
        {
            m.ItemsType = objItemTypes.ButterClick;
            m.IsClickAble = true;
            m.bowlForParent = bowl;
            m.TryeButterPiece = pats;
            m.XArea = new Vector2(-5f, 5f);
            m.YArea = new Vector2(-5f, 5f);
            m.onCompleteCall = OnCompleteCall.none;
            // A return point far from the dish's place at (2, 3) makes the move on completion
            // unmistakable.
            m.ItemOldPosToGoBack = new Vector3(50f, 50f, 50f);
        });
    });

    [Fact]
    public void The_butter_dish_never_follows_the_finger_and_a_dish_of_three_completes_on_the_fourth_tap()
    {
        using var bench = Dish();
        var dish = bench.Get<MixingItems>("Dish");
        var home = dish.Transform.Position;
        bench.Press(bench.On("Dish"));
        bench.MoveTo(bench.At(0f, 0f));
        Assert.Equal(home, dish.Transform.Position);
        bench.Release();
        bench.Seconds(1);
        // Slid off the dish, the press was no tap.
        Assert.True(dish.GetComponent<Collider>()!.Enabled);
        Assert.Equal(0, dish.totalClicks);

        var landed = new List<int>();
        // One tap more than the dish needs: the first three add a pat each, the fourth completes
        // it, and the fifth must change nothing.
        for (int tap = 1; tap <= 5; tap++)
        {
            bench.Host.Tap(bench.On("Dish"));
            bench.Seconds(0.6);
            landed.Add(bench.Host.Find("Bowl")!.Children.Count);
        }
        Assert.Equal([1, 2, 3, 3, 3], landed);
        Assert.Equal(1, bench.Logged("Complete Butter"));
        Assert.True(dish.oneTimeonly);
        Assert.False(dish.GetComponent<cs2dButton>()!.Enabled);
        Assert.All(dish.TryeButterPiece, p => Assert.False(p.GetComponent<SpriteRenderer>()!.Enabled));
        Assert.Equal(new Vector3(50f, 50f, 50f), dish.Transform.LocalPosition);
        // The one-character log lines are the running click numbers. They end at 3 because the
        // fifth tap is not counted.
        Assert.Equal(["0", "1", "2", "3"], bench.Host.Log.Lines().Select(l => l.Text).Where(t => t.Length == 1));
    }
}
