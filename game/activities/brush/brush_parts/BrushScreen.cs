using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// The screen over the workshop that both forms share: the countdown badge at the top, the spin and lock buttons at
/// the foot (one shown at a time; the brush starts locked), a hint saying what to do, and the time-over and
/// completion cards, each with room for the form's own buttons beneath.
/// </summary>
public static class BrushScreen
{
    public static readonly Vector2 CardAt = new(0, 160);

    /// <summary>Where buttons under a card go, relative to the card.</summary>
    public static readonly Vector2 UnderCard = new(0, -640);

    public static readonly Vector2 ButtonSize = new(520, 170);

    public sealed record Parts(SceneObject Canvas, UiText CounterText, SceneObject LockBt, SceneObject UnlockBt, SceneObject TimeOver, SceneObject Comp);

    public static Parts Build(SceneBuilder s, Component activity, int seconds)
    {
        var canvas = s.Canvas();
        var badge = s.Badge("Time Badge", canvas, new Vector2(0, -110), new Vector2(300, 140), Palette.White).Anchored(new Vector2(0.5f, 1));
        s.Image("Clock", badge, new Vector2(-72, 0), new Vector2(96, 96), Badges.Clock);
        var counter = s.Label("CounterText", badge, new Vector2(38, 0), new Vector2(150, 110), seconds.ToString(), 62, Palette.Ink, bold: true);

        var lockBt = s.PillButton("LockBt", canvas, new Vector2(0, 150), new Vector2(560, 160), "Turn the brush", Palette.Lavender,
            new Binding(activity.Owner, activity.GetType().Name, nameof(BrushMakingBase.RotateLock), 2)).Anchored(new Vector2(0.5f, 0));
        var unlockBt = s.PillButton("UnlockBt", canvas, new Vector2(0, 150), new Vector2(560, 160), "Lock to fill", Palette.Mint,
            new Binding(activity.Owner, activity.GetType().Name, nameof(BrushMakingBase.RotateLock), 1)).Anchored(new Vector2(0.5f, 0)).Inactive();

        var hint = s.HintFinger(canvas, new Vector2(0, 420), "Sweep over the holes", new Vector3(220, 40, 0));
        canvas.With<HintAtStart>(h => h.Hint = hint);

        var timeOver = s.ResultCard("TimeOver", canvas, CardAt, Badges.Clock, "Time's up!", "Let's fill this brush again.", SoundLibrary.Chime);
        var comp = s.ResultCard("Comp", canvas, CardAt, Badges.Trophy, "Lovely brush!", "Every hole has its bristles.", SoundLibrary.Fanfare);
        s.ThreeStars(comp);
        return new Parts(canvas, counter.GetComponent<UiText>()!, lockBt, unlockBt, timeOver, comp);
    }

    /// <summary>A wide button under a card, showing with it.</summary>
    public static SceneObject UnderCardButton(this SceneBuilder s, string name, SceneObject card, Vector2 offset, string caption, Colour fill, Binding onClick) =>
        s.PillButton(name, card, UnderCard + offset, ButtonSize, caption, fill, onClick);
}
