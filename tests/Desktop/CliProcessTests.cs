/*
 * Starts the built Calmly.dll in a process of its own and checks what a caller can see: exit code,
 * both output streams and the files left behind. Each test makes a TempFolder, and RunCalmly uses
 * it as working directory and points the XDG folders into it, so runs share no state with each
 * other or with the user's own folders. Relative paths in the arguments therefore land in that
 * folder too.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Calmly.Tests.Support;

namespace Calmly.Tests.Desktop;

/// <summary>The built program, run headless as a tool would run it, with its own data and state folders.</summary>
public class CliProcessTests
{
    static (int exit, string stdout, string stderr) RunCalmly(TempFolder folder, string stdin, params string[] args) =>
        RunCalmly(folder, stdin, new Dictionary<string, string>(), args);

    static (int exit, string stdout, string stderr) RunCalmly(TempFolder folder, string stdin, Dictionary<string, string> environment, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder.Path,
        };
        // The program is run from the test's own output folder, so it has to be built and copied
        // there first.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Calmly.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = folder.File("data");
        start.Environment["XDG_STATE_HOME"] = folder.File("state");
        start.Environment["XDG_CONFIG_HOME"] = folder.File("config");
        start.Environment["XDG_CACHE_HOME"] = folder.File("cache");
        // The caller's variables come last so that they can replace the folders set above.
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Both streams are read from the start, while the process runs. Waiting for the exit first
        // could hang for good, because a child that fills a pipe nobody empties stops writing and
        // never ends.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(stdin);
        // Closing the input gives the program an end of file, so a run that reads commands does
        // not wait for more.
        process.StandardInput.Close();
        if (!process.WaitForExit(60_000))
        {
            process.Kill();
            Assert.Fail("Calmly did not finish within a minute");
        }
        return (process.ExitCode, stdout.Result, stderr.Result);
    }

    [Fact]
    public void A_headless_run_with_a_frame_limit_writes_the_dump_and_keeps_to_its_own_folders()
    {
        using var folder = new TempFolder();

        var (exit, stdout, stderr) = RunCalmly(folder, "", "--headless", "--frames", "30", "--dump", "out/dump.json", "--prefs", "mine/prefs.json", "--seed", "3");

        // The program's error output serves as the failure message, since the exit code alone
        // would not explain much.
        Assert.True(exit == 0, stderr);
        Assert.Equal("", stdout);
        var dump = JsonNode.Parse(File.ReadAllText(folder.File("out/dump.json")))!;
        Assert.Equal("""{"name":"Splash","index":0}""", dump["scene"]!.ToJsonString());
        Assert.IsType<JsonObject>(dump["prefs"]);
        Assert.Contains(dump["objects"]!.AsArray(), o => (string)o!["name"]! == "Title");
        Assert.Equal(0, (int)dump["log"]!["error"]!);
        // With --prefs given, the settings file is expected beside the prefs file, not in the
        // config folder.
        Assert.True(File.Exists(folder.File("mine/settings.json")));
        Assert.True(File.Exists(folder.File("state/calmly/calmly.log")));
        // With the prefs redirected, nothing may be written to the data folder, not even an empty
        // directory.
        Assert.False(Directory.Exists(folder.File("data")));
    }

    [Fact]
    public void Settings_live_in_the_config_folder_and_an_old_file_beside_the_saves_is_moved_there_with_its_values()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("data/calmly"));
        File.WriteAllText(folder.File("data/calmly/settings.json"), """{ "Mute": true, "WindowWidth": 600 }""");

        var (exit, _, stderr) = RunCalmly(folder, "", "--headless", "--frames", "5");

        Assert.True(exit == 0, stderr);
        Assert.False(File.Exists(folder.File("data/calmly/settings.json")));
        var moved = JsonNode.Parse(File.ReadAllText(folder.File("config/calmly/settings.json")))!;
        // The values differ from an untouched file only if they were carried over, so this tells a
        // move from a fresh file of defaults.
        Assert.Equal((true, 600), ((bool)moved["Mute"]!, (int)moved["WindowWidth"]!));
        Assert.Contains("Settings moved from", File.ReadAllText(folder.File("state/calmly/calmly.log")));

        // A folder variable that is not an absolute path is not followed: the usual folder under home is used, and said so.
        Directory.CreateDirectory(folder.File("home"));
        // HOME is redirected as well, because the fallback goes there and would otherwise touch
        // the real home folder. The relative value "config" would lead from the working directory
        // to the folder used by the first run, so a file under home shows that it was not
        // followed.
        var relative = new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = "config", ["HOME"] = folder.File("home") };
        (exit, _, stderr) = RunCalmly(folder, "", relative, "--headless", "--frames", "5");
        Assert.True(exit == 0, stderr);
        Assert.True(File.Exists(folder.File("home/.config/calmly/settings.json")));
        Assert.Contains("XDG_CONFIG_HOME=\"config\" is not an absolute path", stderr);
    }

    [Fact]
    public void Random_play_with_statistics_ends_by_itself_and_leaves_its_record_in_the_dump()
    {
        using var folder = new TempFolder();

        var (exit, stdout, stderr) = RunCalmly(folder, "", "--headless", "--scene", "Home", "--monkey", "60", "--stats", "--seed", "4", "--dump", "dump.json", "--prefs", "prefs.json");

        Assert.True(exit == 0, stderr);
        Assert.Equal("", stdout);
        var dump = JsonNode.Parse(File.ReadAllText(folder.File("dump.json")))!;
        var monkey = dump["monkey"]!;
        // The record must repeat the seed and scene from the command line and hold exactly the 60
        // events asked for, enough to tell which run it came from.
        Assert.Equal((4, "Home", 60), ((int)monkey["seed"]!, (string)monkey["scene"]!, monkey["events"]!.AsArray().Count));
        Assert.Empty(monkey["exceptions"]!.AsArray());
        // Index 1 is the second recorded load, which must be the scene asked for.
        Assert.Equal("Home", (string)monkey["loads"]![1]!["scene"]!);
        var stats = dump["stats"]!;
        // Sixty events take more than sixty frames, so the frame count has to be above the event
        // count.
        Assert.True((int)stats["frames"]! > 60);
        Assert.InRange((double)stats["updateMs"]!["median"]!, 0, (double)stats["updateMs"]!["worst"]!);
        // A headless run draws nothing, so even its worst drawing time is exactly zero.
        Assert.Equal(0, (double)stats["drawMs"]!["worst"]!);
        Assert.NotNull(stats["collections"]!["gen0"]);
    }

    /// <summary>
    /// A number is looked up as a build index and other text as a scene name, and each has its own
    /// message.
    /// </summary>
    [Theory]
    // A windowed run reports the scene before it looks for a display, the same way a headless run does.
    [InlineData("Nowhere", false, "no scene named \"Nowhere\"")]
    [InlineData("99", false, "no scene with build index 99")]
    [InlineData("Nowhere", true, "no scene named \"Nowhere\"")]
    public void An_unknown_scene_is_a_bad_command_line_reported_before_any_window(string scene, bool headless, string reason)
    {
        using var folder = new TempFolder();
        string[] args = headless ? ["--headless", "--scene", scene, "--frames", "5"] : ["--scene", scene, "--frames", "5"];

        // The empty DISPLAY leaves no display to open, so a windowed run that tried its window
        // first would fail with a different message.
        var (exit, stdout, stderr) = RunCalmly(folder, "", new Dictionary<string, string> { ["DISPLAY"] = "" }, args);

        // Exit code 2 marks a bad command line, and standard output stays empty so that a tool
        // reading it gets no stray text.
        Assert.Equal(2, exit);
        Assert.Equal("", stdout);
        Assert.StartsWith($"calmly: --scene: {reason}", stderr);
        Assert.EndsWith("(--list-scenes shows them)", stderr.Trim());
    }

    [Fact]
    public void Control_mode_answers_every_line_with_one_json_line_and_nothing_else_on_standard_output()
    {
        using var folder = new TempFolder();
        // Six lines go in: the second is cut-off JSON, which must be answered without ending the
        // session, and the last comes after quit, which must go unanswered. That leaves five
        // answers.
        var commands = string.Join("\n",
            """{"cmd":"step","frames":5}""",
            """{"cmd":"step""",
            """{"cmd":"load","scene":"Dev/Showcase"}""",
            """{"cmd":"scene"}""",
            """{"cmd":"quit"}""",
            """{"cmd":"scene"}""") + "\n";

        var (exit, stdout, stderr) = RunCalmly(folder, commands, "--headless", "--control", "--verbose", "--prefs", "prefs.json");

        Assert.True(exit == 0, stderr);
        // A failed answer is cut down to its start before comparing, so the wording of the error
        // is not pinned, while every other line must match to the letter and in order.
        Assert.Equal(
            [
                """{"ok":true,"frame":5,"scene":{"name":"Splash","index":0}}""",
                """{"ok":false""",
                """{"ok":true}""",
                """{"ok":true,"scene":{"name":"Dev/Showcase","index":-1}}""",
                """{"ok":true}""",
            ],
            stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.StartsWith("""{"ok":false""") ? """{"ok":false""" : l));
        // --verbose echoes the log, to standard error only.
        Assert.Contains("Scene \"Dev/Showcase\" loaded", stderr);
    }
}
