using Calmly.Tests.Support;
using Calmly.Platform;

namespace Calmly.Tests.Scenes;

/// <summary>
/// Every scene of the build list, opened headless in each window shape the game is played in, with the advert banner
/// up as in a normal session: at a few moments while it settles, nothing of its interface may reach off the screen,
/// be cut by a mask or overlap another element. Scenes run side by side, each in its own game.
/// </summary>
public class WindowShapeTests
{
    static readonly double[] LookAt = [1.8, 4, 6];

    static List<string> Faults(string scene, int width, int height)
    {
        using var host = new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = 7, ScreenWidth = width, ScreenHeight = height });
        host.Game.Ads.Initialize();
        host.Game.Ads.ShowBanner(BannerPosition.Bottom);
        host.Start(scene);
        var faults = new List<string>();
        double at = 0;
        foreach (var moment in LookAt)
        {
            host.StepSeconds(moment - at);
            at = moment;
            foreach (var fault in new InterfaceLayout(host.Game).Faults)
            {
                var line = $"\"{host.SceneName}\" at {width} x {height}: {fault}";
                if (!faults.Contains(line)) faults.Add(line);
            }
        }
        return faults;
    }

    // Cards the scenes show later: the settings page, and the shared result cards that play reaches only after a long
    // while, with what their activity shows beside them.
    static readonly (string Scene, string[] Shown)[] ResultCards =
    [
        ("Home", ["Settings Page"]), ("OOD3Screen2", ["Settings Page"]),
        ("BrushMaking1", ["TimeOver"]), ("BrushMaking1", ["Comp", "Nextbt"]),
        ("BrushMaking", ["TimeOver"]), ("BrushMaking", ["Comp"]),
        ("Cleaning", ["WinScreen"]),
    ];

    static List<string> CardFaults(string scene, string[] shown, int width, int height)
    {
        using var host = new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = 7, ScreenWidth = width, ScreenHeight = height });
        host.Start(scene);
        // Past the opening hints: a player has touched the screen by the time a card comes up.
        host.StepSeconds(4);
        host.Tap(new System.Numerics.Vector2(width / 2f, height / 2f));
        foreach (var name in shown) host.Game.Objects.All.First(o => o.Name == name).SetActive(true);
        host.StepSeconds(1.5);
        return new InterfaceLayout(host.Game).Faults.Select(f => $"\"{scene}\" {shown[0]} at {width} x {height}: {f}").ToList();
    }

    [Fact]
    public async Task Every_scene_lays_out_inside_the_screen_without_overlaps_in_every_window_shape()
    {
        var runs = SceneRuns.BuiltScenes().SelectMany(scene => WindowShapes.All.Select(size => (scene, size)));
        await SceneRuns.AssertNone(runs.Select(run => (Func<List<string>>)(() => Faults(run.scene, run.size.Width, run.size.Height))), "layout faults");
    }

    [Fact]
    public async Task Every_card_holds_its_buttons_in_every_window_shape()
    {
        var runs = ResultCards.SelectMany(card => WindowShapes.All.Select(size => (card, size)));
        await SceneRuns.AssertNone(runs.Select(run => (Func<List<string>>)(() => CardFaults(run.card.Scene, run.card.Shown, run.size.Width, run.size.Height))), "layout faults");
    }

    // The card an activity still being built opens on.
    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void The_being_built_card_lays_out_in_every_window_shape(int width, int height)
    {
        var card = new Calmly.Scenes.BeingBuiltScene("Card", "Glass blowing", Calmly.Art.ActivityPictures.GlassBlowing);
        using var host = new Calmly.Tests.Support.TestContent().Scene(card.Name, card.Build)
            .Start(options: new GameOptions { ScreenWidth = width, ScreenHeight = height });
        host.StepSeconds(1);
        var faults = new InterfaceLayout(host.Game).Faults;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Paged to each page in turn by the Forward arrow, the tile list shows whole tiles of that page and nothing of the next.
    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void Each_carousel_page_shows_its_own_tiles_whole(int width, int height)
    {
        using var host = new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = 7, ScreenWidth = width, ScreenHeight = height });
        host.Start("OOD3Screen2");
        host.StepSeconds(2);
        var window = host.Find("Tiles")!.GetComponent<UiRect>()!;
        var tiles = host.Find("Scroll")!.Children.Where(t => t.GetComponent<UiButton>() != null).ToList();
        int pages = host.Find("Carousel")!.GetComponent<Calmly.App.ODD3Screen2>()!.MovePos.Count;
        for (int page = 0; page < pages; page++)
        {
            if (page > 0) host.TapOn("Forward");
            host.StepSeconds(1.5);
            var view = window.ScreenRect;
            var shown = tiles.Where(t => InterfaceLayout.Holds(view, t.GetComponent<UiRect>()!.ScreenRect)).ToList();
            var cut = tiles.Where(t => !shown.Contains(t) && ScreenRects.Overlap(view, t.GetComponent<UiRect>()!.ScreenRect)).Select(t => t.Name).ToList();
            Assert.True(cut.Count == 0, $"page {page + 1}: {string.Join(", ", cut)} cut by the list's edge");
            Assert.InRange(shown.Count, 1, 6);
        }
    }
}
