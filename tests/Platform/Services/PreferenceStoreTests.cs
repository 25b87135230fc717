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
        store.Flush();

        var again = new PreferenceStore(path, new Logger { EchoLevel = null });
        Assert.Equal(3, again.GetInt("level"));
        Assert.Equal(25.5f, again.GetFloat("time"));
        Assert.Equal("Watched", again.GetString("rew"));
        Assert.Equal(2f, again.GetFloat("whole"));
        Assert.Equal(0, again.GetInt("whole"));
        Assert.Equal((0, 0f, ""), (again.GetInt("nope"), again.GetFloat("nope"), again.GetString("nope")));
        Assert.Equal(1, again.GetInt("AdsCount", 1));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Theory]
    [InlineData("garbage \u0001 not json {{{")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"int\": {\"level\": \"three\"}}")]
    public void An_unreadable_file_is_kept_aside_with_a_warning_and_play_starts_from_defaults(string content)
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllText(path, content);
        var log = new Logger { EchoLevel = null };

        var store = new PreferenceStore(path, log);
        Assert.Equal(0, store.GetInt("level"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));

        store.SetInt("level", 1);
        store.Flush();
        Assert.Equal(1, new PreferenceStore(path, log).GetInt("level"));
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
        Assert.Equal(before, File.ReadAllText(path));
        Assert.True(store.IsDirty);
        Assert.True(log.Contains("could not be saved", LogLevel.Error));

        Directory.Delete(path + ".tmp");
        store.Flush();
        Assert.Equal(8, JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("int").GetProperty("Coin").GetInt32());
    }

    [Fact]
    public void The_frame_writes_the_file_only_when_a_value_changed()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        using var host = TestContent.WithScene("S", _ => { }).Start(options: new GameOptions { PrefsPath = path });
        host.Step();
        Assert.False(File.Exists(path));
        host.Prefs.SetInt("GDPR", 1);
        host.Step();
        Assert.Equal(1, new PreferenceStore(path, new Logger { EchoLevel = null }).GetInt("GDPR"));
    }
}
