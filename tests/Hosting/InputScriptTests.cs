/*
 * Checks how an input script is read and played. The refusal tests parse bad text or load a
 * missing file and look at the message of the CommandException. The playing test runs a parsed
 * script as a frame driver, chained with a run limit, and compares what the scene's objects saw in
 * chosen frames.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Hosting;

public class InputScriptTests
{
    [Theory]
    [InlineData("{'t':1,'pointer':'press','x':1,'y':2}\nnope", "line 2: not valid JSON")]
    [InlineData("\n\n{'t':1}", "line 3: an event needs 'pointer' or 'key'")]
    [InlineData("{'pointer':'press','x':1,'y':2}", "line 1: missing 't'")]
    [InlineData("{'t':'1','key':'escape','action':'down'}", "line 1: 't' must be a number")]
    [InlineData("{'t':-1,'key':'escape','action':'down'}", "line 1: 't' must be a finite number of seconds, 0 or more")]
    [InlineData("{'t':1,'key':'escape','action':'down'}\n{'t':1e400,'key':'escape','action':'up'}", "line 2: 't' must be a finite number")]
    [InlineData("{'t':1,'pointer':'tap','x':1,'y':1}", "line 1: 'pointer' must be press, move or release")]
    [InlineData("{'t':1,'pointer':'move','y':1}", "line 1: missing 'x'")]
    [InlineData("{'t':1,'key':'escape'}", "line 1: missing 'action'")]
    public void A_bad_line_is_refused_with_its_line_number(string text, string reason)
    {
        var e = Assert.Throws<CommandException>(() => InputScript.Parse(ControlSession.Quotes(text)));
        Assert.Contains(ControlSession.Quotes(reason), e.Message);
    }

    [Fact]
    public void A_missing_file_is_refused_with_its_name()
    {
        var e = Assert.Throws<CommandException>(() => InputScript.Load("/nonexistent/script.jsonl"));
        Assert.Contains("/nonexistent/script.jsonl", e.Message);
    }

    [Fact]
    public void Events_play_at_their_times_in_window_pixels_whatever_their_order_in_the_file()
    {
        var scenes = new ControlScenes();
        using var host = scenes.Start();
        var script = InputScript.Parse(ControlSession.Quotes("""
            {'t':1,'pointer':'release'}
            {'t':0.5,'pointer':'press','x':270,'y':800}
            {'t':0.75,'pointer':'move','x':300,'y':700}
            {'t':0.25,'key':'escape','action':'down'}
            {'t':0.5,'key':'escape','action':'up'}
            """));
        // The latest time counts, although that event stands first in the text.
        Assert.Equal(1.0, script.EndTime);

        host.Run(new DriverChain(script, new RunLimit(80, null)));

        // Frame k starts at (k − 1)/60 s: an event at 0.5 s shows first in frame 31.
        Assert.False(scenes.InFrame(30).held);
        // Script y runs down from the top and game y runs up: 960 − 800 = 160.
        Assert.Equal((new Vector2(270, 160), true), (scenes.InFrame(31).pointer, scenes.InFrame(31).held));
        Assert.Equal((new Vector2(270, 160), true), (scenes.InFrame(45).pointer, scenes.InFrame(45).held));
        Assert.Equal((new Vector2(300, 260), true), (scenes.InFrame(46).pointer, scenes.InFrame(46).held));
        Assert.True(scenes.InFrame(60).held);
        // The release gives no position, so the pointer stays where the move left it.
        Assert.Equal((new Vector2(300, 260), false), (scenes.InFrame(61).pointer, scenes.InFrame(61).held));
        // Down at 0.25 s shows from frame 16 and up at 0.5 s from frame 31, so the key is held in
        // frames 16 to 30, fifteen in all.
        Assert.Equal(Enumerable.Range(16, 15), scenes.Seen.Where(s => s.keys.Contains(Key.Escape)).Select(s => s.frame));
    }
}
