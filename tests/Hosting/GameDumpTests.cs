/*
 * Checks the JSON dump of a headless game: its content after a known run, and the result when its
 * path cannot be written. Each test starts its own host and writes into its own temporary folder.
 */
using System.Text.Json.Nodes;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Hosting;

public class GameDumpTests
{
    [Fact]
    public void The_dump_file_holds_the_scene_prefs_objects_and_log_counts()
    {
        using var folder = new TempFolder();
        using var host = new ControlScenes().Start("B");
        host.Prefs.SetInt("level", 4);
        host.Log.Warning("w");
        host.Log.Error("e1");
        host.Log.Error("e2");
        host.Step(3);

        var path = folder.File("out/dump.json");
        Assert.True(GameDump.TryWrite(host.Game, path, out var error), error);

        var dump = JsonNode.Parse(File.ReadAllText(path))!;
        Assert.Equal("""{"name":"B","index":1}""", dump["scene"]!.ToJsonString());
        Assert.Equal("""{"level":4}""", dump["prefs"]!.ToJsonString());
        Assert.Equal("Main Camera", (string)Assert.Single(dump["objects"]!.AsArray())!["name"]!);
        // The info count is read from the live log, since starting may log lines of its own; the
        // warning and error counts must be just those logged above.
        Assert.Equal(
            $$"""{"info":{{host.Log.Count(LogLevel.Info)}},"warning":1,"error":2}""",
            dump["log"]!.ToJsonString());
    }

    [Fact]
    public void A_dump_that_cannot_be_written_reports_why_instead_of_throwing()
    {
        using var folder = new TempFolder();
        using var host = new ControlScenes().Start();
        // "plain" is a file, so a path that uses it as a folder cannot be created.
        File.WriteAllText(folder.File("plain"), "");

        Assert.False(GameDump.TryWrite(host.Game, folder.File("plain/dump.json"), out var error));
        Assert.NotEmpty(error);
    }
}
