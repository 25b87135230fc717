/*
 * Checks that fingers drag hand objects independently, and that the object's name decides whether
 * it can be moved. Hands builds two colliders with the same component and takes their names as
 * parameters, so one test can use names the component does not accept. Fingers are pressed and
 * moved by id through the host, with a step after each change so that the component sees it.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit;

public class MultiTouchTests
{
    static ToolkitStage Hands(string left = "HandL", string right = "HandR") => new(s =>
    {
        s.Create(left).At(-2, 0, 1).With<BoxCollider>(b => b.Size = Vector3.One).With<MultiTouch>();
        s.Create(right).At(2, 0, 1).With<BoxCollider>(b => b.Size = Vector3.One).With<MultiTouch>();
    });

    [Fact]
    public void Two_fingers_move_both_hands_at_once_with_their_origins_under_the_fingers()
    {
        using var stage = Hands();
        var host = stage.Host;
        host.Press(ToolkitStage.Pixel(-2.25f, 0));
        host.PressFinger(1, ToolkitStage.Pixel(2, 0.25f));
        host.Step();
        // The finger went down a quarter unit left of the centre, and the press alone does not
        // pull the hand over. Once the finger moves, the hand's origin jumps under it, which is
        // why x ends at −2.25.
        Assert.Equal(new Vector3(-2, 0, 1), stage.Object("HandL").Transform.Position);

        for (int i = 1; i <= 4; i++)
        {
            host.MovePointer(ToolkitStage.Pixel(-2.25f, -0.25f * i));
            host.MoveFinger(1, ToolkitStage.Pixel(2, 0.25f + 0.25f * i));
            host.Step();
        }
        Assert.Equal(new Vector3(-2.25f, -1, 1), stage.Object("HandL").Transform.Position);
        Assert.Equal(new Vector3(2, 1.25f, 1), stage.Object("HandR").Transform.Position);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_finger_leaving_a_hand_logs_touch_exit_and_a_resting_finger_moves_nothing()
    {
        using var stage = Hands();
        var host = stage.Host;
        // The only touch on the stage has id 3, so an id cannot be taken for a position in the
        // list of touches.
        host.PressFinger(3, ToolkitStage.Pixel(2, 0));
        host.Step(3);
        Assert.Equal(new Vector3(2, 0, 1), stage.Object("HandR").Transform.Position);
        // A second finger on empty space keeps a touch going while the first one lifts off the
        // hand.
        host.PressFinger(4, ToolkitStage.Pixel(0, 3));
        host.ReleaseFinger(3);
        host.Step(2);
        Assert.Contains("touch exit", stage.LogTexts);
    }

    [Fact]
    public void Objects_not_named_as_hands_are_not_moved()
    {
        using var stage = Hands("Left", "Right");
        stage.Stroke(release: true, (-2, 0), (-1, 1));
        Assert.Equal(new Vector3(-2, 0, 1), stage.Object("Left").Transform.Position);
    }
}
