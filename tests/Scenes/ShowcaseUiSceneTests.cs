/*
 * Checks the interface showcase at a chosen window size: its layout, its slider and its advert
 * buttons. Open builds the host with that size and steps three frames before a test measures or
 * touches anything. Rectangles are compared as x, y, width and height in screen pixels with y
 * growing upwards, and input goes through the host's drag and tap.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Scenes;

public class ShowcaseUiSceneTests
{
    static HeadlessHost Open(int width = 540, int height = 960)
    {
        var host = new HeadlessHost(new CalmlyContent(), new GameOptions { ScreenWidth = width, ScreenHeight = height }).Start("Dev/ShowcaseUI");
        host.Step(3);
        return host;
    }

    static Vector4 RectOf(HeadlessHost host, string name) => host.Find(name)!.GetComponent<UiRect>()!.ScreenRect;

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch don't overlap: one from 0 to 10
    /// and one from 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    static bool Overlap(Vector4 a, Vector4 b) => a.X < b.X + b.Z && b.X < a.X + a.Z && a.Y < b.Y + b.W && b.Y < a.Y + a.W;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void The_layout_stays_on_screen_clear_of_the_banner_and_its_groups_never_overlap(int width, int height)
    {
        using var host = Open(width, height);
        var banner = host.Game.Ads.Banner;
        Assert.NotNull(banner);
        // W is the banner's height, which is the lowest y allowed to the layout because the banner
        // stands at the foot of the screen.
        float floor = banner.Rect(host.Game.Screen).W;
        Assert.Equal(0, host.Log.Count(LogLevel.Error));

        // The scrolling row's tiles go out of view by design; everything else is on screen above the banner.
        var content = host.Find("Content")!;
        foreach (var rect in host.Find("Safe Area")!.GetComponentsInChildren<UiRect>())
        {
            // Leaves out the scrolling content, its children and their children; anything nested
            // deeper would be checked again.
            if (rect.Owner == content || rect.Owner.Parent == content || rect.Owner.Parent?.Parent == content) continue;
            var r = rect.ScreenRect;
            Assert.True(r.X >= -0.5f && r.X + r.Z <= width + 0.5f && r.Y >= floor - 0.5f && r.Y + r.W <= height + 0.5f,
                $"\"{rect.Owner.Name}\" at {r} leaves the screen or goes under the banner ({floor} high)");
        }
        string[] groups = ["Title", "Button Lock", "Button Replay", "Button Next", "Fills Card", "Texts Card", "List Card"];
        // Starting j after i compares each pair once, 21 pairs for the seven groups, and never a
        // group with itself.
        for (int i = 0; i < groups.Length; i++)
        for (int j = i + 1; j < groups.Length; j++)
            Assert.False(Overlap(RectOf(host, groups[i]), RectOf(host, groups[j])), $"\"{groups[i]}\" overlaps \"{groups[j]}\"");
    }

    [Fact]
    public void Dragging_the_slider_moves_every_fill_and_the_percentage_with_it()
    {
        using var host = Open();
        var track = RectOf(host, "Slider");
        float y = track.Y + track.W / 2f;

        // Pulls from the middle of the track to a fifth of its width. The range below allows for a
        // handle that doesn't land exactly under the finger.
        host.Drag(new Vector2(track.X + track.Z * 0.5f, y), new Vector2(track.X + track.Z * 0.2f, y));

        float value = host.Find("Slider")!.GetComponent<UiSlider>()!.Value;
        Assert.InRange(value, 0.05f, 0.3f);
        foreach (var fill in new[] { "Horizontal Fill", "Vertical Fill", "Ring Fill", "Star Fill" })
            Assert.Equal(value, host.Find(fill)!.GetComponent<UiImage>()!.FillAmount, 4);
        // The caption is worked out from the slider's own value, so 0.2 must read 20%.
        Assert.Equal($"{MathF.Round(value * 100)}%", host.Find("Fill Value")!.GetComponent<UiText>()!.Text);
    }

    [Theory]
    [InlineData("Button Next", AdRequestKind.Interstitial)]
    [InlineData("Button Replay", AdRequestKind.RewardedVideo)]
    [InlineData("Button Lock", null)]
    public void The_round_buttons_open_their_adverts_and_the_locked_one_does_nothing(string button, AdRequestKind? kind)
    {
        using var host = Open();

        host.TapOn(button);
        host.Step();

        // With no advert open the overlay is null and so is its kind, which is what the locked
        // button's row expects.
        Assert.Equal(kind, host.Game.Ads.Overlay?.Kind);
    }
}
