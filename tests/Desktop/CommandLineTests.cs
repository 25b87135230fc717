/*
 * Checks CommandLine.TryParse from typed text to outcome, in three tables: lines it accepts, lines
 * it refuses, and single options that must also appear in the usage text. Each test cuts its line
 * into arguments with Args. Accepted options go through Describe, which turns the parsed object
 * into one string, so a row compares everything Describe reads at once and an option set by
 * mistake shows up as extra text. A new option needs its line in Describe as well as its rows, or
 * these tables cannot see it.
 */
using System.Globalization;
using Calmly.Desktop;

namespace Calmly.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// Cuts at spaces only, with no quoting, so a value in these tables cannot contain a space. An
    /// empty line gives no arguments at all rather than one empty argument, which is what the first
    /// row of good options relies on.
    /// </summary>
    static string[] Args(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The options that were set, in a fixed order, so a table can say what a command line means.</summary>
    static string Describe(CommandLine o)
    {
        // The order of the calls below decides the order of the words, whatever was typed first:
        // "--control --verbose --list-scenes --help" reads back as "control list-scenes verbose
        // help".
        var parts = new List<string>();
        // Only null counts as not set, so a typed zero is still listed: "--frames 0" gives
        // "frames=0". The invariant culture keeps 2.5 from becoming "2,5" under other regional
        // settings.
        void Add(string name, object? value) { if (value != null) parts.Add($"{name}={Convert.ToString(value, CultureInfo.InvariantCulture)}"); }
        void Flag(string name, bool on) { if (on) parts.Add(name); }
        Add("scene", o.Scene);
        Flag("headless", o.Headless);
        Add("frames", o.Frames);
        Add("seconds", o.Seconds);
        Add("script", o.ScriptPath);
        Add("dump", o.DumpPath);
        Add("prefs", o.PrefsPath);
        Add("screenshot", o.ScreenshotPath);
        Add("size", o.Size is { } s ? $"{s.Width}x{s.Height}" : null);
        Add("seed", o.Seed);
        Flag("control", o.Control);
        Add("monkey", o.Monkey);
        Flag("stats", o.Stats);
        Flag("list-scenes", o.ListScenes);
        Flag("verbose", o.Verbose);
        Flag("help", o.Help);
        return string.Join(" ", parts);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("--scene 3 --headless --frames 30", "scene=3 headless frames=30")]
    [InlineData("--scene=Dev/Showcase --seconds=2.5", "scene=Dev/Showcase seconds=2.5")]
    [InlineData("--frames 0 --seconds 0", "frames=0 seconds=0")]
    [InlineData("--size 1080x1920 --seed -7", "size=1080x1920 seed=-7")]
    [InlineData("--script in.jsonl --dump out/d.json --prefs p.json --screenshot s.png", "script=in.jsonl dump=out/d.json prefs=p.json screenshot=s.png")]
    [InlineData("--control --verbose --list-scenes --help", "control list-scenes verbose help")]
    [InlineData("--frames 10 --frames 20", "frames=20")]
    [InlineData("--monkey 2000 --stats", "monkey=2000 stats")]
    public void Good_options_are_read(string line, string meaning)
    {
        Assert.True(CommandLine.TryParse(Args(line), out var options, out var error), error);
        Assert.Equal(meaning, Describe(options));
    }

    [Theory]
    [InlineData("--frobnicate", "unknown option --frobnicate")]
    [InlineData("--frobnicate=3", "unknown option --frobnicate")]
    [InlineData("extra", "unexpected argument \"extra\"")]
    [InlineData("--headless extra", "unexpected argument \"extra\"")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames ten", "--frames needs a whole number")]
    [InlineData("--frames -1", "--frames needs a whole number")]
    [InlineData("--frames 1.5", "--frames needs a whole number")]
    [InlineData("--seconds -1", "--seconds needs a number")]
    [InlineData("--seconds soon", "--seconds needs a number")]
    [InlineData("--seconds NaN", "--seconds needs a number")]
    [InlineData("--size 540", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 540x", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 540x960x2", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size -540x960", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 50x50", "--size needs WIDTHxHEIGHT")]
    [InlineData("--seed lucky", "--seed needs a whole number")]
    [InlineData("--monkey 0", "--monkey needs a whole number of 1 or more")]
    [InlineData("--monkey", "--monkey needs a value")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--dump --headless", "--dump needs a file name")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window")]
    public void Bad_options_are_refused_with_a_message_naming_them(string line, string message)
    {
        Assert.False(CommandLine.TryParse(Args(line), out _, out var error));
        Assert.Contains(message, error);
    }

    [Theory]
    [InlineData("--scene 1")]
    [InlineData("--headless")]
    [InlineData("--frames 1")]
    [InlineData("--seconds 1")]
    [InlineData("--script s")]
    [InlineData("--dump d")]
    [InlineData("--prefs p")]
    [InlineData("--screenshot s")]
    [InlineData("--size 200x300")]
    [InlineData("--seed 1")]
    [InlineData("--control")]
    [InlineData("--monkey 5")]
    [InlineData("--stats")]
    [InlineData("--list-scenes")]
    [InlineData("--verbose")]
    [InlineData("--help")]
    public void Every_option_is_in_the_usage_and_is_understood(string line)
    {
        // The trailing space stops a longer name that begins the same way from passing for this
        // one, so the usage text must put a space after the name even of a plain flag.
        Assert.Contains(Args(line)[0] + " ", CommandLine.Usage);
        Assert.True(CommandLine.TryParse(Args(line), out var options, out var error), error);
        // An option that parses but sets nothing Describe reads would give an empty string and
        // fail here.
        Assert.NotEqual("", Describe(options));
    }
}
