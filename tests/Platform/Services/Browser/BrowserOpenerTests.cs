/*
 * Checks how a headless game opens web addresses: which ones are passed on, how the process to run
 * is described, and what is logged when nothing runs. The tests that need a game get it from
 * Start, and compare what the launcher recorded, the Opened list and the log after a call to Open
 * or OpenPage. Failing is put in the launcher's place to make a launch throw. The last test leaves
 * the game out and starts a real program through ProcessLauncher, so it needs a program named true
 * on the machine.
 */
using System.ComponentModel;
using System.Diagnostics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services.Browser;

public class BrowserOpenerTests
{
    static HeadlessHost Start(GameOptions? options = null) => new HeadlessHost(new TestContent(), options);

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("privacy.html")]
    [InlineData("www.example.com")]
    [InlineData("http://")]
    [InlineData("https://exa mple.com")]
    [InlineData(" https://example.com")]
    [InlineData("https://example.com/\nxdg-open evil")]
    [InlineData("https://example.com/\u202Egpj.exe")]
    [InlineData("https://example.com@evil.example/")]
    [InlineData("https://example.com; rm -rf ~")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_a_plain_web_address_is_refused_with_a_warning_and_nothing_runs(string? address)
    {
        using var host = Start();
        // IsType asks for the exact type, so the test stops here, before an address is opened, if
        // the host has any launcher but the recording one.
        var launcher = Assert.IsType<RecordingProcessLauncher>(host.Game.Browser.Launcher);

        Assert.False(host.Game.Browser.Open(address));
        Assert.Empty(launcher.Launches);
        Assert.Empty(host.Game.Browser.Opened);
        // Single fails on none and on two alike, so a refusal has to be logged exactly once.
        var warning = Assert.Single(host.Log.Lines(), l => l.Level == LogLevel.Warning);
        Assert.StartsWith("Browser: refused to open", warning.Text);
        // One of the addresses holds a line break; copied raw into the warning it would spread one
        // log entry over two lines.
        Assert.DoesNotContain('\n', warning.Text);
    }

    [Theory]
    [InlineData("https://example.com", "https://example.com/")]
    [InlineData("HTTPS://Example.COM/Privacy?lang=en#top", "https://example.com/Privacy?lang=en#top")]
    [InlineData("http://example.com/terms", "http://example.com/terms")]
    public void A_web_address_goes_to_the_desktop_opener_as_its_one_argument_without_a_shell(string address, string passed)
    {
        using var host = Start();
        var launcher = Assert.IsType<RecordingProcessLauncher>(host.Game.Browser.Launcher);

        Assert.True(host.Game.Browser.Open(address));
        var start = Assert.Single(launcher.Launches);
        Assert.Equal("xdg-open", start.FileName);
        Assert.Equal([passed], start.ArgumentList);
        // Process.Start refuses a start info that fills both Arguments and ArgumentList, so the
        // string form has to stay empty.
        Assert.Equal("", start.Arguments);
        Assert.False(start.UseShellExecute);
        Assert.True(start.RedirectStandardInput && start.RedirectStandardOutput && start.RedirectStandardError);
        Assert.Equal([passed], host.Game.Browser.Opened);
    }

    [Fact]
    public void A_named_page_opens_the_address_the_settings_hold_and_a_page_without_one_is_logged()
    {
        using var dir = new TempFolder();
        // "terms" is present but empty and "store" is absent; both must end the same way, with
        // false and a warning that names the page.
        File.WriteAllText(dir.File("settings.json"), """{ "Pages": { "privacy": "https://example.com/privacy", "terms": "" } }""");
        using var host = Start(new GameOptions { SettingsPath = dir.File("settings.json") });

        Assert.True(host.Game.Browser.OpenPage("privacy"));
        Assert.False(host.Game.Browser.OpenPage("terms"));
        Assert.False(host.Game.Browser.OpenPage("store"));

        Assert.Equal(["https://example.com/privacy"], host.Game.Browser.Opened);
        Assert.True(host.Log.Contains("no address for the page \"terms\"", LogLevel.Warning));
        Assert.True(host.Log.Contains("no address for the page \"store\"", LogLevel.Warning));
    }

    [Fact]
    public void A_launch_that_fails_is_logged_and_the_game_goes_on()
    {
        using var host = Start();
        // The launcher is swapped after the game has started, so Open has to read the property at
        // each call, not keep an earlier value.
        host.Game.Browser.Launcher = new Failing();

        Assert.False(host.Game.Browser.Open("https://example.com/"));
        // An address is listed as opened only once its launch has returned without throwing.
        Assert.Empty(host.Game.Browser.Opened);
        Assert.True(host.Log.Contains("Browser: could not run xdg-open for https://example.com/", LogLevel.Warning));
    }

    [Fact]
    public void The_real_launcher_starts_a_program_with_its_streams_taken_care_of_and_throws_for_a_missing_one()
    {
        var launcher = new ProcessLauncher();
        var start = new ProcessStartInfo("true") { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        launcher.Launch(start);
        // Without the shell, a missing program makes Process.Start throw Win32Exception, the same
        // type that Failing throws above.
        Assert.Throws<Win32Exception>(() => launcher.Launch(new ProcessStartInfo("calmly-no-such-program") { UseShellExecute = false }));
    }

    sealed class Failing : IProcessLauncher
    {
        public void Launch(ProcessStartInfo start) => throw new Win32Exception(2, "No such file or directory");
    }
}
