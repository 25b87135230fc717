using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// The screen over the workshop that both forms share: the countdown badge at the top, the spin and lock buttons at
/// the foot (one shown at a time; the brush starts locked), a hint saying what to do, and the time-over and
/// completion cards. The cards and their buttons sit in "Results", drawn at three quarters of their size so the
/// brush stays in sight round a card; when a card shows, the spin and lock buttons go.
/// </summary>
public static class BrushScreen
{
    const float ResultsScale = 0.75f;
    public static readonly Vector2 CardAt = new(0, 120);


    public sealed record Parts(SceneObject Canvas, UiText CounterText, SceneObject LockBt, SceneObject UnlockBt,
        SceneObject Results, SceneObject TimeOver, SceneObject Comp);

    /// <summary>The screen; <paramref name="overPlay"/> adds a form's own pieces over the play and under the cards.</summary>
    public static Parts Build(SceneBuilder s, Component activity, int seconds, Action<SceneObject>? overPlay = null)
    {
        var canvas = s.Canvas();
        var badge = s.Badge("Time Badge", canvas, new Vector2(0, -110), new Vector2(300, 140), Palette.White).Anchored(new Vector2(0.5f, 1));
        s.Image("Clock", badge, new Vector2(-72, 0), new Vector2(96, 96), Badges.Clock);
        var counter = s.Label("CounterText", badge, new Vector2(38, 0), new Vector2(150, 110), seconds.ToString(), 62, Palette.Ink, bold: true);

        // High enough to clear the advert banner at the foot of the screen.
        var controls = s.Rect("Controls", canvas, new Vector2(0, 300), new Vector2(480, 160)).Anchored(new Vector2(0.5f, 0));
        var lockBt = s.PillButton("LockBt", controls, Vector2.Zero, new Vector2(480, 160), "Spin it", Palette.Lavender, Lock(activity, 2));
        var unlockBt = s.PillButton("UnlockBt", controls, Vector2.Zero, new Vector2(480, 160), "Lock it", Palette.Mint, Lock(activity, 1)).Inactive();

        // Low enough that its bubble clears the countdown in a landscape window.
        var hint = s.HintFinger(canvas, new Vector2(0, 100), "Sweep over the holes", new Vector3(220, 40, 0));
        canvas.With<HintAtStart>(h => h.Hint = hint);
        overPlay?.Invoke(canvas);

        var results = s.Rect("Results", canvas, Vector2.Zero, new Vector2(1080, 1920)).Scaled(ResultsScale);
        var timeOver = s.ResultCard("TimeOver", results, CardAt, Badges.Clock, "Time's up!", "Let's fill this brush again.", SoundLibrary.Chime)
            .With<Hides>(h => h.Hidden = controls);
        var comp = s.ResultCard("Comp", results, CardAt, Badges.Trophy, "Lovely brush!", "Every hole has its bristles.", SoundLibrary.Fanfare)
            .With<Hides>(h => h.Hidden = controls);
        s.ThreeStars(comp);
        return new Parts(canvas, counter.GetComponent<UiText>()!, lockBt, unlockBt, results, timeOver, comp);
    }

    static Binding Lock(Component activity, int button) =>
        new(activity.Owner, activity.GetType().Name, nameof(BrushMakingBase.RotateLock), button);

    /// <summary>A wide button at the foot of a card, showing with it.</summary>
    public static SceneObject CardButton(this SceneBuilder s, string name, SceneObject card, string caption, Colour fill, Binding onClick) =>
        s.PillButton(name, card, ActivityScreenParts.CardButtonRow, ActivityScreenParts.CardButtonSize, caption, fill, onClick);
}
