/*
 * Drives a cs2dButton through taps, slides, multi-touch and pauses in a headless host, and checks
 * the messages, events, sounds, sprites and scale that come out. Stage builds a recorder object
 * and a button that sends to it, and a test changes settings through the callback before the first
 * frame. Tests then alternate pointer calls with steps, because a press or release is acted on
 * when a frame runs. Notes reads back the messages in order, so one list comparison covers order,
 * count and the number sent.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Platform.Audio;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit;

public class ButtonTests
{
    /// <summary>
    /// Four separate instances, so Assert.Same can tell which state the button is showing; the
    /// pictures themselves are never painted.
    /// </summary>
    static readonly Sprite Face = Square("face"), Held = Square("held"), Done = Square("done"), Rest = Square("rest");
    static readonly AudioClip DownClip = AudioRig.Clip("down", 0.1f), UpClip = AudioRig.Clip("up", 0.1f), PressedClip = AudioRig.Clip("pressed", 0.1f);

    // One unit across: a 64-pixel picture at 64 pixels a unit.
    static Sprite Square(string key) => new(key, 64, 64, () => throw new InvalidOperationException("headless runs never paint")) { PixelsPerUnit = 64 };

    /// <summary>A one-unit button at the origin that tells "Notes".</summary>
    static ToolkitStage Stage(Action<cs2dButton>? configure = null) => new(s =>
    {
        // The recorder must exist before the button is set up, because the button's lambda finds
        // it by name and throws if it is missing.
        s.Create("Notes").With<MessageNotes>();
        s.Create("Button").With<SpriteRenderer>(r => r.Sprite = Face).With<cs2dButton>(b =>
        {
            b.targetObject = s.Game.Objects.Find("Notes") ?? throw new InvalidOperationException();
            b.ActionDown = "Down";
            b.ActionUp = "Up";
            b.buttonDownSprite = Held;
            b.buttonUpSprite = Rest;
            b.buttonPressedSprite = Done;
            b.buttonDownSound = DownClip;
            b.buttonUpSound = UpClip;
            b.buttonPressedSound = PressedClip;
            // Runs after the defaults above, so a test's own values win.
            configure?.Invoke(b);
        });
    });

    static List<string> Notes(ToolkitStage stage) => stage.Get<MessageNotes>("Notes").Received;

    /// <summary>
    /// The two numbers are independent: itemNumber goes with the release message and itemNumberDown
    /// with the press message. With 3 and 0 the notes read "Down", "Up(3)"; a 0 sends the bare
    /// name.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Down", "Up")]
    [InlineData(3, 0, "Down", "Up(3)")]
    [InlineData(0, 5, "Down(5)", "Up")]
    public void A_completed_press_sends_both_messages_with_the_item_number_only_when_it_is_not_0(int item, int itemDown, string down, string up)
    {
        using var stage = Stage(b => { b.itemNumber = item; b.itemNumberDown = itemDown; });
        var renderer = stage.Get<SpriteRenderer>("Button");

        stage.Host.Press(ToolkitStage.Pixel(0.2f, 0.1f));
        // With growth on, the press message waits for the button to grow, so six frames pass
        // before the message, the 1.1 scale and the held sprite are checked.
        stage.Host.Step(6);
        Assert.Equal([down], Notes(stage));
        Assert.Equal(1.1f, stage.Object("Button").Transform.LocalScale.X, 3);
        Assert.Same(Held, renderer.Sprite);

        stage.Host.Release();
        stage.Host.Step(6);
        Assert.Equal([down, up], Notes(stage));
        Assert.Equal(1f, stage.Object("Button").Transform.LocalScale.X, 3);
        // A completed press shows the pressed sprite first and plays the pressed clip in place of
        // the up clip; the rest sprite returns only after the wait stepped below.
        Assert.Same(Done, renderer.Sprite);
        Assert.Equal(["down", "pressed"], stage.Played);

        stage.Host.StepSeconds(0.4);
        Assert.Same(Rest, renderer.Sprite);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_press_that_ends_off_the_button_sends_no_release_message_and_sliding_back_on_sends_no_second_press()
    {
        using var stage = Stage();
        var button = stage.Get<cs2dButton>("Button");
        var events = new List<string>();
        button.ButtonDownEvent += _ => events.Add("down");
        button.ButtonUpEvent += _ => events.Add("up");
        button.ButtonPressedEvent += _ => events.Add("pressed");

        // Each place is held for several frames so that growing and shrinking can finish: on the
        // button, off, on again, off. Sliding back on raises the down event and sound a second
        // time, yet only the first entry sends the message.
        stage.Stroke(release: false, (0, 0), (0, 0), (0, 0), (2, 2), (2, 2), (2, 2), (0.1f, 0), (0.1f, 0), (0.1f, 0), (2, 2));
        stage.Host.Step(4);
        stage.Host.Release();
        stage.Host.Step(4);

        Assert.Equal(["Down"], Notes(stage));
        Assert.Equal(["down", "up", "down", "up"], events);
        Assert.Equal(["down", "up", "down", "up"], stage.Played);
        Assert.Same(Rest, stage.Get<SpriteRenderer>("Button").Sprite);
    }

    [Fact]
    public void With_no_growth_the_press_takes_effect_in_the_frame_it_is_seen()
    {
        // A target scale of 1 leaves nothing to grow, so press and release each finish within a
        // single step, as the tests that count messages closely rely on.
        using var stage = Stage(b => b.targetScale = 1f);
        stage.Host.Press(ToolkitStage.Pixel(0, 0));
        stage.Host.Step();
        Assert.Equal(["Down"], Notes(stage));
        Assert.Equal(Vector3.One, stage.Object("Button").Transform.LocalScale);
        stage.Host.Release();
        stage.Host.Step();
        Assert.Equal(["Down", "Up"], Notes(stage));
    }

    /// <summary>
    /// The button's wait falls between the two gaps: a second tap after 0.2 seconds is swallowed,
    /// one after 0.4 seconds counts.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.4, 2)]
    public void After_a_completed_press_the_button_rests_for_its_wait(double secondsBetween, int presses)
    {
        using var stage = Stage(b => b.targetScale = 1f);
        stage.Host.Tap(ToolkitStage.Pixel(0, 0));
        stage.Host.StepSeconds(secondsBetween);
        stage.Host.Tap(ToolkitStage.Pixel(0, 0));
        Assert.Equal(presses, Notes(stage).Count(n => n == "Up"));
    }

    [Fact]
    public void A_paused_game_still_has_working_buttons_that_grow_rest_and_answer_in_real_time()
    {
        using var stage = Stage();
        // Scaled time stands still from here, so growth and messages can only arrive if the button
        // runs on unscaled time.
        stage.Host.Game.Time.Scale = 0f;
        stage.Host.Press(ToolkitStage.Pixel(0, 0));
        stage.Host.Step(6);
        Assert.Equal(1.1f, stage.Object("Button").Transform.LocalScale.X, 3);
        stage.Host.Release();
        stage.Host.Step(6);
        Assert.Equal(["Down", "Up"], Notes(stage));
    }

    [Fact]
    public void Two_touches_beginning_together_start_one_press_for_the_first_finger()
    {
        using var stage = Stage(b => b.targetScale = 1f);
        // Finger 2 is put down first but in the same frame as finger 1, so the order of these
        // calls does not decide which one the button follows.
        stage.Host.PressFinger(2, ToolkitStage.Pixel(0.3f, 0));
        stage.Host.PressFinger(1, ToolkitStage.Pixel(-0.3f, 0));
        stage.Host.Step();
        Assert.Equal(["Down"], Notes(stage));

        // The press follows finger 1 only: lifting finger 2 changes nothing, lifting finger 1 completes it.
        stage.Host.ReleaseFinger(2);
        stage.Host.Step(2);
        Assert.Equal(["Down"], Notes(stage));
        stage.Host.ReleaseFinger(1);
        stage.Host.Step();
        Assert.Equal(["Down", "Up"], Notes(stage));
    }

    [Fact]
    public void A_press_whose_ray_meets_another_collider_first_is_ignored_and_a_disabled_button_takes_no_press()
    {
        using var stage = Stage(b => b.targetScale = 1f);
        var cover = stage.Host.Game.Objects.Create("Cover");
        // The cover spans x 0.25 to 0.55, over the right edge of the button's half-unit, and lies
        // in front of it. A tap at 0.4 therefore meets the cover first, while one at −0.2 misses
        // it.
        cover.Transform.Position = new Vector3(0.4f, 0, -1);
        cover.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.3f, 0.2f);
        stage.Host.Step();

        stage.Host.Tap(ToolkitStage.Pixel(0.4f, 0));
        Assert.Empty(Notes(stage));

        // The tap goes to the uncovered side, so only the disabled state can explain the silence;
        // the same tap after enabling proves the spot works.
        stage.Get<cs2dButton>("Button").Enabled = false;
        stage.Host.Tap(ToolkitStage.Pixel(-0.2f, 0));
        Assert.Empty(Notes(stage));
        stage.Get<cs2dButton>("Button").Enabled = true;
        stage.Host.Tap(ToolkitStage.Pixel(-0.2f, 0));
        Assert.Equal(["Down", "Up"], Notes(stage));
    }
}
