/*
 * Drives a fresh game through text commands alone and reads the JSON replies, which come back in
 * the order of the commands.
 */
using Calmly.Tests.Hosting;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

public class ControlTourTests
{
    [Fact]
    public void Through_the_control_protocol_a_fresh_game_reaches_build_index_one_and_lists_every_tile_by_its_binding()
    {
        // Declared before the host, so it is disposed of after it and the preferences file's
        // folder outlives the game.
        using var dir = new TempFolder();
        using var host = GameRun.Start(prefsPath: dir.File("prefs.json"));
        var replies = ControlSession.Run(host,
            "{'cmd':'step','frames':150}",
            "{'cmd':'load','scene':'OOD3Screen2'}",
            "{'cmd':'objects'}");

        Assert.Equal(1, (int)replies[0]["scene"]!["index"]!);
        var bindings = replies[2]["objects"]!.AsArray().SelectMany(o => o!["bindings"]!.AsArray().Select(b => (string)b!)).ToHashSet();
        for (int n = 1; n <= 25; n++) Assert.Contains($"ODD3Screen2.Selection({n})", bindings);
    }
}
