using System.ComponentModel;
using System.Diagnostics;
using Calmly.App;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

public class WebAddressNoteTests
{
    /// <summary>As on a system with no browser: the opener can't be run.</summary>
    sealed class NoBrowser : IProcessLauncher
    {
        public void Launch(ProcessStartInfo start) => throw new Win32Exception(2, "No such file or directory");
    }

    static string? NoteAddress(HeadlessHost host) =>
        host.Find(WebAddressNote.Template + "(Clone)")?.FindChild("Card/Address")?.GetComponent<UiText>()?.Text;

    [Fact]
    public void A_page_that_cannot_be_opened_shows_its_address_in_a_note_that_goes_away_and_a_second_replaces_it()
    {
        using var host = GameRun.Start();
        host.StepUntilScene("Consent");
        host.Game.Browser.Launcher = new NoBrowser();
        host.Step();
        Assert.Null(NoteAddress(host));

        host.TapOn("Privacy");
        Assert.Equal(host.Game.Settings.Page(WebPages.Privacy), NoteAddress(host));
        host.TapOn("Terms");
        Assert.Equal(host.Game.Settings.Page(WebPages.Terms), NoteAddress(host));
        Assert.Single(host.Game.Objects.Roots, o => o.Name.StartsWith(WebAddressNote.Template));

        host.Step((int)(WebAddressNote.Seconds * 60) + 2);
        Assert.Null(NoteAddress(host));
        host.TapOn("LetsPlay");
        host.StepUntilScene("Home");
    }

    // Shown where the pages are opened (the consent card's links, Home's privacy link, a promotion on the carousel, the
    // glass blowing's result card, which stands at the screen's foot), with the banner up, the note covers nothing
    // there: no title, no button, no card.
    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void The_note_covers_nothing_of_the_screens_that_open_pages_in_every_window_shape(int width, int height)
    {
        foreach (var (scene, card, link) in new[]
                 { ("Consent", null, "Terms"), ("Home", null, "Privacy"), ("OOD3Screen2", null, "Promo1"), ("GlassMolding", "AfterComp", "GetFullGame") })
        {
            using var host = GameRun.Start(scene, _ => { }, width: width, height: height);
            host.Game.Browser.Launcher = new NoBrowser();
            host.Game.Ads.Initialize();
            host.Game.Ads.ShowBanner(BannerPosition.Bottom);
            host.StepSeconds(2);
            if (card != null) host.Game.Objects.All.First(o => o.Name == card).SetActive(true);
            host.StepSeconds(1.5);
            host.TapOn(link);
            host.Step(40);

            Assert.NotNull(NoteAddress(host));
            var faults = new InterfaceLayout(host.Game).Faults;
            Assert.True(faults.Count == 0, $"{scene} at {width} x {height}:\n" + string.Join("\n", faults));
        }
    }
}
