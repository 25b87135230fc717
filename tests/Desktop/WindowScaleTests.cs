using System.Numerics;
using Calmly.Desktop;
using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>
/// The window's units, the framebuffer's pixels and the game's screen units: the mouse over a point drawn on a display
/// of finer pixels lands on that point of the game's screen, whether the display says so or the scale is forced.
/// </summary>
public class WindowScaleTests
{
    // A 540 × 960 game screen on displays of scale 1, 1.5 and 2: as the window system reports them (the window in its
    // units, the framebuffer in pixels), and as a forced scale shows them on a display of scale 1.
    public static TheoryData<int, int, int, int, float?, float> Displays => new()
    {
        { 540, 960, 540, 960, null, 1f },
        { 540, 960, 810, 1440, null, 1.5f },
        { 540, 960, 1080, 1920, null, 2f },
        { 810, 1440, 810, 1440, 1.5f, 1.5f },
        { 1080, 1920, 1080, 1920, 2f, 2f },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void The_mouse_over_a_drawn_point_lands_on_it_and_a_tap_there_presses_the_button_drawn_there(
        int windowWidth, int windowHeight, int pixelWidth, int pixelHeight, float? forced, float scale)
    {
        var display = new WindowScale(windowWidth, windowHeight, pixelWidth, pixelHeight, forced);
        Assert.Equal(scale, display.Scale);
        Assert.Equal((540, 960), (display.ScreenWidth, display.ScreenHeight));

        foreach (var point in (Vector2[])[new(0, 0), new(540, 960), new(270, 250), new(33.5f, 901.25f)])
            Assert.Equal(point, display.PointerToScreen(WhereDrawn(point, display, windowHeight)), new Vector2Comparer(0.01f));

        using var host = new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = 3 }).Start("Home");
        host.Step();
        var play = host.ScreenOf("Play");
        host.Tap(display.PointerToScreen(WhereDrawn(play, display, windowHeight)));
        Assert.True(host.StepUntil(() => host.SceneName != "Home"), "the tap where Play is drawn did not press it");
    }

    // Where the window system sees a screen point drawn: at its pixel in the framebuffer (origin bottom left), in the
    // window's units from the top left.
    static Vector2 WhereDrawn(Vector2 screen, WindowScale display, int windowHeight)
    {
        var pixel = screen * display.Scale;
        return new Vector2(pixel.X / display.PixelsPerWindowUnit, windowHeight - pixel.Y / display.PixelsPerWindowUnit);
    }

    [Theory]
    [InlineData("2", 2f)]
    [InlineData("1.5", 1.5f)]
    [InlineData(" 3 ", 3f)]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("0", null)]
    [InlineData("0.5", null)]
    [InlineData("9", null)]
    [InlineData("NaN", null)]
    [InlineData("two", null)]
    [InlineData("1,5", null)]
    public void A_forced_scale_is_a_number_from_1_to_4_and_anything_else_is_logged_and_ignored(string? text, float? expected)
    {
        var log = new Logger { EchoLevel = null };
        Assert.Equal(expected, WindowScale.Forced(text, log));
        bool warned = log.Lines().Any(l => l.Level == LogLevel.Warning && l.Text.Contains(WindowScale.Variable));
        Assert.Equal(expected == null && !string.IsNullOrWhiteSpace(text), warned);
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}
