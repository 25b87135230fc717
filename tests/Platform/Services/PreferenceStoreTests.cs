/*
 * Checks the store of player preferences: typed values in a JSON file, read when the store is made
 * and written by Flush. Tests usually write or damage the file, make a store on it, and then make
 * a second store on the same path to see what a restart would find. Damaged files are copied or
 * moved aside with one warning, and failed writes leave the store dirty so that a later Flush
 * tries again. A directory placed where a file should go is how a test makes a write fail.
 */
using System.Text.Json;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services;

public class PreferenceStoreTests
{
    [Fact]
    public void Values_survive_a_restart_with_their_types_and_missing_keys_read_defaults()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var store = new PreferenceStore(path, new Logger { EchoLevel = null });
        store.SetInt("level", 3);
        store.SetFloat("time", 25.5f);
        store.SetString("rew", "Watched");
        store.SetFloat("whole", 2f);
        // The next store sees only what is in the file, so the values have to be flushed first.
        store.Flush();

        var again = new PreferenceStore(path, new Logger { EchoLevel = null });
        Assert.Equal(3, again.GetInt("level"));
        Assert.Equal(25.5f, again.GetFloat("time"));
        Assert.Equal("Watched", again.GetString("rew"));
        Assert.Equal(2f, again.GetFloat("whole"));
        // The types are kept apart: 2 was stored as a float, so asking for an int under that key
        // gives the default, 0.
        Assert.Equal(0, again.GetInt("whole"));
        Assert.Equal((0, 0f, ""), (again.GetInt("nope"), again.GetFloat("nope"), again.GetString("nope")));
        Assert.Equal(1, again.GetInt("AdsCount", 1));
        // Values are written to a temporary file that then takes the real name, so none may be
        // left after a good write.
        Assert.False(File.Exists(path + ".tmp"));
    }

    /// <summary>
    /// The cases are text that isn't JSON, an empty file, and valid JSON whose root is an array,
    /// not an object.
    /// </summary>
    [Theory]
    [InlineData("garbage \u0001 not json {{{")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    public void An_unreadable_file_is_kept_aside_with_a_warning_and_play_starts_from_defaults(string content)
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllText(path, content);
        var log = new Logger { EchoLevel = null };

        // Loading happens in the constructor, which must warn and carry on, not throw.
        var store = new PreferenceStore(path, log);
        Assert.Equal(0, store.GetInt("level"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));

        store.SetInt("level", 1);
        store.Flush();
        Assert.Equal(1, new PreferenceStore(path, log).GetInt("level"));
    }

    /// <summary>
    /// For a repeated key the last value wins, and two "int" sections are merged: level 3 from one,
    /// Coin 8 from the other. A value of the wrong type costs only itself, so a bad Coin reads 0
    /// beside a good level. A section that isn't an object is dropped whole, while the next section
    /// is still read.
    /// </summary>
    [Theory]
    [InlineData("""{"int":{"level":2,"level":3}}""", 3, 0, "", "repeated")]
    [InlineData("""{"int":{"level":3},"int":{"Coin":8}}""", 3, 8, "", "repeated")]
    [InlineData("""{"int":{"level":3,"Coin":"eight"},"string":{"rew":"Watched"}}""", 3, 0, "Watched", "whole number")]
    [InlineData("""{"int":{"level":3,"Coin":8.5},"float":{"time":"x"},"string":{"rew":7}}""", 3, 0, "", "number")]
    [InlineData("""{"int":[1,2],"string":{"rew":"Watched"}}""", 0, 0, "Watched", "not an object")]
    public void A_file_with_repeated_or_bad_values_keeps_every_good_one_and_a_copy_of_the_original(
        string content, int level, int coins, string rew, string reason)
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllText(path, content);
        var log = new Logger { EchoLevel = null };

        var store = new PreferenceStore(path, log);
        Assert.Equal((level, coins, rew), (store.GetInt("level"), store.GetInt("Coin"), store.GetString("rew")));
        Assert.True(log.Contains(reason, LogLevel.Warning));
        // One warning per file, not per value: the fourth case has three bad values and still logs
        // once.
        Assert.Equal(1, log.Count(LogLevel.Warning));
        var copy = Assert.Single(Directory.GetFiles(dir.Path, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(copy));

        // The next write leaves a clean file, read next time without a word.
        store.Flush();
        // No value was set after loading, so the flush above writes only because loading a damaged
        // file leaves the store with something to save.
        var again = new PreferenceStore(path, log);
        Assert.Equal((level, coins, rew), (again.GetInt("level"), again.GetInt("Coin"), again.GetString("rew")));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_game_starts_on_a_preference_file_with_a_repeated_key()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllText(path, """{"int":{"level":2,"level":3}}""");
        // The same repair seen from a whole game: the repeated key must not stop the scene from
        // starting, and the later value, 3, is the one in use.
        using var host = GameRun.Start("CoinsActivity", path);
        host.Step(2);
        Assert.Equal(3, host.Prefs.GetInt("level"));
        Assert.Equal("CoinsActivity", host.SceneName);
    }

    [Fact]
    public void A_failing_write_is_logged_once_retried_less_and_less_often_and_its_recovery_is_logged()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var log = new Logger { EchoLevel = null };
        double now = 0;
        // The store takes its time from this variable, so pauses of many seconds pass without
        // waiting.
        var store = new PreferenceStore(path, log, () => now);
        Directory.CreateDirectory(path + ".tmp"); // the temporary file can't be made

        // Plays the given seconds at 60 frames a second. The level follows the clock, so there is
        // a new value to write as the frames go by, and Flush is called in each frame as a game
        // would.
        void Frames(double seconds)
        {
            for (double end = now + seconds; now < end; now += 1.0 / 60)
            {
                store.SetInt("level", (int)(now * 60));
                store.Flush();
            }
        }
        Frames(40);
        // 40 seconds are about 2,400 calls to Flush, all of them against the same obstacle, and
        // they may log only one error.
        Assert.Equal(1, log.Count(LogLevel.Error));

        // Another reason is worth saying again.
        Directory.Delete(path + ".tmp");
        Directory.CreateDirectory(path); // the file can't be put in place
        // The temporary file can now be made but can't replace a directory, so the reason for
        // failing is a new one and is logged once more.
        Frames(61);
        Assert.Equal(2, log.Count(LogLevel.Error));

        // The pauses have grown: with the way clear, the write waits for its next turn, then is said once.
        Directory.Delete(path);
        Frames(1);
        // The obstacle is gone, but one second is shorter than what is left of the pause; the next
        // 60 are enough to reach the retry.
        Assert.False(File.Exists(path));
        Frames(60);
        Assert.True(File.Exists(path));
        Assert.False(store.IsDirty);
        // After the recovery the file is written again as the level changes, but "saved to" is
        // logged for the first success only.
        Assert.Equal(1, log.Lines().Count(l => l.Level == LogLevel.Info && l.Text.Contains("saved to")));
        Assert.Equal(2, log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_and_is_retried()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var log = new Logger { EchoLevel = null };
        var store = new PreferenceStore(path, log);
        store.SetInt("Coin", 6);
        store.Flush();
        var before = File.ReadAllText(path);

        Directory.CreateDirectory(path + ".tmp"); // the temporary file can't be made
        store.SetInt("Coin", 8);
        store.Flush();
        // The failure comes before the real file is touched, so the old text is intact and the new
        // value waits in the store, still dirty.
        Assert.Equal(before, File.ReadAllText(path));
        Assert.True(store.IsDirty);
        Assert.True(log.Contains("could not be saved", LogLevel.Error));

        Directory.Delete(path + ".tmp");
        // After a failure the store pauses before it tries again; now: true skips the pause.
        // Without it this flush could come too early and write nothing.
        store.Flush(now: true);
        // Reads the raw JSON, which also fixes the layout: an "int" object with the keys inside
        // it.
        Assert.Equal(8, JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("int").GetProperty("Coin").GetInt32());
    }

    [Fact]
    public void The_frame_writes_the_file_only_when_a_value_changed()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        using var host = TestContent.WithScene("S", _ => { }).Start(options: new GameOptions { PrefsPath = path });
        host.Step();
        // A frame with no changed value must not even create the file.
        Assert.False(File.Exists(path));
        host.Prefs.SetInt("GDPR", 1);
        // The test never calls Flush; the step has to do it.
        host.Step();
        Assert.Equal(1, new PreferenceStore(path, new Logger { EchoLevel = null }).GetInt("GDPR"));
    }
}
