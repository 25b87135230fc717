/*
 * Checks how pointer and key events turn into the state a game reads each frame. Calls such as
 * Press and KeyDown are followed by a step, and the tests then read the input for that frame.
 * Edges such as "went down" last for one frame, while held state stays until the release.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Input;

public class InputStateTests
{
    [Fact]
    public void The_mouse_reads_as_touch_zero_through_began_moved_stationary_and_ended()
    {
        using var host = TestContent.WithScene("S", _ => { }).Start();
        var input = host.Game.Input;
        var phases = new List<TouchPhase>();

        host.Step();
        Assert.Equal(0, input.TouchCount);
        host.Press(new Vector2(100, 100));
        host.Step();
        Assert.True(input.PointerWentDown);
        phases.Add(input.GetTouch(0).Phase);
        host.MovePointer(new Vector2(110, 95));
        host.Step();
        phases.Add(input.GetTouch(0).Phase);
        // The change since the last frame: (110, 95) - (100, 100) = (10, -5).
        Assert.Equal(new Vector2(10, -5), input.GetTouch(0).DeltaPosition);
        // The mouse axes are a tenth of the movement, so 10 gives 1 and -5 gives -0.5.
        Assert.Equal(1f, input.GetAxis("Mouse X"), 4);
        Assert.Equal(-0.5f, input.GetAxis("Mouse Y"), 4);
        host.Step();
        phases.Add(input.GetTouch(0).Phase);
        Assert.Equal(0f, input.GetAxis("Mouse X"));
        host.Release();
        // The touch is still present in the frame of the release, as Ended, and goes with the next
        // step.
        host.Step();
        phases.Add(input.GetTouch(0).Phase);
        Assert.True(input.PointerWentUp);
        host.Step();
        Assert.Equal(0, input.TouchCount);

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended], phases);
        Assert.True(input.MultiTouchEnabled);
        // An unknown axis name reads as 0 and does not throw.
        Assert.Equal(0f, input.GetAxis("No Such Axis"));
    }

    [Fact]
    public void Keys_report_down_held_and_up_edges()
    {
        using var host = TestContent.WithScene("S", _ => { }).Start();
        var input = host.Game.Input;
        host.KeyDown(Key.Escape);
        host.Step();
        Assert.True(input.GetKeyDown(Key.Escape) && input.BackKeyHeld);
        // With no new event the down edge is over, but the key still counts as held.
        host.Step();
        Assert.False(input.GetKeyDown(Key.Escape));
        Assert.True(input.GetKey(Key.Escape));
        host.KeyUp(Key.Escape);
        host.Step();
        Assert.True(input.GetKeyUp(Key.Escape));
        Assert.False(input.BackKeyHeld);
    }
}
