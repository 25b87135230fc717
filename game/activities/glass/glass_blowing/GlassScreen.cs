/*
 * Lays out the canvas over the workshop and ties its buttons to the GlassBlower passed in. Build
 * creates the level badge, the blow controls, the gauge and the result card in turn, and returns
 * the pieces that change during play. Buttons reach the blower through bindings made of its owner,
 * the component name and a method name. The countdown, the gauge and the result pieces start
 * inactive, and activating one also starts any sound set to play on enable. Several pieces are
 * siblings rather than children of the card, so each needs its own showing and hiding.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The screen over the workshop: Home and the level at the top; at the bottom the blow button, the breath bar with
/// its "Hold to blow" frame and the release countdown; on the right the gauge of the blow shown while cooling; and
/// the result card, with its titles, stars, texts, buttons and the store page, each piece shown by the controller.
/// </summary>
static class GlassScreen
{
    /// <summary>
    /// BarPercentage is the parent of LargeBar and its track, so activating that label brings up
    /// the whole gauge.
    /// </summary>
    public sealed record Parts(UiText LevelAtMain, UiImage ShortBarFil, SceneObject ShortBarFrame, UiText Countdown,
        UiImage LargeBar, UiText BarPercentage, ResultCard Card);

    /// <summary>
    /// Hiding AfterComp takes only the veil, the card face, the level and the store button with it.
    /// The titles, stars and round buttons sit beside it under the holder and have to be hidden
    /// separately.
    /// </summary>
    public sealed record ResultCard(SceneObject AfterComp, SceneObject Complete, SceneObject Failed, SceneObject[] Stars,
        UiText Percentage, UiText LevelAtComp, SceneObject HomeAtComp, SceneObject NextAtComp, SceneObject ReplayAtcomp,
        SceneObject HomeAtFail, SceneObject ReplayAtFail);

    /// <summary>
    /// TitleAt is also the origin for whatever is parented to a title, which is why Results
    /// subtracts it from positions measured on the card.
    /// </summary>
    static readonly Vector2 CardSize = new(860, 800), TitleAt = new(0, 320);

    public static Parts Build(SceneBuilder s, GlassBlower blower)
    {
        var canvas = s.Canvas();
        s.HomeButton(canvas);
        var badge = s.Image("Level Badge", canvas, new Vector2(0, -110), new Vector2(420, 140), Pill(new Vector2(420, 140), Palette.Lavender))
            .Anchored(new Vector2(0.5f, 1));
        var level = s.Label("LevelAtMain", badge, Vector2.Zero, new Vector2(380, 120), "Level:0", 58, Colour.White, bold: true);

        var (bar, frame, countdown) = BlowControls(s, canvas, blower);
        var (gauge, percent) = Gauge(s, canvas);
        // Two images and three labels go in by position, so a swap within either type would
        // compile and drive the wrong widget.
        return new Parts(level.GetComponent<UiText>()!, bar, frame, countdown, gauge, percent, Results(s, canvas, blower));
    }

    static (UiImage Bar, SceneObject Frame, UiText Countdown) BlowControls(SceneBuilder s, SceneObject canvas, GlassBlower blower)
    {
        // In the lower right: clear of the glass in a portrait window, beside it in a landscape one.
        var controls = s.Rect("Blow Controls", canvas, new Vector2(-280, 290), new Vector2(520, 560)).Anchored(new Vector2(1, 0));
        // The "Hold to blow" text is a child of this frame, so the two appear and disappear
        // together.
        var frame = s.Image("shrtbr", controls, new Vector2(0, 252), new Vector2(500, 130), Pill(new Vector2(500, 130), Palette.White));
        s.Label("shrtbr Text", frame, Vector2.Zero, new Vector2(460, 70), "Hold to blow", 46, Palette.Ink, bold: true);
        var size = new Vector2(480, 120);
        s.Image("Breath Track", controls, new Vector2(0, 125), size, Pill(size, Palette.Lavender.Lighter(0.55f)));
        // Same place and size as the track and created after it, so the track shows through
        // wherever the bar isn't filled. It starts full, and a falling FillAmount empties it
        // towards the left.
        var bar = s.Image("ShortBarFil", controls, new Vector2(0, 125), size, Pill(size, Palette.Butter))
            .GetComponent<UiImage>()!;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 1f;

        var button = s.Rect("BlowButton", controls, new Vector2(0, -100), new Vector2(300, 300))
            .With<UiImage>(i => i.Sprite = GlassArt.BlowButton)
            .With<UiButton>(b =>
            {
                // Press and release are bound separately because the blow lasts as long as the
                // button is held; a plain click binding could not tell when it ends.
                b.OnPressBindings.Add(Bind(blower, nameof(GlassBlower.OnDown)));
                b.OnReleaseBindings.Add(Bind(blower, nameof(GlassBlower.OnUp)));
            })
            .With<AudioSource>(a => a.Clip = SoundLibrary.Click1)
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.Scale;
                t.EndValue = new Vector3(1.06f);
                t.Duration = 0.8f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
        // Added once the chain has finished, because the binding needs the finished button object,
        // whose own AudioSource it plays. It comes after OnDown in the list.
        button.GetComponent<UiButton>()!.OnPressBindings.Add(new Binding(button, nameof(AudioSource), nameof(AudioSource.Play)));
        var countdown = s.Label("counterback", controls, new Vector2(-210, -100), new Vector2(160, 160), "3", 120, Palette.Peach.Darker(0.2f), bold: true)
            .Inactive();
        controls.With<ControlsAway>(c => c.Bar = bar);
        return (bar, frame, countdown.GetComponent<UiText>()!);
    }

    // The blow's result while cooling: how full the mould got, as a tall gauge and a figure.
    static (UiImage Gauge, UiText Percent) Gauge(SceneBuilder s, SceneObject canvas)
    {
        // Anchored to the middle of the right edge: 200 wide and centred 110 in, it leaves a
        // margin of 10.
        var percent = s.Label("BarPercentage", canvas, new Vector2(-110, -20), new Vector2(200, 90), "", 60, Palette.Ink, bold: true)
            .Anchored(new Vector2(1, 0.5f)).Inactive();
        var size = new Vector2(130, 380);
        // The gauge stands above the figure: 380 tall and centred at 240, it starts at 50, just
        // clear of the label's upper edge at 45.
        s.Image("LargeBar Track", percent, new Vector2(0, 240), size, Pill(size, Palette.White));
        var gauge = s.Image("LargeBar", percent, new Vector2(0, 240), size, Pill(size, Palette.Peach))
            .GetComponent<UiImage>()!;
        gauge.FillMethod = FillMethod.Vertical;
        gauge.FillOrigin = FillOrigin.Bottom;
        gauge.FillAmount = 0f;
        return (gauge, percent.GetComponent<UiText>()!);
    }

    // The card sits low, so the finished piece stays in view above it. Its parts come after it and show one by one.
    static ResultCard Results(SceneBuilder s, SceneObject canvas, GlassBlower blower)
    {
        // The holder stays active and only its children are toggled. Centred 440 above the bottom
        // edge and 800 tall, it covers heights 40 to 840.
        var holder = s.Rect("Result", canvas, new Vector2(0, 440), CardSize).Anchored(new Vector2(0.5f, 0));
        // The chime belongs to the card and each title has a sound of its own, so showing both
        // plays both.
        var card = s.Rect("AfterComp", holder, Vector2.Zero, CardSize).Inactive()
            .With<AudioSource>(a => { a.Clip = SoundLibrary.Chime; a.PlayOnEnable = true; a.Volume = 0.6f; });
        s.Veil("AfterComp Veil", card, Palette.Mist.WithAlpha(0.25f));
        s.Image("AfterComp Card", card, Vector2.Zero, CardSize, Panels.Card(CardSize.X / 100f, CardSize.Y / 100f), takesPointer: true);
        var levelAtComp = s.Label("LevelAtComp", card, new Vector2(0, -60), new Vector2(500, 70), "", 46, Palette.InkSoft, bold: true);
        s.PillButton("GetFullGame", card, new Vector2(0, -320), new Vector2(560, 120), "More glass games", Palette.Sky,
            Bind(blower, nameof(GlassBlower.GetFullBlowGame)));

        var complete = Title(s, holder, "Complete", "Beautiful glass!", "Cooled and ready for the shelf.", SoundLibrary.Fanfare);
        // The empty slots are children of the title, so they appear with it and grow with it.
        // Subtracting TitleAt puts them exactly where the filled stars go: slot 0 is at (-170,
        // -200) from the title, which is (-170, 120) on the card.
        for (int i = 0; i < 3; i++)
            s.Image("Star Slot", complete, StarAt(i) - TitleAt, new Vector2(150, 150), Stars.Empty);
        var percentage = s.Label("Percentage", complete, new Vector2(0, 20) - TitleAt, new Vector2(400, 90), "", 64, Palette.Peach.Darker(0.15f), bold: true);
        var failed = Title(s, holder, "Failed", "Oh no!", "Blow until it fills the mould, not further.", SoundLibrary.TimeUp);
        s.Image("Failed Picture", failed, new Vector2(0, 95) - TitleAt, new Vector2(200, 200), GlassArt.Cracked);
        // The filled stars hang on the holder, not on the title, so any number of them can be
        // shown. Their delays of 0, 0.15 and 0.3 seconds make them pop in from left to right.
        var stars = new SceneObject[3];
        for (int i = 0; i < 3; i++)
            stars[i] = PopIn(s.Image("Star" + (i + 1), holder, StarAt(i), new Vector2(150, 150), Stars.Filled).Inactive(), 0.15f * i);

        // The three buttons for a finished piece and the two for a failed one share a row and
        // overlap, so only one set may be visible at a time.
        var homeComp = Round(s, "HomeAtComp", holder, -220, IconKind.Home, Bind(blower, nameof(GlassBlower.Home)));
        var replayComp = Round(s, "ReplayAtcomp", holder, 0, IconKind.Replay, Bind(blower, nameof(GlassBlower.Replay)));
        var nextComp = Round(s, "NextAtComp", holder, 220, IconKind.Next, Bind(blower, nameof(GlassBlower.NextButton)));
        var homeFail = Round(s, "HomeAtFail", holder, -120, IconKind.Home, Bind(blower, nameof(GlassBlower.Home)));
        var replayFail = Round(s, "ReplayAtFail", holder, 120, IconKind.Replay, Bind(blower, nameof(GlassBlower.Replay)));

        // The record takes next before replay, unlike the order they are created in above. Both
        // are SceneObjects, so the compiler would not catch a mix-up.
        return new ResultCard(card, complete, failed, stars, percentage.GetComponent<UiText>()!,
            levelAtComp.GetComponent<UiText>()!, homeComp, nextComp, replayComp, homeFail, replayFail);
    }

    /// <summary>
    /// Gives (-170, 120), (0, 135) and (170, 120): the middle star sits 15 higher. Valid for i from
    /// 0 to 2.
    /// </summary>
    static Vector2 StarAt(int i) => new((i - 1) * 170, i == 1 ? 135 : 120);

    static SceneObject Title(SceneBuilder s, SceneObject holder, string name, string title, string line, AudioClip sound)
    {
        // The sound plays whenever the title is activated, so showing it is all a caller has to
        // do.
        var label = s.Label(name, holder, TitleAt, new Vector2(800, 110), title, 84, Palette.Ink, bold: true).Inactive()
            .With<AudioSource>(a => { a.Clip = sound; a.PlayOnEnable = true; });
        s.Label(name + " Line", label, new Vector2(0, -85), new Vector2(780, 70), line, 40, Palette.InkSoft);
        return PopIn(label, 0f);
    }

    static SceneObject Round(SceneBuilder s, string name, SceneObject holder, float x, IconKind icon, Binding onClick) =>
        PopIn(s.Button(name, holder, new Vector2(x, -190), new Vector2(170, 170), RoundButtons.For(icon), onClick).Inactive(), 0.2f);

    /// <summary>
    /// The method is found by name on the blower's object, so it has to exist on GlassBlower;
    /// nameof keeps the text in step with a rename.
    /// </summary>
    static Binding Bind(GlassBlower blower, string operation) => new(blower.Owner, nameof(GlassBlower), operation);

    /// <summary>
    /// Canvas sizes count 100 to an art unit, and the margin comes off both sides: 480 by 120
    /// becomes 4.8 by 1.2, less twice Margin each way. The size must exceed those margins.
    /// </summary>
    static Sprite Pill(Vector2 size, Colour fill)
    {
        var face = size / 100f - new Vector2(2 * ScreenArt.Margin);
        return ScreenArt.Pill(face.X, face.Y, fill);
    }

    // Grows in with a little overshoot each time it is shown.
    static SceneObject PopIn(SceneObject obj, float delay) =>
        obj.Scaled(0.6f).With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Scale;
            t.EndValue = Vector3.One;
            t.Duration = 0.45f;
            t.Delay = delay;
            t.Ease = Ease.OutBack;
        });
}
