/*
 * Drives the light board in scene_1 with the pointer and judges it by which objects can be found
 * afterwards. The main and centre buttons switch on the press but flip their state on a release
 * over the button, while a line button answers a release anywhere. Colour buttons swap on the
 * press and swap back the one pressed last. Each test opens its own host, and PressAndSlideOff
 * gives a button a press without the release that would complete it.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Soundboards.LightBoard;

public class LightBoardTests
{
    static HeadlessHost Open()
    {
        var host = GameRun.Start("scene_1");
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Moves 260 pixels down or up the screen's height axis before letting go, so the release falls
    /// away from the button and only its press counts. The steps between let the board see press,
    /// move and release in separate frames.
    /// </summary>
    static void PressAndSlideOff(HeadlessHost host, string button)
    {
        var at = host.ScreenOf(button);
        host.Press(at);
        host.Step();
        host.MovePointer(at + new Vector2(0, 260));
        host.Step(2);
        host.Release();
        host.Step();
    }

    [Theory]
    [InlineData("MainButton", "Main Light", null)]
    [InlineData("CenterButton", "Centre Lamp", "Colour Light")]
    public void A_press_without_a_release_keeps_the_state_so_the_next_press_repeats_it(string button, string light, string? other)
    {
        using var host = Open();
        PressAndSlideOff(host, button);
        Assert.Null(host.Find(light));
        if (other != null) Assert.NotNull(host.Find(other));

        // The state did not flip: the next press switches the light off again, and a full tap then flips the state.
        host.TapOn(button);
        host.Step();
        Assert.Null(host.Find(light));
        // The tap before this one completed its release and flipped the state, so this press takes
        // the other branch: the light returns and its counterpart goes.
        host.TapOn(button);
        host.Step();
        Assert.NotNull(host.Find(light));
        if (other != null) Assert.Null(host.Find(other));
    }

    [Fact]
    public void A_line_lamp_dims_while_held_and_lights_again_when_let_go_wherever()
    {
        using var host = Open();
        var at = host.ScreenOf("LineButton 2");
        host.Press(at);
        host.Step();
        Assert.Null(host.Find("Line Lamp 2"));
        Assert.NotNull(host.Find("Line Lamp 3"));
        // Letting go 300 pixels to the side still lights the lamp, unlike the main and centre
        // buttons, which need the release over them.
        host.MovePointer(at + new Vector2(300, 0));
        host.Step();
        host.Release();
        host.Step();
        Assert.NotNull(host.Find("Line Lamp 2"));
    }

    [Fact]
    public void A_colour_button_released_after_another_was_pressed_swaps_back_only_the_one_pressed_last()
    {
        using var host = Open();
        PressAndSlideOff(host, "Blue Button");
        Assert.NotNull(host.Find("Blue Stretched"));

        // A full tap presses and releases Red, so Red is now the last one pressed and its own
        // release restores it.
        host.TapOn("Red Button");
        host.Step();
        Assert.NotNull(host.Find("Red"));
        Assert.Null(host.Find("Red Stretched"));
        // Blue was pressed first and never let go over its button: it stays stretched.
        Assert.NotNull(host.Find("Blue Stretched"));
        Assert.Null(host.Find("Blue"));
    }

    [Theory]
    [InlineData("Board 2", "scene_2")]
    [InlineData("Board 3", "scene_3")]
    [InlineData("Board 4", "scene2_s")]
    [InlineData("Board 5", "scene2_s1")]
    public void The_strip_along_the_foot_leads_to_the_other_boards(string link, string scene)
    {
        using var host = Open();
        host.TapOn(link);
        host.Step(2);
        Assert.Equal(scene, host.SceneName);
    }
}
