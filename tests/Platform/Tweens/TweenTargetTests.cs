/*
 * Checks what each kind of tween writes to its target: positions, scales, rotations, jumps,
 * punches, opacity and values reached through delegates. The tests start tweens on the shared
 * stage, advance it at 60 frames to the second and compare the state under way, at the end or
 * both. Linear ease is set where a precise midway value is expected, because the share of the time
 * is then the share of the way.
 */
using System.Numerics;
using Calmly.Platform;
using static Calmly.Tests.Platform.Tweens.TweenStage;

namespace Calmly.Tests.Platform.Tweens;

public class TweenTargetTests
{
    // "child" sits at local (1, 1, 1) under "parent" at (10, 0, 0); each tween goes to 5 (or (5, 5, 5)) in 1 s.
    [Theory]
    [InlineData("Move", 5, 5, 5)]
    [InlineData("LocalMove", 15, 5, 5)]
    [InlineData("MoveX", 5, 1, 1)]
    [InlineData("MoveY", 11, 5, 1)]
    [InlineData("MoveZ", 11, 1, 5)]
    [InlineData("LocalMoveX", 15, 1, 1)]
    [InlineData("LocalMoveY", 11, 5, 1)]
    [InlineData("LocalMoveZ", 11, 1, 5)]
    public void Moves_drive_the_world_or_local_position_or_one_axis_of_it(string move, float x, float y, float z)
    {
        using var host = Open();
        var child = host.Child();
        var five = new Vector3(5);
        _ = move switch
        {
            "Move" => child.TweenMove(five, 1f),
            "LocalMove" => child.TweenLocalMove(five, 1f),
            "MoveX" => child.TweenMoveX(5f, 1f),
            "MoveY" => child.TweenMoveY(5f, 1f),
            "MoveZ" => child.TweenMoveZ(5f, 1f),
            "LocalMoveX" => child.TweenLocalMoveX(5f, 1f),
            "LocalMoveY" => child.TweenLocalMoveY(5f, 1f),
            _ => child.TweenLocalMoveZ(5f, 1f),
        };
        host.Step(60);
        // Compared in world space, where the child starts at (11, 1, 1): a local x of 5 reads as
        // 15, while a world x of 5 stays 5.
        Near(new Vector3(x, y, z), child.Position);
    }

    [Fact]
    public void Scales_go_to_a_vector_or_one_value_on_every_axis()
    {
        using var host = Open();
        host.Box().TweenScale(new Vector3(2, 3, 4), 1f).SetEase(Ease.Linear);
        host.Child().TweenScale(0f, 1f).SetEase(Ease.Linear);
        host.Step(30);
        // Each axis runs from 1, so halfway to (2, 3, 4) is (1.5, 2, 2.5).
        Near(new Vector3(1.5f, 2, 2.5f), host.Box().LocalScale);
        Near(new Vector3(0.5f), host.Child().LocalScale);
    }

    // The z angle a quarter of the way through a linear turn from z = 350.
    [Theory]
    [InlineData(RotateMode.Shortest, false, 10, -5)]
    [InlineData(RotateMode.Beyond360, false, 10, 265)]
    [InlineData(RotateMode.Beyond360, false, 710, 80)]
    [InlineData(RotateMode.Shortest, true, 360, 80)]
    [InlineData(RotateMode.Beyond360, true, -720, 170)]
    public void Turns_take_the_short_way_or_turn_through_the_angles(RotateMode mode, bool relative, float z, float quarterZ)
    {
        using var host = Open();
        host.Box().EulerAngles = new Vector3(0, 0, 350);
        // From 350 to 10 the short way is +20, so a quarter gives 355, or −5; through the angles
        // it is −340, so a quarter gives 265. A relative 360 stays a full turn even in Shortest
        // mode: 350 + 90 = 440, or 80.
        host.Box().TweenRotate(new Vector3(0, 0, z), 1f, mode).SetRelative(relative).SetEase(Ease.Linear);
        host.Step(15);
        // Both sides are folded first, as the same direction may read as 355 or −5.
        Assert.Equal(Signed(quarterZ), Signed(host.Box().EulerAngles.Z), 0.05f);
        host.Step(45);
        Assert.Equal(Signed(relative ? 350 + z : z), Signed(host.Box().EulerAngles.Z), 0.05f);
    }

    [Fact]
    public void A_local_turn_is_relative_to_the_parent()
    {
        using var host = Open();
        // The parent's 90 adds to the world angle, 45 + 90 = 135, but not to the local one that
        // the tween drives.
        host.Find("parent")!.Transform.EulerAngles = new Vector3(0, 0, 90);
        host.Child().TweenLocalRotate(new Vector3(0, 0, 45), 1f);
        host.Step(60);
        Assert.Equal(45f, host.Child().LocalEulerAngles.Z, 0.05f);
        Assert.Equal(135f, host.Child().EulerAngles.Z, 0.05f);
    }

    // A linear jump from the origin to (4, 0, 0), 2 high: where it is at a share of the time.
    [Theory]
    [InlineData(1, 0.5, 2, 2)]
    [InlineData(1, 0.25, 1, 1.414)]
    [InlineData(2, 0.25, 1, 2)]
    [InlineData(2, 0.5, 2, 0)]
    [InlineData(3, 1, 4, 0)]
    public void Jumps_add_hops_to_the_straight_move_and_land_on_the_target(int jumps, double share, float x, float y)
    {
        using var host = Open();
        host.Box().TweenJump(new Vector3(4, 0, 0), 2f, jumps, 1f).SetEase(Ease.Linear);
        // x is 4 times the share, and the height follows a half sine per hop. With one hop, a
        // quarter of the time gives 2·sin 45° = 1.414; with two, it is the top of the first hop,
        // and half the time is the touchdown between them.
        host.StepSeconds(share);
        Near(new Vector3(x, y, 0), host.Box().Position, 2e-3f);
    }

    [Fact]
    public void A_local_jump_hops_in_the_parent_space()
    {
        using var host = Open();
        // This scale must not enter the result: the hop is 1 high in local units, from y = 1 to 2
        // at the middle.
        host.Find("parent")!.Transform.LocalScale = new Vector3(2);
        host.Child().TweenLocalJump(new Vector3(3, 1, 1), 1f, 1, 1f).SetEase(Ease.Linear);
        host.Step(30);
        Near(new Vector3(2, 2, 1), host.Child().LocalPosition);
        host.Step(30);
        Near(new Vector3(3, 1, 1), host.Child().LocalPosition);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_punch_swings_about_the_start_and_ends_on_it(float elasticity, bool swingsPastStart)
    {
        using var host = Open();
        var box = host.Box();
        box.TweenPunchScale(new Vector3(0.5f), 1f, 2, elasticity);
        float highest = 1f, lowest = 1f;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            highest = MathF.Max(highest, box.LocalScale.X);
            lowest = MathF.Min(lowest, box.LocalScale.X);
        }
        Assert.True(highest > 1.3f, $"highest {highest}");
        // Elasticity 1 must swing below the starting scale and 0 must not; the other bounds hold
        // for both, and the end is compared exactly.
        Assert.Equal(swingsPastStart, lowest < 0.95f);
        Assert.True(lowest >= 0.7f, $"lowest {lowest}");
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void Position_and_rotation_punches_return_to_where_they_started()
    {
        using var host = Open();
        host.Child().TweenPunchPosition(new Vector3(0, 1, 0), 0.5f, 4);
        host.Box().TweenPunchRotation(new Vector3(0, 0, 30), 0.5f);
        // A single frame already shows a clear push, and 1 + 29 frames make up the whole 0.5 s.
        host.Step(1);
        Assert.True(host.Child().LocalPosition.Y > 1.2f);
        Assert.True(Signed(host.Box().EulerAngles.Z) > 5f);
        host.Step(29);
        Near(new Vector3(1, 1, 1), host.Child().LocalPosition);
        Near(Vector3.Zero, host.Box().EulerAngles);
    }

    [Fact]
    public void Fades_change_only_the_opacity_of_sprites_and_labels()
    {
        using var host = Open();
        var sprite = host.Find("box")!.AddComponent<SpriteRenderer>();
        var label = host.Find("parent")!.AddComponent<TextLabel>();
        sprite.Colour = new Colour(0.2f, 0.4f, 0.6f, 1f);
        label.Colour = new Colour(0.1f, 0.1f, 0.1f, 0f);
        sprite.TweenFade(0f, 1f).SetEase(Ease.Linear);
        label.TweenFade(0.8f, 1f).SetEase(Ease.Linear);
        host.Step(30);
        Assert.Equal(0.5f, sprite.Colour.A, 1e-3f);
        // Red, green and blue are compared exactly, since a fade may change nothing but alpha.
        Assert.Equal((0.2f, 0.4f, 0.6f), (sprite.Colour.R, sprite.Colour.G, sprite.Colour.B));
        Assert.Equal(0.4f, label.Colour.A, 1e-3f);
        Assert.Equal(0.1f, label.Colour.R);
    }

    [Fact]
    public void Any_float_vector_or_colour_tweens_through_a_getter_and_a_setter()
    {
        using var host = Open();
        float f = 0;
        var v = Vector3.Zero;
        var c = Colour.Black;
        // The closures read and write the locals, so no scene object is involved. After 15 frames
        // each value is a quarter of the way; black starts opaque, so alpha falls from 1 to 0.75.
        host.Game.Tweens.To(() => f, x => f = x, 10f, 1f).SetEase(Ease.Linear);
        host.Game.Tweens.To(() => v, x => v = x, new Vector3(2, 4, 6), 1f).SetEase(Ease.Linear);
        host.Game.Tweens.To(() => c, x => c = x, new Colour(1, 1, 1, 0), 1f).SetEase(Ease.Linear);
        host.Step(15);
        Assert.Equal(2.5f, f, 1e-3f);
        Near(new Vector3(0.5f, 1, 1.5f), v);
        Assert.Equal(0.25f, c.G, 1e-3f);
        Assert.Equal(0.75f, c.A, 1e-3f);
    }
}
