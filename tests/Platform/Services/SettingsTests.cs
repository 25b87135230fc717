using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services;

public class SettingsTests
{
    static readonly Dictionary<string, string> Pages = new() { ["privacy"] = "https://example.org/privacy" };

    [Fact]
    public void A_missing_file_is_written_with_defaults_and_a_bad_one_is_reported_and_left_alone()
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        var log = new Logger { EchoLevel = null };

        var fresh = Settings.Load(path, Pages, log);
        Assert.Equal("https://example.org/privacy", fresh.Page("privacy"));
        Assert.True(File.Exists(path));

        File.WriteAllText(path, "{ not json");
        var fallback = Settings.Load(path, Pages, log);
        Assert.Equal(540, fallback.WindowWidth);
        Assert.Equal("{ not json", File.ReadAllText(path));
        Assert.True(log.Contains("Settings file", LogLevel.Warning));
    }

    [Fact]
    public void Pages_from_the_file_win_and_missing_ones_come_from_the_defaults()
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        File.WriteAllText(path, """{ "Pages": { "terms": "https://example.org/t" }, "Volume": 3 }""");
        var settings = Settings.Load(path, Pages, new Logger { EchoLevel = null });
        Assert.Equal("https://example.org/t", settings.Page("terms"));
        Assert.Equal("https://example.org/privacy", settings.Page("privacy"));
        Assert.Equal(1f, settings.Volume);
        Assert.Equal("", settings.Page("unknown"));
    }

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
        File.WriteAllText(path, $$"""{ "WindowWidth": {{width}}, "WindowHeight": {{height}} }""");
        var settings = Settings.Load(path, Pages, new Logger { EchoLevel = null });
        Assert.Equal((keptWidth, keptHeight), (settings.WindowWidth, settings.WindowHeight));
    }
}
