/*
 * Builds the whole canvas of the coins activity in one pass and returns, as Parts, the labels and
 * objects that change during play. The hint, both cards and both buttons are created inactive, so
 * the holder of Parts has to switch them on. Buttons reach the activity through bindings made by
 * Bind, while the cards' sounds and growing-in start from activation alone. Siblings created later
 * cover earlier ones, so the order of the calls in Build matters.
 */
using System.Numerics;
using Calmly.Activities.CoinsShoppingFish;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Scenes.Activities.Coins;

/// <summary>
/// The screen over the table: Home, the level badge and the countdown at the top, the drag hint, and the win and
/// lose cards with their Next and Replay buttons. Next comes after Replay, so that it covers Replay on a win that
/// follows a lost countdown.
/// </summary>
static class CoinsScreen
{
    /// <summary>
    /// Replay and Next share this one place. The card reaches down to 120 - 450 = -330 and the
    /// button's top is at -560 + 90 = -470, which leaves 140 pixels between them.
    /// </summary>
    static readonly Vector2 ButtonAt = new(0, -560), ButtonSize = new(560, 180);
    static readonly Vector2 CardAt = new(0, 120);

    /// <summary>
    /// The buttons are siblings of the cards, not children, so showing or hiding Win or Lose leaves
    /// Next and Replay as they were.
    /// </summary>
    public sealed record Parts(UiText LevelCountText, UiText TimeCounter, SceneObject Hint,
        SceneObject Win, SceneObject Lose, SceneObject Replay, SceneObject Next);

    /// <summary>
    /// The activity must already be attached to its object, because every binding made here reads
    /// its Owner.
    /// </summary>
    public static Parts Build(SceneBuilder s, CoinsActivity activity)
    {
        var canvas = s.Canvas();
        // The shared button arrives with its carousel binding already added, so the activity's own
        // one has to go in at index 0 to run first.
        var home = s.HomeButton(canvas);
        // Home first puts the level back to 1, then leaves for the carousel.
        home.GetComponent<UiButton>()!.OnClick.Insert(0, Bind(activity, nameof(CoinsActivity.HomeButton)));

        // Anchored to the middle of the top edge, so -110 counts down from that edge and the badge
        // stays there when the window's height changes.
        var levelBadge = Badge(s, "Level Badge", canvas, new Vector2(0, -110), new Vector2(440, 140), Palette.Lavender).Anchored(new Vector2(0.5f, 1));
        var level = s.Label("LevelCountText", levelBadge, Vector2.Zero, new Vector2(400, 120), "Level : 1", 58, Colour.White, bold: true);

        var timeBadge = Badge(s, "Time Badge", canvas, new Vector2(-150, -110), new Vector2(260, 140), Palette.White).Anchored(new Vector2(1, 1));
        s.Image("Clock", timeBadge, new Vector2(-62, 0), new Vector2(96, 96), Badges.Clock);
        // Starts empty; the same UiText goes to CountdownPulse and into Parts, so both work on one
        // label.
        var time = s.Label("TimeCounter", timeBadge, new Vector2(38, 0), new Vector2(120, 110), "", 62, Palette.Ink, bold: true);
        timeBadge.With<CountdownPulse>(p => p.Counter = time.GetComponent<UiText>());

        var hint = Hint(s, canvas);
        var lose = Card(s, "Lose", canvas, Badges.Clock, "Time's up!", "Let's sort them again, nice and easy.", SoundLibrary.TimeUp);
        var replay = s.PillButton("Replay", canvas, ButtonAt, ButtonSize, "Replay", Palette.Mint, Bind(activity, nameof(CoinsActivity.ReaplayButtonFun))).Inactive();
        // Made after Replay, so the win card's veil lies over a Replay button that is still
        // showing.
        var win = Card(s, "Win", canvas, Badges.Trophy, "Well done!", "Every coin is in its bucket.", SoundLibrary.Fanfare);
        ThreeStars(s, win);
        var next = s.PillButton("Next", canvas, ButtonAt, ButtonSize, "Next", Palette.Peach, Bind(activity, nameof(CoinsActivity.NextButtonFun))).Inactive();
        // The quarter second lets a card shown at the same moment start growing before its button
        // does.
        foreach (var button in (ReadOnlySpan<SceneObject>)[replay, next]) PopIn(button, 0.25f);

        return new Parts(level.GetComponent<UiText>()!, time.GetComponent<UiText>()!, hint, win, lose, replay, next);
    }

    /// <summary>
    /// A binding finds its method by name; using nameof at the calls turns a renamed method into a
    /// build error instead of a dead button.
    /// </summary>
    static Binding Bind(CoinsActivity activity, string operation) => new(activity.Owner, nameof(CoinsActivity), operation);

    static SceneObject Badge(SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, Colour fill)
    {
        // Sized as in ScreenParts.PillButton: a 440 × 140 badge asks for a face of 4.4 by 1.4
        // units, less the margin on both sides.
        var face = size / 100f - new Vector2(2 * ScreenArt.Margin);
        return s.Image(name, parent, at, size, ScreenArt.Pill(face.X, face.Y, fill));
    }

    // A finger that slides down towards the buckets, over a line saying what to do.
    static SceneObject Hint(SceneBuilder s, SceneObject canvas)
    {
        // Only this root is inactive; the bubble and hand under it are active, so switching the
        // root on shows them together.
        var hint = s.Rect("Hint", canvas, new Vector2(0, 430), new Vector2(900, 420)).Inactive();
        var bubble = Badge(s, "Hint Bubble", hint, new Vector2(0, 120), new Vector2(900, 170), Palette.White);
        s.Label("Hint Text", bubble, Vector2.Zero, new Vector2(820, 130), "Drag each coin into its bucket", 50, Palette.Ink, bold: true);
        s.Image("Hint Hand", hint, new Vector2(40, -60), new Vector2(220, 220), Hands.Pointer)
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalMove;
                // A position, not an offset, as Relative is not set here: the hand goes from (40,
                // -60) to (-40, -150), then back, 0.8 seconds each way without end.
                t.EndValue = new Vector3(-40, -150, 0);
                t.Duration = 0.8f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
        return hint;
    }

    /// <summary>
    /// The card is made inactive before its AudioSource is added, so the sound waits until the card
    /// is switched on and needs no call from the activity.
    /// </summary>
    static SceneObject Card(SceneBuilder s, string name, SceneObject canvas, Sprite picture, string title, string line, AudioClip sound)
    {
        var card = s.Rect(name, canvas, CardAt, new Vector2(880, 900)).Inactive()
            .With<AudioSource>(a => { a.Clip = sound; a.PlayOnEnable = true; });
        // A soft veil over the table under the card, so the card stands out.
        s.Image(name + " Veil", card, Vector2.Zero, new Vector2(4000, 4000), null, Palette.Mist.WithAlpha(0.3f));
        // Only the panel takes the pointer: a touch on it stops there, while the veil lets touches
        // beside it through.
        s.Image(name + " Card", card, Vector2.Zero, new Vector2(880, 900), Panels.Card(8.8f, 9f), takesPointer: true);
        s.Image(name + " Picture", card, new Vector2(0, 190), new Vector2(280, 280), picture);
        s.Label(name + " Title", card, new Vector2(0, -40), new Vector2(800, 120), title, 90, Palette.Ink, bold: true);
        s.Label(name + " Line", card, new Vector2(0, -160), new Vector2(780, 90), line, 44, Palette.InkSoft);
        // The root is scaled, so the veil grows with it; at the starting 0.6 it still measures
        // 2400 pixels a side.
        PopIn(card, 0f);
        return card;
    }

    static void ThreeStars(SceneBuilder s, SceneObject card)
    {
        // Gives x = -170, 0, 170 with the middle star 15 pixels lower, and delays of 0.3, 0.45 and
        // 0.6 seconds, so the last star is full size one second after the card is shown. The scale
        // of 0.01 keeps each star out of sight until its turn.
        for (int i = 0; i < 3; i++)
            s.Image("Star", card, new Vector2((i - 1) * 170, i == 1 ? -290 : -275), new Vector2(150, 150), Stars.Filled)
                .Scaled(0.01f)
                .With<TweenAnimation>(t =>
                {
                    t.Kind = TweenAnimationKind.Scale;
                    t.EndValue = Vector3.One;
                    t.Duration = 0.4f;
                    t.Delay = 0.3f + 0.15f * i;
                    t.Ease = Ease.OutBack;
                });
    }

    // Grows in with a little overshoot each time it is shown.
    static void PopIn(SceneObject obj, float delay) =>
        obj.Scaled(0.6f).With<TweenAnimation>(t =>
        {
            // The tween is given only its end; it starts from the 0.6 set on the object, which
            // also holds through the delay.
            t.Kind = TweenAnimationKind.Scale;
            t.EndValue = Vector3.One;
            t.Duration = 0.45f;
            t.Delay = delay;
            t.Ease = Ease.OutBack;
        });
}
