using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// "BackBtn" (home) and "Replay", round sprite buttons waiting below the view until <see cref="CompletionFinale"/>
/// slides them up to their places. They hang under "FinaleButtons", a frame at the bottom middle of the view scaled
/// so that the finale's local places (0.7 and 1.8 across, 0.7 down) make a centred pair with a gap between them.
/// They draw over the celebration's dusk, so they can be pressed while it plays. A window narrower than the layout
/// shows more below it; they wait under its view there (<see cref="WaitBelowView"/>).
/// </summary>
public static class FinaleButtons
{
    public const int SortingOrder = 600;
    const float FrameX = -2.5f, FrameY = -6.1f, FrameScale = 2f, ButtonScale = 0.6f, WaitingY = -3f;

    /// <summary>
    /// Builds both buttons; their presses send "SelectionScreen" and "RestartLevel" to <paramref name="receiver"/>
    /// (the navigation buttons' <c>BtnNavigation</c>, or a screen with operations of those names).
    /// </summary>
    public static void Build(SceneBuilder s, SceneObject receiver)
    {
        var frame = s.Create("FinaleButtons").At(FrameX, FrameY).Scaled(FrameScale);
        Button(s, frame, CompletionFinale.BackButton, IconKind.Home, CompletionFinale.BackAt.X, receiver, "SelectionScreen");
        Button(s, frame, CompletionFinale.ReplayButton, IconKind.Replay, CompletionFinale.ReplayAt.X, receiver, "RestartLevel");
    }

    static void Button(SceneBuilder s, SceneObject frame, string name, IconKind icon, float x, SceneObject receiver, string action) =>
        s.Create(name, frame).At(x, WaitingY).Scaled(ButtonScale)
            .With<SpriteRenderer>(r =>
            {
                r.Sprite = RoundButtons.For(icon);
                r.SortingOrder = SortingOrder;
            })
            .With<cs2dButton>(b =>
            {
                b.targetObject = receiver;
                b.ActionUp = action;
                b.buttonDownSound = SoundLibrary.ClickBtn;
                b.buttonPressedSound = SoundLibrary.Pop;
            })
            .With<WaitBelowView>();
}
