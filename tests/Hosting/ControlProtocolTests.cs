/*
 * Tests the line-based JSON protocol that steers a game from outside: each command line goes in as
 * text and its reply is checked as JSON. Most tests play a fixed list of lines through
 * ControlSession, which writes the single quotes as double ones and returns the replies in order.
 * The scenes come from ControlScenes, whose probe notes the pointer and keys of each frame, so a
 * test can compare the reply with what the game itself saw. Replies are picked by their position
 * in the list, so adding a command to a test shifts the indexes after it.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Hosting;

public class ControlProtocolTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the probe's notes start
    /// empty every time.
    /// </summary>
    readonly ControlScenes scenes = new();

    static string Text(JsonNode? node) => node!.ToJsonString();

    /// <summary>
    /// Each row is a line and a piece of the error it must give. 1e39 is valid JSON but beyond the
    /// largest float, about 3.4e38, so it is refused for its range and not its type.
    /// </summary>
    [Theory]
    [InlineData("not json", "not valid JSON")]
    [InlineData("[1,2]", "expected a JSON object")]
    [InlineData("{'cmd':'step'} {'cmd':'step'}", "not valid JSON")]
    [InlineData("{'cmd':'step','cmd':'quit'}", "not valid JSON")]
    [InlineData("{}", "missing 'cmd'")]
    [InlineData("{'cmd':5}", "'cmd' must be a string")]
    [InlineData("{'cmd':'fly'}", "unknown command 'fly'")]
    [InlineData("{'cmd':'step','frames':'5'}", "'frames' must be a whole number")]
    [InlineData("{'cmd':'step','frames':-1}", "'frames' must be a whole number")]
    [InlineData("{'cmd':'step','frames':1.5}", "'frames' must be a whole number")]
    [InlineData("{'cmd':'step','frames':1000000000}", "'frames' must be a whole number from 0 to 216000")]
    [InlineData("", "a blank line")]
    [InlineData("   ", "a blank line")]
    [InlineData("{'cmd':'pointer','x':1,'y':2}", "missing 'action'")]
    [InlineData("{'cmd':'pointer','action':'poke','x':1,'y':2}", "press, move or release")]
    [InlineData("{'cmd':'pointer','action':'press','x':1}", "missing 'y'")]
    [InlineData("{'cmd':'pointer','action':'move','x':'1','y':2}", "'x' must be a number")]
    [InlineData("{'cmd':'pointer','action':'press','x':1,'y':1e39}", "'y' is too far off the screen")]
    [InlineData("{'cmd':'key','key':'f13','action':'down'}", "unknown key 'f13'")]
    [InlineData("{'cmd':'key','key':'escape'}", "missing 'action'")]
    [InlineData("{'cmd':'key','key':'escape','action':'sideways'}", "down or up")]
    [InlineData("{'cmd':'load'}", "missing 'scene'")]
    [InlineData("{'cmd':'load','scene':'Nowhere'}", "no scene named 'Nowhere'")]
    [InlineData("{'cmd':'load','scene':7}", "no scene with build index 7")]
    [InlineData("{'cmd':'load','scene':1.5}", "whole build index")]
    [InlineData("{'cmd':'load','scene':true}", "'scene' must be a string")]
    [InlineData("{'cmd':'objects','tag':3}", "'tag' must be a string")]
    [InlineData("{'cmd':'log','since':-2}", "'since' must be a whole number")]
    [InlineData("{'cmd':'screenshot'}", "missing 'file'")]
    [InlineData("{'cmd':'screenshot','file':'shot.png'}", "screenshots need a window")]
    public void A_bad_line_is_answered_with_the_reason_and_changes_nothing(string line, string reason)
    {
        using var host = scenes.Start();

        var replies = ControlSession.Run(host, line, "{'cmd':'step'}");

        Assert.Equal(2, replies.Count);
        Assert.False((bool)replies[0]["ok"]!);
        Assert.Contains(ControlSession.Quotes(reason), (string)replies[0]["error"]!);
        // The session goes on, no frame ran for the bad line and the scene is the same.
        Assert.Equal("""{"ok":true,"frame":1,"scene":{"name":"A","index":0}}""", replies[1].ToJsonString());
        // InFrame throws unless frame 1 was noted exactly once. No pointer held and no keys down
        // means that a refused pointer or key command left no input behind for the next step.
        Assert.Equal((false, 0), (scenes.InFrame(1).held, scenes.InFrame(1).keys.Length));
    }

    [Fact]
    public void Steps_run_exactly_the_frames_asked_for_and_every_line_is_answered()
    {
        using var host = scenes.Start();

        var replies = ControlSession.Run(host, "{'cmd':'step','frames':3}", "", "{'cmd':'step','frames':0}", "  ", "{'cmd':'step'}", "{'cmd':'step','frames':2}");

        // A blank line's reply has no frame and shows as -1. A step of 0 frames is valid and
        // reports the current count, hence the second 3; then 3 + 1 = 4 and 4 + 2 = 6.
        Assert.Equal([3, -1, 3, -1, 4, 6], replies.Select(r => (int?)r["frame"] ?? -1));
        Assert.Equal(6, scenes.Seen.Count);
    }

    [Theory]
    [InlineData(true, "quit")]
    [InlineData(false, "the end of the input")]
    public async Task A_long_step_gives_way_to_a_quit_or_the_end_of_the_input(bool quit, string by)
    {
        // A millisecond a frame: the longest step would take minutes.
        using var host = TestContent.WithScene("Slow", s => s.Create("Slow").With<FrameHook>(h => h.EveryFrame = _ => Thread.Sleep(1))).Start();
        // A feed that stays open lets lines arrive while the step is still running, which the
        // fixed text of ControlSession cannot do.
        var feed = new LineFeed();
        var replies = new StringWriter();
        // The run blocks until the driver ends, so it needs a thread of its own while the test
        // goes on sending.
        var run = Task.Run(() => host.Run(new ControlDriver(new ControlProtocol(host.Game, screenshots: null), feed, replies, realTime: false)));
        feed.Send($"{{'cmd':'step','frames':{ControlProtocol.MaxStepFrames}}}");
        // The step must be well under way before it is interrupted. Waiting for more than 10
        // frames also gives the lower bound of 11 checked below.
        Assert.True(SpinWait.SpinUntil(() => host.Game.Time.FrameCount > 10, 10_000));
        feed.Send("{'cmd':'scene'}");
        if (quit) feed.Send("{'cmd':'quit'}");
        else feed.Close();

        // The time limit turns a step that ignores the interruption into a failure instead of a
        // hang. The replies are read only after this, when the other thread has finished writing
        // them.
        await run.WaitAsync(TimeSpan.FromSeconds(10));
        var lines = replies.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();
        // The scene command sent meanwhile is left unanswered: the step's reply and the quit's are all.
        Assert.Equal(quit ? 2 : 1, lines.Count);
        Assert.False((bool)lines[0]["ok"]!);
        Assert.Contains($"step interrupted by {by} after", (string)lines[0]["error"]!);
        // The upper bound is one below the frames asked for, so a step that ran to its end would
        // fail here.
        Assert.InRange((int)lines[0]["frame"]!, 11, ControlProtocol.MaxStepFrames - 1);
        if (quit) Assert.Equal("""{"ok":true}""", lines[1].ToJsonString());
    }

    [Fact]
    public void A_press_at_the_listed_window_position_lands_on_the_object_in_the_next_frame()
    {
        using var host = scenes.Start();

        var button = (JsonObject)ControlSession.One(host, "{'cmd':'objects','name':'Button'}")["objects"]![0]!;
        // The button is 8 units above the centre at 50 pixels a unit: 480 - 400 = 80 from the top.
        // Its 2 units make 100 pixels, so the rectangle starts at 270 - 50 = 220 and 80 - 50 = 30.
        Assert.Equal("[270,80]", Text(button["screen"]));
        Assert.Equal("[220,30,100,100]", Text(button["rect"]));

        var replies = ControlSession.Run(host,
            "{'cmd':'pointer','action':'press','x':270,'y':80}", "{'cmd':'step'}",
            "{'cmd':'pointer','action':'move','x':280,'y':90}", "{'cmd':'step'}",
            "{'cmd':'pointer','action':'release'}", "{'cmd':'step'}");

        Assert.All(replies, r => Assert.True((bool)r["ok"]!));
        // The command counts y from the top and the game from the bottom: 960 - 80 = 880, and
        // after the move 960 - 90 = 870.
        Assert.Equal((new Vector2(270, 880), true), (scenes.InFrame(1).pointer, scenes.InFrame(1).held));
        Assert.Equal((new Vector2(280, 870), true), (scenes.InFrame(2).pointer, scenes.InFrame(2).held));
        // The release was sent without x and y, so the pointer stays where the last move left it.
        Assert.Equal((new Vector2(280, 870), false), (scenes.InFrame(3).pointer, scenes.InFrame(3).held));
        Assert.Equal(1, host.Find("Button")!.GetComponent<Clicker>()!.Count);
    }

    [Fact]
    public void A_press_and_release_sent_before_one_step_still_tap_the_object()
    {
        using var host = scenes.Start();

        var replies = ControlSession.Run(host,
            "{'cmd':'pointer','action':'press','x':270,'y':80}", "{'cmd':'pointer','action':'release'}", "{'cmd':'step','frames':2}");

        Assert.All(replies, r => Assert.True((bool)r["ok"]!));
        // The release is put off to frame 2. If both took effect in frame 1, the game would not
        // see the pointer held and the tap would be lost.
        Assert.Equal((new Vector2(270, 880), true), (scenes.InFrame(1).pointer, scenes.InFrame(1).held));
        Assert.Equal((new Vector2(270, 880), false), (scenes.InFrame(2).pointer, scenes.InFrame(2).held));
        Assert.Equal(1, host.Find("Button")!.GetComponent<Clicker>()!.Count);
    }

    [Fact]
    public void Every_key_name_is_held_from_the_frame_after_down_until_the_frame_after_up()
    {
        using var host = scenes.Start();
        var names = InputEventReader.KeyNames.ToList();

        // Each name takes two frames, down in 2i + 1 and up in 2i + 2, so the name at index 3 is
        // held in frame 7 and free in frame 8.
        foreach (var name in names)
            ControlSession.Run(host, $"{{'cmd':'key','key':'{name}','action':'down'}}", "{'cmd':'step'}",
                $"{{'cmd':'key','key':'{name}','action':'up'}}", "{'cmd':'step'}");

        // A Key value added without a name for the protocol makes these counts differ.
        Assert.Equal(Enum.GetValues<Key>().Length, names.Count);
        for (int i = 0; i < names.Count; i++)
        {
            Assert.Equal(names[i], Assert.Single(scenes.InFrame(2 * i + 1).keys).ToString().ToLowerInvariant());
            Assert.Empty(scenes.InFrame(2 * i + 2).keys);
        }
    }

    [Fact]
    public void Load_opens_a_scene_by_name_or_build_index_before_the_reply()
    {
        using var host = scenes.Start();

        var replies = ControlSession.Run(host,
            "{'cmd':'load','scene':'B'}", "{'cmd':'scene'}", "{'cmd':'objects','name':'Button'}",
            "{'cmd':'load','scene':0}", "{'cmd':'scene'}",
            "{'cmd':'load','scene':'Dev/C'}", "{'cmd':'scene'}",
            "{'cmd':'load','scene':'1'}", "{'cmd':'scene'}");

        Assert.Equal("""{"ok":true}""", replies[0].ToJsonString());
        // These indexes are the replies to the scene commands; index 2 belongs to the objects
        // command. The text '1' opens B just as the number 1 would, and a scene outside the build
        // list reports index -1.
        Assert.Equal(
            ["""{"name":"B","index":1}""", """{"name":"A","index":0}""", """{"name":"Dev/C","index":-1}""", """{"name":"B","index":1}"""],
            new[] { 1, 4, 6, 8 }.Select(i => Text(replies[i]["scene"])));
        Assert.Equal("[]", Text(replies[2]["objects"]));
        // No step was sent, so the loads were complete without a single frame being run.
        Assert.Equal(0, host.Game.Time.FrameCount);
    }

    [Fact]
    public void Log_since_a_line_number_returns_only_the_lines_after_it()
    {
        using var host = scenes.Start();
        host.Log.Warning("careful");

        var all = ControlSession.One(host, "{'cmd':'log'}")["lines"]!.AsArray();
        int last = (int)all[^1]!["n"]!;
        Assert.Equal("""{"n":2,"frame":0,"level":"warning","text":"careful"}""", all[^1]!.ToJsonString());

        var replies = ControlSession.Run(host, "{'cmd':'step','frames':2}", "{'cmd':'load','scene':'B'}", $"{{'cmd':'log','since':{last}}}", "{'cmd':'log','since':99}");

        var after = replies[2]["lines"]!.AsArray();
        var line = (JsonObject)Assert.Single(after)!;
        Assert.Equal(last + 1, (int)line["n"]!);
        Assert.Equal(2, (int)line["frame"]!);
        Assert.Equal("info", (string)line["level"]!);
        Assert.Equal("Scene \"B\" loaded", (string)line["text"]!);
        Assert.Empty(replies[3]["lines"]!.AsArray());
    }

    [Fact]
    public void Prefs_are_listed_by_key_with_their_own_types()
    {
        using var host = scenes.Start();
        host.Prefs.SetInt("coins", 3);
        host.Prefs.SetFloat("volume", 0.5f);
        host.Prefs.SetString("name", "Ada");

        // The keys come back in alphabetical order, not the order they were set in, and each value
        // keeps its type: a whole number, a text and a fraction.
        Assert.Equal("""{"coins":3,"name":"Ada","volume":0.5}""", Text(ControlSession.One(host, "{'cmd':'prefs'}")["prefs"]));
    }

    [Fact]
    public void Objects_are_described_and_filtered_by_name_path_or_tag()
    {
        using var host = scenes.Start();

        var all = ControlSession.One(host, "{'cmd':'objects'}")["objects"]!.AsArray();
        // Objects are listed in the order they were created, and inactive ones are included.
        Assert.Equal(["Main Camera", "Button", "Probe", "Hidden", "Inner"], all.Select(o => (string)o!["name"]!));

        var button = all[1]!;
        Assert.Equal("""["HitArea","Clicker","TapButton"]""", Text(button["components"]));
        Assert.Equal("""["Clicker.Add(1)"]""", Text(button["bindings"]));
        Assert.Equal("[0,8,0]", Text(button["position"]));
        Assert.Equal("Untagged", (string)button["tag"]!);

        var inner = all[4]!;
        // Inner is active itself but its parent is not, so the two flags differ.
        Assert.Equal(("Hidden/Inner", true, false), ((string)inner["path"]!, (bool)inner["active"]!, (bool)inner["activeInHierarchy"]!));
        // The Probe has no HitArea, and so no rectangle to report.
        Assert.Null(all[2]!["rect"]);

        var replies = ControlSession.Run(host, "{'cmd':'objects','tag':'Secret'}", "{'cmd':'objects','name':'Hidden/Inner'}",
            "{'cmd':'objects','name':'Inner','tag':'Probe'}", "{'cmd':'load','scene':'Dev/C'}", "{'cmd':'objects'}");
        Assert.Equal(["Hidden", "Inner"], replies[0]["objects"]!.AsArray().Select(o => (string)o!["name"]!));
        // A name filter also accepts the full path from the root object.
        Assert.Equal("Hidden/Inner", (string)Assert.Single(replies[1]["objects"]!.AsArray())!["path"]!);
        // Name and tag must both match: Inner exists, but its tag is Secret.
        Assert.Empty(replies[2]["objects"]!.AsArray());
        var lonely = Assert.Single(replies[4]["objects"]!.AsArray())!;
        // Dev/C has no camera, so a world position cannot be turned into window pixels.
        Assert.Null(lonely["screen"]);
        Assert.Null(lonely["rect"]);
    }

    [Fact]
    public void Quit_is_answered_and_ends_the_run_without_reading_further()
    {
        using var host = scenes.Start();

        var replies = ControlSession.Run(host, "{'cmd':'step','frames':2}", "{'cmd':'quit'}", "{'cmd':'step','frames':5}");

        Assert.Equal(["""{"ok":true,"frame":2,"scene":{"name":"A","index":0}}""", """{"ok":true}"""], replies.Select(r => r.ToJsonString()));
        // A count of 7 would mean that the step after the quit had still run, even though it got
        // no reply.
        Assert.Equal(2, host.Game.Time.FrameCount);
    }

    [Fact]
    public void A_game_that_quits_during_a_step_answers_it_with_the_frames_it_ran()
    {
        using var host = scenes.Start();
        // This replaces the probe's own hook, so nothing is noted in Seen during this test.
        host.Find("Probe")!.GetComponent<FrameHook>()!.EveryFrame = h => { if (h.Time.FrameCount == 3) h.Game.Quit(); };

        var replies = ControlSession.Run(host, "{'cmd':'step','frames':10}", "{'cmd':'scene'}");

        // The step reports 3 frames of the 10 asked for, and the single reply shows that the scene
        // command after it was not answered.
        Assert.Equal(3, (int)Assert.Single(replies)["frame"]!);
    }
}
