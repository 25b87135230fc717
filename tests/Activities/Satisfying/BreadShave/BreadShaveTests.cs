/*
 * Shaves the bread scene from start to finale in both its wirings, and checks the two buttons
 * offered at the end. The machine must clear the big loaf before the razor comes in for the small
 * one, and clearing that starts the celebration. Shave drives each tool over the loaf through
 * SatisfyingScreen, and the waits after it cover one tool leaving and the next arriving.
 */
using System.Numerics;
using Calmly.Activities.Satisfying.BreadShave;
using Calmly.Platform;
using Calmly.Tests.Support;
using Calmly.Toolkit;

namespace Calmly.Tests.Activities.Satisfying.BreadShave;

public class BreadShaveTests
{
    // The variant's wiring of the same scene opens from its own extra tile.
    static SatisfyingScreen Open(bool variant) =>
        SatisfyingScreen.Open(variant ? BreadShaveScene.VariantName : BreadShaveScene.SceneName);

    /// <summary>Back and forth over the loaf, row by row, the tool's head <paramref name="head"/> above its middle.</summary>
    static void Shave(SatisfyingScreen screen, string tool, float head)
    {
        // Seven rows half a unit apart, walked in a zigzag so that each row starts on the side
        // where the last one ended. The head sits above the tool's middle, so the tool is steered
        // lower by that much: for the machine, row 2.0 becomes y = 1.05.
        var rows = new[] { 2.0f, 1.5f, 1.0f, 0.5f, 0f, -0.5f, -1.0f };
        var points = rows.SelectMany((y, row) => (row % 2 == 0 ? new[] { -2.8f, 2.8f } : [2.8f, -2.8f]).Select(x => new Vector3(x, y - head, 0)));
        screen.DragTo(tool, [.. points]);
    }

    static bool Drawing(SatisfyingScreen screen, string tool) => screen.Part<DragDrop2D>(tool).Enabled;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_machine_then_the_razor_shave_the_loaf_down_to_its_crumb_and_the_finale_plays(bool variant)
    {
        using var screen = Open(variant);
        Assert.False(screen.Shown("Razer"));
        Shave(screen, "Machine", 0.95f);
        // The loaf's renderer going off is the sign that enough of it was shaved.
        Assert.False(screen.Part<SpriteRenderer>("BreadBig").Enabled);
        // Only the main screen switches the machine's drawer off as it goes.
        Assert.Equal(variant, Drawing(screen, "Machine"));

        screen.Host.StepSeconds(1.1);
        Assert.False(screen.Shown("Machine Set"));
        Assert.True(screen.Shown("Razor"));
        var small = screen.Part<SpriteRenderer>("BreadSmall");
        // The small loaf is drawn only outside the masks, so the strokes that follow can uncover
        // what lies beneath it.
        Assert.Equal((SpriteMaskInteraction.VisibleOutsideMask, 7), (small.MaskInteraction, small.SortingOrder));
        // The razor needs this second to slide in. Its arrival is read from "Razer" while the drag
        // holds "Razor", two separate names in the scene.
        screen.Host.StepSeconds(1);
        Assert.Equal(0f, screen.Object("Razer").Transform.LocalPosition.X, 3);

        Shave(screen, "Razor", 0.78f);
        Assert.False(small.Enabled);
        Assert.False(Drawing(screen, "Razor"));
        // Clearing the small loaf does not celebrate at once: the finale waits until the razor has
        // moved off to x = 12, and the buttons come about a second later.
        Assert.False(screen.Celebrating);
        screen.Host.StepSeconds(1.1);
        Assert.Equal(12f, screen.Object("MRazer").Transform.LocalPosition.X, 3);
        Assert.True(screen.Celebrating);
        screen.Host.StepSeconds(1.1);
        Assert.True(screen.ButtonsIn);
    }

    /// <summary>
    /// An index of -1 marks the replay case, which is checked by scene name instead of by build
    /// index.
    /// </summary>
    [Theory]
    [InlineData("BackBtn", 1)]
    [InlineData("Replay", -1)]
    public void Its_back_button_goes_to_build_index_1_and_replay_shaves_a_new_loaf(string button, int index)
    {
        using var screen = Open(variant: false);
        Shave(screen, "Machine", 0.95f);
        // Covers the machine's exit and the razor's arrival, about a second each; a drag begun
        // sooner would miss the razor.
        screen.Host.StepSeconds(2.2);
        Shave(screen, "Razor", 0.78f);
        screen.Host.StepSeconds(2.3);
        Assert.True(screen.ButtonsIn);
        screen.Tap(button);
        screen.Host.Step(3);
        if (index >= 0) Assert.Equal(index, screen.Host.SceneIndex);
        else
        {
            Assert.Equal(BreadShaveScene.SceneName, screen.Host.SceneName);
            // Shaving had switched this renderer off, so finding it on proves the scene was loaded
            // afresh.
            Assert.True(screen.Part<SpriteRenderer>("BreadBig").Enabled);
        }
    }
}
