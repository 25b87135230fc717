/*
 * Checks that fingers and the mouse can be used at once and reach the game as separate touches,
 * the mouse having id 0. Recorded starts a scene whose hook writes down the touches of each frame
 * as text, and the tests feed input through the host, control commands or a script and then read
 * that list. Input given between two steps shows up in the next frame, so the order of the calls
 * matters.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Hosting;

/// <summary>Fingers beside the mouse: from the headless host, control commands and scripts, read as touches with their ids.</summary>
public class FingerInputTests
{
    /// <summary>A 540 × 960 screen whose frames note their touches as "id:phase@x,y".</summary>
    static (HeadlessHost host, List<string[]> frames) Recorded()
    {
        var frames = new List<string[]>();
        // Touches are turned into text inside the frame they belong to, so later frames cannot
        // change what was noted.
        var host = TestContent.WithScene("S", s => s.Create("Hook").With<FrameHook>(h => h.EveryFrame = hook =>
            frames.Add(hook.Game.Input.Touches.ToArray().Select(t => $"{t.FingerId}:{t.Phase}@{t.Position.X},{t.Position.Y}").ToArray()))).Start();
        return (host, frames);
    }

    [Fact]
    public void Fingers_read_as_touches_after_the_mouse_in_id_order_through_every_phase()
    {
        var (host, frames) = Recorded();
        // A variable from a deconstructed tuple cannot be declared with using, so this second one
        // takes care of disposing the host.
        using var _ = host;
        host.PressFinger(3, new Vector2(30, 30));
        host.Press(new Vector2(5, 5));
        host.PressFinger(1, new Vector2(10, 10));
        host.Step();
        host.MoveFinger(1, new Vector2(12, 10));
        host.Step();
        host.ReleaseFinger(1);
        host.Release();
        host.Step();
        host.Step();

        // The order of pressing was 3, mouse, 1, yet the touches come sorted by id.
        Assert.Equal(["0:Began@5,5", "1:Began@10,10", "3:Began@30,30"], frames[^4]);
        Assert.Equal(["0:Stationary@5,5", "1:Moved@12,10", "3:Stationary@30,30"], frames[^3]);
        Assert.Equal(["0:Ended@5,5", "1:Ended@12,10", "3:Stationary@30,30"], frames[^2]);
        // An ended touch is reported for one frame and is then gone, while finger 3, still down,
        // stays.
        Assert.Equal(["3:Stationary@30,30"], frames[^1]);
    }

    [Fact]
    public void A_control_command_with_a_finger_moves_that_finger_and_leaves_the_mouse_alone()
    {
        var (host, frames) = Recorded();
        using var _ = host;
        var replies = ControlSession.Run(host,
            "{'cmd':'pointer','action':'press','x':100,'y':900}",
            "{'cmd':'pointer','action':'press','finger':2,'x':400,'y':100}",
            "{'cmd':'step'}",
            "{'cmd':'pointer','action':'move','finger':2,'x':410,'y':100}",
            "{'cmd':'step'}",
            "{'cmd':'pointer','action':'release','finger':2}",
            "{'cmd':'step'}",
            "{'cmd':'pointer','action':'press','finger':10,'x':1,'y':1}");

        // The last reply is left out because its finger, 10, is past the highest id and must be
        // refused.
        Assert.All(replies.Take(replies.Count - 1), r => Assert.True((bool)r["ok"]!));
        // Window pixels from the top left become screen pixels from the bottom left.
        Assert.Equal(["0:Began@100,60", "2:Began@400,860"], frames[^3]);
        Assert.Equal(["0:Stationary@100,60", "2:Moved@410,860"], frames[^2]);
        Assert.Equal(["0:Stationary@100,60", "2:Ended@410,860"], frames[^1]);
        Assert.Contains("must be 0 (the mouse) to 9", (string)replies[^1]["error"]!);
    }

    [Fact]
    public void A_script_plays_fingers_by_id_beside_the_mouse()
    {
        var (host, frames) = Recorded();
        using var _ = host;
        var script = InputScript.Parse(ControlSession.Quotes("""
            {'t':0,'pointer':'press','x':10,'y':950}
            {'t':0,'pointer':'press','finger':1,'x':500,'y':950}
            {'t':0.1,'pointer':'release','finger':1}
            """));
        // 10 frames last about 0.17 s, so the release at 0.1 s falls inside the run with frames to
        // spare after it.
        host.Run(new DriverChain(script, new RunLimit(10, null)));

        Assert.Equal(["0:Began@10,10", "1:Began@500,10"], frames[0]);
        // Searched for among all frames, so that the test does not depend on which exact frame the
        // 0.1 s falls in.
        Assert.Contains(frames, f => f.SequenceEqual(["0:Stationary@10,10", "1:Ended@500,10"]));
        Assert.Equal(["0:Stationary@10,10"], frames[^1]);
    }
}
