/*
 * Checks which gestures a button answers with its press, release and click bindings, and how its
 * state tints its image. Start builds a scene in which the three bindings add different amounts to
 * one tally, so that a single total tells which of them ran. The tests then drive the pointer in
 * screen pixels through the headless host and read the tally, the state or the drawn colour.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.UI;

public class UiButtonTests
{
    // The button is 200 x 100 reference pixels (100 x 50 on the screen) in the middle; press adds 1, release 10, click 100.
    static HeadlessHost Start(bool interactable = true) => UiFixture.Start(s =>
    {
        // The tally is made first because the bindings below hold a reference to it.
        var tally = s.Create("tally").With<Tally>();
        s.Panel("button", s.Canvas(), Vector2.Zero, new Vector2(200, 100)).With<UiButton>(b =>
        {
            b.Interactable = interactable;
            // The amounts occupy separate decimal digits, so 11 can only mean one press and one
            // release without a click.
            b.OnPressBindings.Add(new Binding(tally, "Tally", "Add", 1));
            b.OnReleaseBindings.Add(new Binding(tally, "Tally", "Add", 10));
            b.OnClick.Add(new Binding(tally, "Tally", "Add", 100));
        });
    });

    /// <summary>
    /// The button covers x 220 to 320 and y 455 to 505 on the 540 x 960 screen, so this is its
    /// middle and the next point lies 95 pixels above its top edge.
    /// </summary>
    static readonly Vector2 OnButton = new(270, 480);
    static readonly Vector2 OffButton = new(270, 600);

    [Theory]
    [InlineData(true, "tap", 111)]
    [InlineData(true, "slide off", 11)]
    [InlineData(true, "slide off and back", 111)]
    [InlineData(true, "press beside, release on it", 0)]
    [InlineData(false, "tap", 0)]
    public void A_click_needs_a_press_and_a_release_over_an_interactable_button(bool interactable, string gesture, int total)
    {
        using var host = Start(interactable);
        switch (gesture)
        {
            case "tap": host.Tap(OnButton); break;
            case "slide off": host.Drag(OnButton, OffButton); break;
            case "slide off and back":
                host.Press(OnButton);
                host.Step();
                host.MovePointer(OffButton);
                host.Step();
                // The pointer comes back to x 290, still inside the button but not where it was
                // pressed. A step after each move lets the button see the pointer leave and
                // return.
                host.MovePointer(OnButton + new Vector2(20, 0));
                host.Step();
                host.Release();
                host.Step();
                break;
            case "press beside, release on it": host.Drag(OffButton, OnButton); break;
        }
        Assert.Equal(total, host.Get<Tally>("tally").Total);
        // The bindings are listed with the click first, then press and release, although they were
        // added in another order.
        Assert.Equal(["Tally.Add(100)", "Tally.Add(1)", "Tally.Add(10)"], host.Get<UiButton>("button").Bindings.Select(b => b.ToString()));
    }

    [Fact]
    public void The_state_tints_the_image_while_held_and_while_not_interactable()
    {
        using var host = Start();
        var image = host.Get<UiImage>("button");
        var button = host.Get<UiButton>("button");
        // A colour other than white shows that a tint multiplies the image's own colour and does
        // not replace it.
        image.Colour = new Colour(1, 0.5f, 0.5f);

        host.Press(OnButton);
        host.Step();
        Assert.Equal(UiButtonState.Pressed, button.State);
        Assert.Equal(new Colour(1, 0.5f, 0.5f) * button.PressedTint, image.DrawColour);
        host.Release();
        host.Step();
        // Exact equality after the release shows that the tint was never written into the image's
        // own colour.
        Assert.Equal(new Colour(1, 0.5f, 0.5f), image.DrawColour);

        button.Interactable = false;
        // State and tint are read without a step in between, so they must follow the property at
        // once.
        Assert.Equal(UiButtonState.Disabled, button.State);
        Assert.Equal(new Colour(1, 0.5f, 0.5f) * button.DisabledTint, image.DrawColour);
    }
}
