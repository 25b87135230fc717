/*
 * Checks how the settings file is found, read, corrected and written. Load returns usable settings
 * whatever the file holds, taking defaults for what is missing or wrong, and the default pages
 * come from the caller. Changes made in play go through Changed and then Flush, which spaces the
 * writes in time. SettingsFile.Locate is tested last; it chooses the path and moves an older file
 * into the config folder.
 */
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services;

public class SettingsTests
{
    /// <summary>
    /// The default pages given to Load; tests look for "privacy" to see whether a default came
    /// through.
    /// </summary>
    static readonly Dictionary<string, string> Pages = new() { ["privacy"] = "https://example.org/privacy" };

    [Fact]
    public void A_missing_file_is_written_with_defaults_and_a_bad_one_is_reported_and_left_alone()
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        var log = new Logger { EchoLevel = null };

        // With no file there, Load both returns the defaults and writes them out.
        var fresh = Settings.Load(path, Pages, log);
        Assert.Equal("https://example.org/privacy", fresh.Page("privacy"));
        Assert.True(File.Exists(path));

        File.WriteAllText(path, "{ not json");
        var fallback = Settings.Load(path, Pages, log);
        Assert.Equal(540, fallback.WindowWidth);
        // Loading alone must not overwrite a file it can't read, so that a typing error can still
        // be mended by hand.
        Assert.Equal("{ not json", File.ReadAllText(path));
        Assert.True(log.Contains("Settings file", LogLevel.Warning));
    }

    [Fact]
    public void Pages_from_the_file_win_and_missing_ones_come_from_the_defaults()
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        // The file has "terms" and the defaults have "privacy", so finding both shows that pages
        // are merged one by one. The volume of 3 is out of range and reads as 1.
        File.WriteAllText(path, """{ "Pages": { "terms": "https://example.org/t" }, "Volume": 3 }""");
        var settings = Settings.Load(path, Pages, new Logger { EchoLevel = null });
        Assert.Equal("https://example.org/t", settings.Page("terms"));
        Assert.Equal("https://example.org/privacy", settings.Page("privacy"));
        Assert.Equal(1f, settings.Volume);
        // An unknown page gives an empty string, not null.
        Assert.Equal("", settings.Page("unknown"));
    }

    /// <summary>
    /// Each side is held to 100 to 10,000 by itself: 720 x 50 keeps its width and only the height
    /// rises to 100.
    /// </summary>
    [Theory]
    [InlineData(99999, 99999, 10000, 10000)]
    [InlineData(2147483647, 2147483647, 10000, 10000)]
    [InlineData(-5, 0, 100, 100)]
    [InlineData(720, 50, 720, 100)]
    [InlineData(1080, 1920, 1080, 1920)]
    public void A_stored_window_size_is_held_to_what_the_size_option_allows(int width, int height, int keptWidth, int keptHeight)
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON.
        File.WriteAllText(path, $$"""{ "WindowWidth": {{width}}, "WindowHeight": {{height}} }""");
        var settings = Settings.Load(path, Pages, new Logger { EchoLevel = null });
        Assert.Equal((keptWidth, keptHeight), (settings.WindowWidth, settings.WindowHeight));
    }

    [Fact]
    public void A_partly_wrong_file_keeps_every_good_value_and_logs_each_bad_one_which_keeps_its_default()
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        // Four values have the wrong type: text for a volume, 1 for a switch, 720.5 for a whole
        // number and a list for the pages. The null WindowX is allowed and means no stored
        // position, the unknown name is passed over without a warning, and the comma before the
        // closing brace is accepted.
        File.WriteAllText(path, """
            { "Mute": true, "EffectsVolume": "loud", "MusicVolume": 0.25, "CalmMotion": 1, "Fullscreen": true,
              "WindowWidth": 720.5, "WindowHeight": 800, "WindowX": null, "WindowY": 40, "Pages": [], "Unknown": 3, }
            """);
        var log = new Logger { EchoLevel = null };
        var settings = Settings.Load(path, Pages, log);

        Assert.Equal((true, 0.25f, true, 800, 40), (settings.Mute, settings.MusicVolume, settings.Fullscreen, settings.WindowHeight, settings.WindowY));
        Assert.Equal((1f, false, 540, "https://example.org/privacy"), (settings.EffectsVolume, settings.CalmMotion, settings.WindowWidth, settings.Page("privacy")));
        Assert.Null(settings.WindowX);
        // An exact count, so a warning for WindowX or "Unknown" would fail the test as well.
        Assert.Equal(4, log.Count(LogLevel.Warning));
        foreach (var name in new[] { "EffectsVolume", "CalmMotion", "WindowWidth", "Pages" })
            Assert.True(log.Contains($"\"{name}\"", LogLevel.Warning), name);
    }

    [Fact]
    public void Changes_made_in_play_are_written_and_read_back_and_an_unreadable_file_is_kept_aside_not_lost()
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        File.WriteAllText(path, "{ not json");
        var log = new Logger { EchoLevel = null };
        var settings = Settings.Load(path, Pages, log);
        (settings.MusicVolume, settings.CalmMotion, settings.VisualHaptics, settings.WindowX) = (0.4f, true, false, 12);
        settings.Changed();
        // The time is in seconds and given by the test, so the spacing of writes can be checked
        // without waiting.
        settings.Flush(now: 10);

        // The unreadable file is set aside at the first write, when it would otherwise be
        // replaced, with its text unchanged.
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "settings.json.corrupt-*"));
        Assert.Equal("{ not json", File.ReadAllText(aside));
        var again = Settings.Load(path, Pages, log);
        Assert.Equal((0.4f, true, false, 12), (again.MusicVolume, again.CalmMotion, again.VisualHaptics, again.WindowX));

        // Changes in quick succession (a slider dragged) are written at most twice a second, and the last one at exit.
        again.EffectsVolume = 0.1f;
        again.Changed();
        // This object has written nothing yet, so its first flush goes through even though the
        // other one wrote at the same time, 10.
        again.Flush(now: 10);
        again.EffectsVolume = 0.2f;
        again.Changed();
        // Only 0.2 seconds have passed since the write at 10, less than the half second required,
        // so 0.2 stays in memory and the file still says 0.1.
        again.Flush(now: 10.2);
        Assert.Equal(0.1f, Settings.Load(path, Pages, log).EffectsVolume);
        // Flush without a time doesn't wait, which is what saves the last change at exit.
        again.Flush();
        Assert.Equal(0.2f, Settings.Load(path, Pages, log).EffectsVolume);
    }

    /// <summary>
    /// With only an old file, it is moved; with both, the new one wins and the old one stays in
    /// place. With neither, the config path is still returned but no file is made there, hence the
    /// null text.
    /// </summary>
    [Theory]
    [InlineData(false, true, "config", "old")]
    [InlineData(true, true, "config", "new")]
    [InlineData(false, false, "config", null)]
    public void The_file_is_found_in_the_config_folder_and_an_old_one_is_moved_there_unless_one_is_there_already(
        bool newExists, bool oldExists, string expectedFolder, string? expectedText)
    {
        using var dir = new TempFolder();
        string config = dir.File("config"), data = dir.File("data");
        Directory.CreateDirectory(data);
        if (oldExists) File.WriteAllText(Path.Combine(data, "settings.json"), "old");
        if (newExists)
        {
            // The config folder is made only for this case; when there is just an old file, Locate
            // has to create the folder before moving it.
            Directory.CreateDirectory(config);
            File.WriteAllText(Path.Combine(config, "settings.json"), "new");
        }
        var path = SettingsFile.Locate(config, data, new Logger { EchoLevel = null });
        Assert.Equal(Path.Combine(dir.File(expectedFolder), "settings.json"), path);
        Assert.Equal(expectedText, File.Exists(path) ? File.ReadAllText(path) : null);
        // An old file is never lost: moved, or left where it was.
        Assert.Equal(oldExists && newExists, File.Exists(Path.Combine(data, "settings.json")));
    }

    [Fact]
    public void An_old_file_that_cant_be_moved_is_used_where_it_is()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("settings.json"), "old");
        // A plain file under the folder's name keeps the folder from being made, so the move must
        // fail.
        File.WriteAllText(dir.File("config"), "a file where the config folder should be");
        var log = new Logger { EchoLevel = null };
        // The old path is returned, so the player's settings stay in use, and the failed move is
        // reported as a warning, not thrown.
        Assert.Equal(dir.File("settings.json"), SettingsFile.Locate(dir.File("config"), dir.Path, log));
        Assert.True(log.Contains("could not be moved", LogLevel.Warning));
    }
}
