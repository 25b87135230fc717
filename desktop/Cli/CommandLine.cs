/*
 * Turns the argument list into one options object, or into a message about the first argument that
 * fails. TryParse walks the arguments from left to right: Split cuts off an inline value, and Read
 * stores the option, passing its text through a converter where the form or range matters.
 * Converters throw FormatException, which TryParse catches, so callers see only a bool and a
 * message. Values are fetched through a callback, so an option that takes none leaves the next
 * argument alone. A new option needs a case in Read, a line in Usage and, if it takes a value, an
 * entry in TakesValue.
 */
using System.Globalization;
using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>The program's options, read from its arguments ("--frames 30" or "--frames=30").</summary>
public sealed class CommandLine
{
    public const string Usage = """
        Usage: Calmly [options]

          --scene NAME|INDEX   start on this scene (default: build index 0)
          --headless           no window, no audio; frames of exactly 1/60 s
          --frames N           stop after N frames
          --seconds S          stop after S seconds of game time
          --script FILE        play timed input from a file of JSON lines
          --dump FILE          on exit, write the scene, preferences, objects and log counts as JSON
          --prefs FILE         preference file (settings.json is then kept beside it, not in the config folder)
          --screenshot FILE    save the last frame as PNG when a windowed run ends
          --size WxH           screen size in pixels (default: the settings' window size)
          --seed N             random seed (default: from the clock)
          --control            JSON-lines commands on standard input, one JSON reply line each on standard output
          --monkey N           random play: N random gestures on the --scene, then a check that it can be left;
                               the dump records them, the scene loads and every caught exception
          --stats              frame statistics (update and draw times, collections, bytes allocated) in the dump;
                               in a window, F3 shows them live at any time
          --list-scenes        print the build list and the development scenes, then exit
          --verbose            echo every log line to standard error, not only warnings and errors
          --help               print this help

        In a window: M mutes, F11 or Alt+Enter switches fullscreen, Escape is the back key, F3 shows the statistics;
        the gear on the home screen and the carousel opens the settings.
        """;

    /// <summary>
    /// Null means the option was not given, and the code that reads it picks the default, as
    /// GameSetup does with build index 0 for the scene. When an option is repeated, the last value
    /// stays.
    /// </summary>
    public string? Scene { get; private set; }
    public bool Headless { get; private set; }
    public int? Frames { get; private set; }
    public double? Seconds { get; private set; }
    public string? ScriptPath { get; private set; }
    public string? DumpPath { get; private set; }
    public string? PrefsPath { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public (int Width, int Height)? Size { get; private set; }
    public int? Seed { get; private set; }
    public bool Control { get; private set; }
    public int? Monkey { get; private set; }
    public bool Stats { get; private set; }
    public bool ListScenes { get; private set; }
    public bool Verbose { get; private set; }
    public bool Help { get; private set; }

    /// <summary>Reads the arguments; false with a message naming the bad option.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out CommandLine options, out string error)
    {
        // After a failure this holds whatever was read before the bad argument, so it is only
        // complete when the result is true.
        options = new CommandLine();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Moves the loop's own index when it takes the next argument: with "--frames 30" at
            // index 0 it returns "30" and leaves i at 1, so the loop goes on at 2. The next
            // argument is taken even if it starts with a dash, which "--seed -5" needs.
            string Value()
            {
                if (inlineValue != null) return inlineValue;
                if (i + 1 >= args.Count) throw new FormatException($"{name} needs a value");
                return args[++i];
            }
            try
            {
                if (!options.Read(name, Value))
                    throw new FormatException(name.StartsWith('-') ? $"unknown option {name}" : $"unexpected argument \"{name}\"");
                // Flags never ask for their value, so without this check "--headless=no" would
                // quietly switch headless on. It follows Read so that an unknown name is reported
                // as unknown first.
                if (inlineValue != null && !TakesValue(name)) throw new FormatException($"{name} takes no value");
            }
            catch (FormatException e)
            {
                error = e.Message;
                return false;
            }
        }
        // Checked after the loop because the two options may come in either order.
        if (options.Headless && options.ScreenshotPath != null)
        {
            error = "--screenshot needs a window; leave out --headless";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Cuts at the first equals sign only, so "--dump=a=b.json" gives "a=b.json". "--frames=" gives
    /// an empty value, not null, so it is refused as a bad number instead of taking the next
    /// argument.
    /// </summary>
    static (string name, string? value) Split(string arg)
    {
        int eq = arg.IndexOf('=');
        return arg.StartsWith("--") && eq > 2 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Must match the cases in Read that call value(); one left out here would work as "--name 5"
    /// but fail as "--name=5".
    /// </summary>
    static bool TakesValue(string name) => name is "--scene" or "--frames" or "--seconds" or "--script" or "--dump"
        or "--prefs" or "--screenshot" or "--size" or "--seed" or "--monkey";

    /// <summary>
    /// False means an unknown name; a bad value throws instead. Each case calls value() at most
    /// once, since a second call could swallow another argument.
    /// </summary>
    bool Read(string name, Func<string> value)
    {
        switch (name)
        {
            case "--scene": Scene = value(); break;
            case "--headless": Headless = true; break;
            case "--frames": Frames = Whole(name, value(), min: 0); break;
            case "--seconds": Seconds = SecondsOf(value()); break;
            case "--script": ScriptPath = FileName(name, value()); break;
            case "--dump": DumpPath = FileName(name, value()); break;
            case "--prefs": PrefsPath = FileName(name, value()); break;
            case "--screenshot": ScreenshotPath = FileName(name, value()); break;
            case "--size": Size = SizeOf(value()); break;
            case "--seed": Seed = Whole(name, value(), min: int.MinValue); break;
            case "--control": Control = true; break;
            case "--monkey": Monkey = Whole(name, value(), min: 1); break;
            case "--stats": Stats = true; break;
            case "--list-scenes": ListScenes = true; break;
            case "--verbose": Verbose = true; break;
            case "--help" or "-h": Help = true; break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// Overflow fails like any other bad text, so 3000000000 gets the same message. The message
    /// leaves out the lower bound when min is negative, as for the seed.
    /// </summary>
    static int Whole(string name, string text, int min) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= min
            ? n
            : throw new FormatException($"{name} needs a whole number{(min >= 0 ? $" of {min} or more" : "")}, not \"{text}\"");

    /// <summary>
    /// Accepts "1.5" and "2e3" whatever the system's language. NaN and infinity also parse as
    /// doubles, hence the finite check.
    /// </summary>
    static double SecondsOf(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && double.IsFinite(s) && s >= 0
            ? s
            : throw new FormatException($"--seconds needs a number of seconds of 0 or more, not \"{text}\"");

    /// <summary>
    /// Catches a forgotten name: in "--dump --stats" the value fetched is "--stats", which is
    /// refused here rather than used as a file.
    /// </summary>
    static string FileName(string name, string text) =>
        text.Length > 0 && !text.StartsWith("--") ? text : throw new FormatException($"{name} needs a file name");

    static (int, int) SizeOf(string text)
    {
        // "540x960x2" splits into three parts and is refused. NumberStyles.None allows digits
        // only, so signs and spaces fail too.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= Screen.SmallestSide and <= Screen.LargestSide && h is >= Screen.SmallestSide and <= Screen.LargestSide)
            return (w, h);
        throw new FormatException($"--size needs WIDTHxHEIGHT with each from {Screen.SmallestSide} to {Screen.LargestSide} pixels, like 540x960, not \"{text}\"");
    }
}
