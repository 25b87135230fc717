/*
 * Plays the toy scene from the tap on a choice, through the toy's drop, to the finale buttons,
 * with the waits adding up from that tap.
 */
using Calmly.Activities.Satisfying.Toys;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Satisfying.Toys;

public class ToysTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_chosen_toy_drops_into_the_box_the_bar_goes_and_the_buttons_come_five_seconds_later(int choice)
    {
        using var screen = SatisfyingScreen.Open(ToysScene.SceneName);
        var toy = screen.Object("Toy");
        Assert.False(toy.GetComponent<SpriteRenderer>()!.Enabled);
        screen.Tap("Toy Choice " + choice);

        Assert.True(screen.Logged("click " + choice));
        Assert.False(screen.Shown("Choice Bar"));
        Assert.True(toy.GetComponent<SpriteRenderer>()!.Enabled);
        // Choices count from 1 and the images from 0, so choice 4 must show image 3.
        Assert.Same(screen.Part<Calmly.Activities.Satisfying.Odd3Screen9>("Odd3Screen9").toyImage[choice - 1], toy.GetComponent<SpriteRenderer>()!.Sprite);
        screen.Host.StepSeconds(3);
        float rested = toy.Transform.Position.Y;
        Assert.InRange(rested, -6f, -3.5f);
        screen.Host.StepSeconds(1.5);
        Assert.Equal(rested, toy.Transform.Position.Y, 2);
        // The tap helper's 10 frames and the two waits make a little over 4.5 seconds here; the
        // next 1.6 take it past five, with time for the slide.
        Assert.False(screen.ButtonsIn);
        screen.Host.StepSeconds(1.6);
        Assert.True(screen.ButtonsIn);
    }
}
