/*
 * Drags objects with the toolkit's drag components and checks position, rotation, events, cursor
 * and sound, both while held and after release. OneBox puts one component on a boxed object, and
 * extras adds whatever that component looks up in the scene. A stroke without release leaves the
 * finger down, so a test can inspect the held state, then release and step to see what is undone.
 * Offset drags stay where they are dropped, while picked drags return to where they started.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit;

public class FreeDragTests
{
    /// <summary>
    /// Extras run after the box is made, so objects added there cannot be found from within the
    /// configure callback.
    /// </summary>
    static ToolkitStage OneBox<T>(string name, Vector3 at, Action<T>? configure = null, Action<SceneBuilder>? extras = null) where T : Component, new() =>
        new(s =>
        {
            s.Create(name).At(at).With<BoxCollider>(b => b.Size = new Vector3(1, 1, 0.5f)).With<T>(configure);
            extras?.Invoke(s);
        });

    [Theory]
    [InlineData(typeof(Drag), true)]
    [InlineData(typeof(Drag1), false)]
    [InlineData(typeof(HBXXXDrag), true)]
    [InlineData(typeof(Drag2d), true)]
    public void An_offset_drag_keeps_the_grab_point_under_the_finger_and_its_own_depth(Type kind, bool hidesCursor)
    {
        // OneBox needs its component type at compile time, so the theory's type is mapped by name;
        // the default arm stands for Drag2d.
        using var stage = kind.Name switch
        {
            nameof(Drag) => OneBox<Drag>("Box", new Vector3(1, 1, 2)),
            nameof(Drag1) => OneBox<Drag1>("Box", new Vector3(1, 1, 2)),
            nameof(HBXXXDrag) => OneBox<HBXXXDrag>("Box", new Vector3(1, 1, 2)),
            _ => OneBox<Drag2d>("Box", new Vector3(1, 1, 2)),
        };
        var box = stage.Object("Box");
        // Compares the exact type, so a component that merely shares the base class would not be
        // picked.
        var drag = (DragCallbacks)box.Components.First(c => c.GetType() == kind);
        var calls = new List<string>();
        drag.ActionDownEvent += () => calls.Add("down");
        drag.ActionMoveEvent += () => calls.Add("move");
        drag.ActionUpEvent += () => calls.Add("up");

        // Pressed a quarter unit off its centre: the first drag step leaves it where it was.
        stage.Stroke(release: false, (1.25f, 0.75f));
        Assert.Equal(new Vector3(1, 1, 2), box.Transform.Position);
        Assert.Equal(!hidesCursor, stage.Host.Game.Input.CursorVisible);
        stage.Host.MovePointer(ToolkitStage.Pixel(-1.75f, -1.25f));
        stage.Host.Step();
        // The grab was (0.25, −0.25) off centre, so a finger at (−1.75, −1.25) puts the centre at
        // (−2, −1). The depth of 2 is kept.
        Assert.Equal(new Vector3(-2, -1, 2), box.Transform.Position);

        stage.Host.Release();
        stage.Host.Step();
        Assert.Equal(new Vector3(-2, -1, 2), box.Transform.Position);
        Assert.True(stage.Host.Game.Input.CursorVisible);
        // The press frame counts as a drag step, which gives the first move; the pointer's shift
        // gives the second, and the release frame adds none.
        Assert.Equal(["down", "move", "move", "up"], calls);
    }

    [Fact]
    public void A_cleaner_tilts_over_while_held_and_back_when_dropped()
    {
        // Nothing but the object's name asks for the tilt here, so renaming it would change what
        // is tested.
        using var stage = OneBox<Drag2d>("Cleaner", Vector3.Zero);
        stage.Stroke(release: false, (0, 0));
        stage.Host.StepSeconds(1.1);
        Assert.Equal(175f, stage.Object("Cleaner").Transform.EulerAngles.Z, 1);
        stage.Host.Release();
        stage.Host.StepSeconds(0.6);
        // The way back is a turn to −175 degrees, which reads as 185 because angles are reported
        // from 0 to 360.
        Assert.Equal(360f - 175f, stage.Object("Cleaner").Transform.EulerAngles.Z, 1);
    }

    [Fact]
    public void A_magnet_slides_the_bar_aside_while_held_and_leaves_its_text_shown()
    {
        using var stage = OneBox<Drag2d>("Magnet", Vector3.Zero, extras: s =>
        {
            var canvas = s.Create("Canvas").With<Canvas>();
            s.Create("Bar", canvas).With<UiRect>();
            // Starts hidden, so finding it shown proves that the press turned it on; the release
            // puts back the bar but not this.
            s.Create("TextRead").With<SpriteRenderer>(r => r.Enabled = false);
        });
        var bar = stage.Get<UiRect>("Bar");
        stage.Stroke(release: false, (0, 0));
        Assert.Equal(new Vector2(-200, 0), bar.AnchoredPosition);
        Assert.True(stage.Get<SpriteRenderer>("TextRead").Enabled);
        stage.Host.Release();
        stage.Host.Step();
        Assert.Equal(Vector2.Zero, bar.AnchoredPosition);
        Assert.True(stage.Get<SpriteRenderer>("TextRead").Enabled);
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, -4f)]
    public void A_picked_drag_follows_the_finger_and_snaps_back_on_release(bool isZindexChange, float zWhileDragged)
    {
        // zIndex is set in both rows, so only the flag decides whether the piece is held at −4 or
        // keeps its own depth of 3.
        using var stage = OneBox<Drag3D>("Piece", new Vector3(1, 0, 3), d => { d.isZindexChange = isZindexChange; d.zIndex = -4f; });
        var piece = stage.Object("Piece");
        stage.Stroke(release: false, (1.25f, 0));
        Assert.Equal(new Vector3(1, 0, zWhileDragged), piece.Transform.Position);
        stage.Host.MovePointer(ToolkitStage.Pixel(-1.75f, 2));
        stage.Host.Step();
        Assert.Equal(new Vector3(-2, 2, zWhileDragged), piece.Transform.Position);

        stage.Host.Release();
        stage.Host.Step();
        // The whole starting position comes back, including the depth that the drag may have
        // changed.
        Assert.Equal(new Vector3(1, 0, 3), piece.Transform.Position);
    }

    [Fact]
    public void Two_picked_drags_sharing_a_name_both_move_the_one_that_was_hit_and_a_press_elsewhere_moves_nothing()
    {
        using var stage = new ToolkitStage(s =>
        {
            // Two different components with a common base, on objects of one name: the press is
            // matched by name, so both take part.
            s.Create("Twin").At(-2, 0).With<BoxCollider>(b => b.Size = Vector3.One).With<RotateOnScreenandDrag>();
            s.Create("Twin").At(2, 0).With<BoxCollider>(b => b.Size = Vector3.One).With<Drag3D>();
        });
        var twins = stage.Host.Game.Objects.Roots.Where(o => o.Name == "Twin").ToList();
        stage.Stroke(release: false, (2, 0), (2, 2));
        Assert.Equal(new Vector3(-2, 0, 0), twins[0].Transform.Position);
        Assert.Equal(new Vector3(2, 2, 0), twins[1].Transform.Position);
        // Both report a drag although only the right one was hit; the left one stays in place
        // because the moves go to the object under the finger.
        Assert.All(twins, t => Assert.True(t.Components.OfType<PickedDrag>().Single().isMouseDrag));
        stage.Host.Release();
        stage.Host.Step();
        // Read after the release and not assumed, since the second half only needs to show that a
        // missed press leaves it unchanged.
        var dropped = twins[1].Transform.Position;

        // Both boxes lie within half a unit of y 0, so a press at y 3 hits neither.
        stage.Stroke(release: false, (0, 3), (1, 3));
        Assert.Equal(new Vector3(-2, 0, 0), twins[0].Transform.Position);
        Assert.Equal(dropped, twins[1].Transform.Position);
        Assert.All(twins, t => Assert.False(t.Components.OfType<PickedDrag>().Single().isMouseDrag));
    }

    [Theory]
    [InlineData(-1f, true, 315f)]
    [InlineData(0f, false, 0f)]
    [InlineData(1f, false, 215f)]
    public void Turning_with_the_screen_follows_the_half_the_finger_is_in_and_not_the_middle_column(float x, bool logsLeft, float ownY)
    {
        using var stage = OneBox<RotateOnScreenandDrag>("Lamp", Vector3.Zero, d => d.isRotateWithScreen = true,
            s => s.Create("Shade"));
        // The shade is created after the lamp, so the link can only be made once the scene has
        // been built.
        stage.Get<RotateOnScreenandDrag>("Lamp").RotatingObject = stage.Object("Shade");
        // Released, the last pair of turns started runs to its end.
        stage.Stroke(release: true, (0, 0), (x, 0));
        stage.Host.StepSeconds(1.1);
        Assert.Equal(logsLeft, stage.LogTexts.Contains("I m on left side"));
        // Compared to the nearest whole degree. At x 0 the finger is in neither half, so no turn
        // starts and the angle stays 0.
        Assert.Equal(ownY, stage.Object("Lamp").Transform.EulerAngles.Y, 0);
    }

    [Fact]
    public void A_picked_drag_loops_its_sound_while_dragging()
    {
        var clip = Calmly.Tests.Platform.Audio.AudioRig.Clip("slide", 0.2f);
        using var stage = new ToolkitStage(s => s.Create("Piece").With<BoxCollider>(b => b.Size = Vector3.One).With<AudioSource>()
            .With<Drag3D>(d => { d.isAudioPlay = true; d.audioclip = clip; }));
        var source = stage.Get<AudioSource>("Piece");
        stage.Stroke(release: false, (0, 0));
        // More than twice the clip's 0.2 seconds, so the source can still be playing only if it
        // loops.
        stage.Host.StepSeconds(0.5);
        Assert.True(source.IsPlaying);
        stage.Host.Release();
        stage.Host.Step();
        Assert.False(source.IsPlaying);
    }
}
