/*
 * Plays the kitchen scene from the first pour to the last sip through KitchenCounter, then
 * measures one pour alone for heap allocations. The long test is a single chain: each step prompt
 * appears only after the step before it has finished, so the waits between actions must outlast
 * the pours and slides they cover. Progress is read from the prompt text, the ingredients'
 * oneTimeonly flag, layer scales and the log. Both tests open a scene of their own and dispose it
 * at the end.
 */
using Calmly.Activities.Kitchen;
using Calmly.Platform;
using Calmly.Tests.Support;
using Calmly.Toolkit;

namespace Calmly.Tests.Activities.Kitchen.MixingBowl;

/// <summary>
/// Shares its xUnit collection with EggSwipeTests, which also counts allocated bytes, so the two
/// classes do not run in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class MixingBowlTests
{
    [Fact]
    public void From_the_milk_to_the_last_sip_the_kitchen_plays_through_and_celebrates_with_home_and_replay()
    {
        using var kitchen = KitchenCounter.Open();
        kitchen.Host.StepSeconds(1.8);
        Assert.Equal("Pour the milk into the bowl", kitchen.Text("Step Text"));

        kitchen.PourIn("Milk Jug", 5);
        Assert.True(kitchen.Done("Milk Jug"));
        Assert.Equal(1f, kitchen.Object("Milk Layer").Transform.LocalScale.X, 3);
        Assert.Equal("Now tip in the flour", kitchen.Text("Step Text"));

        kitchen.Host.StepSeconds(1.5);
        kitchen.PourIn("Flour Bowl", 6);
        Assert.True(kitchen.Done("Flour Bowl"));
        Assert.Equal(0f, kitchen.Object("Flour In Bowl").Transform.LocalScale.X, 3);

        kitchen.Host.StepSeconds(1.5);
        kitchen.PourIn("Sugar Shaker", 6.5);
        Assert.True(kitchen.Done("Sugar Shaker"));
        Assert.Equal("Tap the butter in", kitchen.Text("Step Text"));

        kitchen.Host.StepSeconds(1.5);
        // The first three taps each put a pat in the bowl and the fourth completes the step, which
        // is why four taps leave three children. The 0.6 s lets one pat land before the next tap.
        for (int tap = 0; tap < 4; tap++)
        {
            kitchen.Host.Tap(kitchen.On("Butter Dish"));
            kitchen.Host.StepSeconds(0.6);
        }
        Assert.True(kitchen.Done("Butter Dish"));
        Assert.Equal(3, kitchen.Object("Bowl Butter").Children.Count);

        kitchen.Host.StepSeconds(2.2);
        Assert.Equal("Whisk it all up!", kitchen.Text("Step Text"));
        // Five seconds are 300 pointer moves of 0.12 rad, 36 rad in all or nearly six turns, on a
        // circle of 40 pixels. That outlasts the whisking, whose end is seen in the log line and
        // the fully opaque batter.
        kitchen.Stir("Mixer", 5, 40f);
        Assert.True(kitchen.Host.Log.Contains("all Done "));
        Assert.Equal(1f, kitchen.Part<SpriteRenderer>("Batter").Colour.A);

        kitchen.Host.StepSeconds(2.2);
        Assert.Equal("Stir it smooth", kitchen.Text("Step Text"));
        kitchen.Stir("Spoon", 4, 30f);
        // A finished spoon loses its MixerinRectDrag, so the missing component is the sign that
        // the stirring was accepted.
        Assert.Null(kitchen.Object("Spoon").GetComponent<MixerinRectDrag>());
        kitchen.Host.StepSeconds(2);
        Assert.Equal(0f, kitchen.Object("Cake Course").Transform.Position.X, 3);
        Assert.Equal("Pick a topping, tap the cake", kitchen.Text("Step Text"));
        Assert.False(kitchen.Shown("Drink Button"));

        kitchen.Host.TapOn("Topping 2");
        // Five taps run across the cake at x = -1, -0.5, 0, 0.5 and 1, and each leaves one topping
        // under ToppingParent. The drink button is hidden until toppings are on.
        for (int i = 0; i < 5; i++) kitchen.Host.Tap(kitchen.At(-1f + 0.5f * i, -0.5f));
        kitchen.Host.StepSeconds(1.2);
        Assert.Equal(5, kitchen.Object("ToppingParent").Children.Count);
        Assert.True(kitchen.Shown("Drink Button"));

        kitchen.Host.TapOn("Drink Button");
        kitchen.Host.StepSeconds(2);
        Assert.Equal("Hold the glass to sip", kitchen.Text("Step Text"));
        kitchen.Host.Press(kitchen.On("Drink"));
        kitchen.Host.StepSeconds(5.2);
        kitchen.Host.Release();
        kitchen.Host.StepSeconds(1.5);

        Assert.True(kitchen.Shown("BackBtn") && kitchen.Shown("Replay"));
        Assert.True(kitchen.Shown("Message Well Done"));
        Assert.Equal(0, kitchen.Host.Log.Count(LogLevel.Error));

        kitchen.Host.TapOn("BackBtn");
        kitchen.Host.Step(2);
        Assert.Equal("OOD3Screen2", kitchen.Host.SceneName);
    }

    [Fact]
    public void The_milk_pouring_with_its_jug_tilted_over_the_bowl_makes_no_garbage()
    {
        using var kitchen = KitchenCounter.Open();
        kitchen.Host.StepSeconds(1.8);
        kitchen.Drag(kitchen.On("Milk Jug"), kitchen.At(0f, 1.8f));
        // The wait takes the pour past its opening, so the drag and the start of the stream stay
        // out of the measured span.
        kitchen.Host.StepSeconds(1.2);

        // Once the stream has begun: the jug tilts under a squashed parent, so its collider's scale changes every step.
        long before = Allocations.Mark();
        kitchen.Host.StepSeconds(1.5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the measurement: had the pour ended within these 2.7 s, idle frames would have
        // been counted and zero bytes would prove little.
        Assert.False(kitchen.Done("Milk Jug"), "the pour was over before the frames were measured");
    }
}
