using System.Numerics;
using System.Text.Json.Nodes;
using Calmly.Platform;

namespace Calmly.Tests.Hosting;

/// <summary>The control driver as a window runs it: frames go on without commands, and a real mouse feeds every frame.</summary>
public class RealTimeControlTests
{
    static readonly Vector2 RealMouse = new(5, 5);

    readonly ControlScenes scenes = new();
    readonly LineFeed feed = new();
    readonly StringWriter output = new();

    List<JsonObject> Replies => output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();

    /// <summary>Window frames, each starting from the real mouse (not pressed), until the replies reach a count.</summary>
    static void FramesUntil(Game game, IFrameDriver driver, Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done() && !driver.Finished)
        {
            Assert.True(DateTime.UtcNow < deadline, "the driver never answered");
            var input = new InputFrame { PointerPosition = RealMouse };
            driver.BeforeFrame(game, ref input);
            game.Frame(1 / 60.0, input);
            driver.AfterFrame(game);
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void The_game_runs_on_between_commands_and_a_commanded_press_overrides_the_real_mouse_until_released()
    {
        using var host = scenes.Start();
        var game = host.Game;
        var driver = new ControlDriver(new ControlProtocol(game, screenshots: null), feed, output, realTime: true);

        FramesUntil(game, driver, () => game.Time.FrameCount == 5);
        Assert.Empty(Replies);
        Assert.All(scenes.Seen, s => Assert.Equal((RealMouse, false), (s.pointer, s.held)));

        feed.Send("{'cmd':'pointer','action':'press','x':270,'y':80}");
        feed.Send("{'cmd':'step','frames':3}");
        FramesUntil(game, driver, () => Replies.Count == 2);
        int stepped = (int)Replies[1]["frame"]!;
        // The press and the step are taken between the same two frames, so the step's frames all see the press.
        for (int f = stepped - 2; f <= stepped; f++) Assert.Equal((new Vector2(270, 880), true), (scenes.InFrame(f).pointer, scenes.InFrame(f).held));

        FramesUntil(game, driver, () => game.Time.FrameCount == stepped + 5);
        Assert.True(scenes.InFrame(stepped + 5).held);

        feed.Send("{'cmd':'pointer','action':'release'}");
        feed.Send("{'cmd':'step','frames':2}");
        FramesUntil(game, driver, () => Replies.Count == 4);
        int released = (int)Replies[3]["frame"]!;
        Assert.Equal((new Vector2(270, 880), false), (scenes.InFrame(released - 1).pointer, scenes.InFrame(released - 1).held));
        Assert.Equal((RealMouse, false), (scenes.InFrame(released).pointer, scenes.InFrame(released).held));
        Assert.Equal(1, host.Find("Button")!.GetComponent<Clicker>()!.Count);

        feed.Close();
        FramesUntil(game, driver, () => false);
        Assert.True(driver.Finished);
    }
}
