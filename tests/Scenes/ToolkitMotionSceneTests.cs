/*
 * Plays the toolkit's motion screen first untouched and then by finger, reading most results from
 * the captions on the screen. Simulated time is stepped between an action and its check, so hops,
 * sprinkles and the celebration can run their course. Screen positions are in pixels with y
 * growing upwards, which is why a drag by a negative y reads as a swipe down.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Scenes.Dev;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

/// <summary>The toolkit's development screen played as a player would: every piece answers the finger.</summary>
public class ToolkitMotionSceneTests
{
    static HeadlessHost Open() => GameRun.Start(ToolkitMotionScene.SceneName);

    static string Caption(HeadlessHost host, string name) => host.Find(name)!.GetComponent<TextLabel>()!.Text;

    [Fact]
    public void Left_alone_it_hops_bounces_fades_and_turns_for_ten_seconds_without_an_error()
    {
        using var host = Open();
        host.StepSeconds(10);

        // The exact text also proves that the hop ended only once in the ten seconds.
        Assert.Equal("landed 1×", Caption(host, "Hop Readout"));
        Assert.NotNull(host.Find("Hop Star"));
        Assert.StartsWith("bounces: ", Caption(host, "Bounce Readout"));
        // By now the star must be fully opaque again, whatever fading went before.
        Assert.Equal(1f, host.Find("Fade Frame/Faded Star")!.GetComponent<SpriteRenderer>()!.Colour.A);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
        Assert.Equal(0, host.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void The_finger_spins_the_box_sprinkles_the_cake_is_followed_and_its_swipes_are_captioned()
    {
        using var host = Open();
        host.StepSeconds(1);
        var spinner = host.Find("Spinner")!.Transform;
        var before = spinner.Rotation;
        // One gesture tests two things: the box turns under the finger, and the same movement is
        // captioned as a swipe.
        host.Drag(host.ScreenOf("Spinner"), host.ScreenOf("Spinner") + new Vector2(120, 0), frames: 6);
        Assert.NotEqual(before, spinner.Rotation);
        Assert.Equal("swiped Right", Caption(host, "Swipe Readout"));

        // Kept because the tap, the swipe and the glow check below all start from this same point.
        var cake = host.ScreenOf("Cake");
        host.Tap(cake);
        host.StepSeconds(1.2);
        Assert.Equal(6, host.Game.Objects.FindAllWithTag("Sprinkle").Count);
        Assert.False(host.Find("Hands")!.GetComponent<SpriteRenderer>()!.Enabled);

        host.Drag(cake, cake + new Vector2(0, -150), frames: 5);
        Assert.Equal("swiped Down, from Cake", Caption(host, "Swipe Readout"));
        var glow = host.Find("Finger Glow")!.Transform.Position;
        // The glow has to be near the end of the drag, but 35 pixels are allowed, so it needn't
        // sit exactly under the finger.
        Assert.True(Vector2.Distance(host.Game.WorldToScreen(glow)!.Value.AsVector2(), cake + new Vector2(0, -150)) < 35f, $"the glow is at {glow}");
    }

    [Fact]
    public void A_tapped_list_entry_reports_its_number_and_Celebrate_darkens_the_screen_over_the_controls()
    {
        using var host = Open();
        host.Step(3);
        // Entries are picked by position from 0 while the readout counts from 1, so index 0
        // reports entry 1 and index 2 reports entry 3.
        host.TapOn("Picture Row Content/" + EntryName(host, "Picture Row Content", 0));
        Assert.Equal("tapped entry 1", host.Find("List Readout")!.GetComponent<UiText>()!.Text);
        host.TapOn("Face Row Content/" + EntryName(host, "Face Row Content", 2));
        Assert.Equal("tapped entry 3", host.Find("List Readout")!.GetComponent<UiText>()!.Text);

        host.TapOn("Celebrate");
        // The controls must be gone while the screen is dark, and found again 14.5 seconds after
        // the tap.
        host.StepSeconds(1.5);
        Assert.NotNull(host.Find("Main Camera/Celebration/BlackScreen"));
        Assert.Null(host.Find("Controls"));
        host.StepSeconds(13);
        Assert.NotNull(host.Find("Controls"));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// Looks the name up by position, so the test doesn't depend on what the entries are called. An
    /// index past the last child throws.
    /// </summary>
    static string EntryName(HeadlessHost host, string content, int index) => host.Find(content)!.Children[index].Name;
}
