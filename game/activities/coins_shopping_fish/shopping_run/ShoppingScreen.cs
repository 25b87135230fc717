/*
 * Lays out the run's user interface on one canvas and returns the pieces that change during play.
 * Build makes the top row, the arm buttons and the hint, then the lose card and the finish card,
 * both of which start inactive. Buttons reach ShopingCart, and for the arms also ArmSwish, through
 * bindings made by Bind from a component and a method name. Card and PopIn give the two cards the
 * same veil, sound and entrance. Positions are in canvas pixels, with y growing upwards from the
 * anchor.
 */
using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// The screen over the run: Home, the level and the score at the top, the two arm buttons at the bottom corners,
/// a hint that shows for the first seconds, the lose card, and the finish card with its stars, the unlock bar
/// (the next surprise at its end) and Next, Replay and Home.
/// </summary>
static class ShoppingScreen
{
    static readonly Vector2 CardSize = new(900, 1000);

    /// <summary>
    /// What the scene hands on to the run and the hands; pieces that never change are left out.
    /// </summary>
    public sealed record Parts(UiText LevelText, UiText ScoreText, SceneObject LeftButton, SceneObject RightButton,
        Finish PopUp, SceneObject Lose, UiText LoseLevel);

    public sealed record Finish(SceneObject Card, SceneObject[] Stars, UiImage BarFill, UiImage NextObj, UiImage Hint, UiText Level);

    public static Parts Build(SceneBuilder s, ShopingCart run, ArmSwish swish)
    {
        var canvas = s.Canvas();
        // Anchored to the top left corner, with y going down as negative. At 170 wide and 110 in,
        // the button keeps 25 pixels from both edges.
        RoundButton(s, "Home", canvas, new Vector2(110, -110), 170, IconKind.Home, Bind(run, nameof(ShopingCart.Home))).Anchored(new Vector2(0, 1));

        var levelBadge = Badge(s, "Level Badge", canvas, new Vector2(0, -110), new Vector2(380, 140), Palette.Lavender).Anchored(new Vector2(0.5f, 1));
        var level = s.Label("levelnumtext", levelBadge, Vector2.Zero, new Vector2(340, 120), "Level:0", 56, Colour.White, bold: true);
        // Anchored to the top right: 185 in with a half width of 165 leaves 20 pixels to the edge.
        var scoreBadge = Badge(s, "Score Badge", canvas, new Vector2(-185, -110), new Vector2(330, 140), Palette.White).Anchored(new Vector2(1, 1));
        s.Image("Score Cart", scoreBadge, new Vector2(-95, 0), new Vector2(100, 100), ShoppingPictures.Cart);
        var score = s.Label("scoretext", scoreBadge, new Vector2(42, 0), new Vector2(200, 110), "0", 52, Palette.Ink, bold: true);

        // The two arm buttons mirror each other: the same height, x with the opposite sign, and
        // the anchor at the other bottom corner.
        var left = ArmButton(s, "LeftButton", canvas, new Vector2(170, 190), new Vector2(0, 0), ScreenArt.ArrowLeft, run, swish,
            nameof(ShopingCart.LeftArmButtonDown), nameof(ShopingCart.LeftArmButtonUp));
        var right = ArmButton(s, "RightButton", canvas, new Vector2(-170, 190), new Vector2(1, 0), ScreenArt.ArrowRight, run, swish,
            nameof(ShopingCart.RightArmButtonDown), nameof(ShopingCart.RightArmButtonUp));
        Hint(s, canvas);

        var (lose, loseLevel) = LoseCard(s, canvas, run);
        return new Parts(level.GetComponent<UiText>()!, score.GetComponent<UiText>()!, left, right, FinishCard(s, canvas, run), lose, loseLevel);
    }

    /// <summary>
    /// The method is stored as text beside the component's owner and type name. Using nameof makes
    /// a rename carry over, but the compiler does not check that the method's parameters suit a
    /// button.
    /// </summary>
    static Binding Bind(Component target, string operation) => new(target.Owner, target.GetType().Name, operation);

    /// <summary>
    /// The pill is drawn in units of 100 pixels with a margin round it, so its face is the image
    /// size less the margin on both sides. A size of 380 by 140 gives 3.8 by 1.4 less twice the
    /// margin; a size smaller than the two margins would turn the face negative.
    /// </summary>
    static SceneObject Badge(SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, Colour fill)
    {
        var face = size / 100f - new Vector2(2 * ScreenArt.Margin);
        return s.Image(name, parent, at, size, ScreenArt.Pill(face.X, face.Y, fill));
    }

    static SceneObject RoundButton(SceneBuilder s, string name, SceneObject parent, Vector2 at, float size, IconKind icon, Binding onClick) =>
        s.Button(name, parent, at, new Vector2(size), RoundButtons.For(icon), onClick);

    // Held down, the arm swings out; let go (anywhere), it comes back.
    static SceneObject ArmButton(SceneBuilder s, string name, SceneObject canvas, Vector2 at, Vector2 anchor, Sprite arrow,
        ShopingCart run, ArmSwish swish, string down, string up)
    {
        // A press has two bindings, the arm and then its sound, while the release only brings the
        // arm back. That is why letting go makes no swish.
        var button = s.Rect(name, canvas, at, new Vector2(250, 250)).Anchored(anchor)
            .With<UiImage>(i => i.Sprite = arrow)
            .With<UiButton>(b =>
            {
                b.OnPressBindings.Add(Bind(run, down));
                b.OnPressBindings.Add(Bind(swish, nameof(ArmSwish.Swing)));
                b.OnReleaseBindings.Add(Bind(run, up));
            });
        return button;
    }

    static void Hint(SceneBuilder s, SceneObject canvas)
    {
        // The timer and the entrance are on the outer object, so the bubble and its text appear
        // and vanish as one.
        var hint = s.Rect("Start Hint", canvas, new Vector2(0, 430), new Vector2(940, 200)).With<HideAfter>(h => h.Seconds = 3.5f);
        var bubble = Badge(s, "Start Hint Bubble", hint, Vector2.Zero, new Vector2(940, 190), Palette.White);
        s.Label("Start Hint Text", bubble, Vector2.Zero, new Vector2(860, 140), "Hold an arrow to sweep the shelf!", 44, Palette.Ink, bold: true);
        // With the delay of 0.2 and a growth of 0.45 seconds, the hint is at full size well before
        // the 3.5 seconds are over.
        PopIn(hint, 0.2f);
    }

    /// <summary>
    /// Makes the shared base of both cards. It starts inactive, and its sound plays on enabling, so
    /// code only has to activate the card to get the picture, the sound and the entrance together.
    /// </summary>
    static SceneObject Card(SceneBuilder s, string name, SceneObject canvas, Vector2 at, Vector2 size, AudioClip sound)
    {
        var card = s.Rect(name, canvas, at, size).Inactive()
            .With<AudioSource>(a => { a.Clip = sound; a.PlayOnEnable = true; });
        // The veil goes in before the card's face so that it lies behind it. Both take the
        // pointer, so a press beside the card's buttons does not reach the arm buttons underneath.
        s.Veil(name + " Veil", card, Palette.Mist.WithAlpha(0.35f), takesPointer: true);
        s.Image(name + " Card", card, Vector2.Zero, size, Panels.Card(size.X / 100f, size.Y / 100f), takesPointer: true);
        PopIn(card, 0f);
        return card;
    }

    static (SceneObject Lose, UiText Level) LoseCard(SceneBuilder s, SceneObject canvas, ShopingCart run)
    {
        // Low on the screen, so the policeman catching the shopper stays in sight above it.
        var lose = Card(s, "LoseUI", canvas, new Vector2(0, 370), new Vector2(900, 640), SoundLibrary.TimeUp).Anchored(new Vector2(0.5f, 0f));
        // The picture takes the left side, and the title and level are shifted right by 110 to
        // make room for it.
        s.Image("Lose Picture", lose, new Vector2(-270, 150), new Vector2(220, 220), ShoppingPictures.Policeman);
        s.Label("Lose Title", lose, new Vector2(110, 185), new Vector2(520, 110), "Caught!", 96, Palette.Ink, bold: true);
        var level = s.Label("LevelTextLose", lose, new Vector2(110, 90), new Vector2(520, 80), "Level:0", 52, Palette.Lavender, bold: true);
        s.Label("Lose Line", lose, new Vector2(0, -35), new Vector2(820, 80), "Mind the cones and cacti next time.", 42, Palette.InkSoft);
        // Calls the same run methods as the finish card, so replaying and leaving work alike from
        // both.
        s.PillButton("Lose Replay", lose, new Vector2(-110, -185), new Vector2(460, 160), "Replay", Palette.Mint, Bind(run, nameof(ShopingCart.ReplayButton)));
        RoundButton(s, "Lose Home", lose, new Vector2(250, -185), 160, IconKind.Home, Bind(run, nameof(ShopingCart.Home)));
        return (lose, level.GetComponent<UiText>()!);
    }

    static Finish FinishCard(SceneBuilder s, SceneObject canvas, ShopingCart run)
    {
        // The title, stars, bar and buttons are added after the base, so they lie on top of its
        // face.
        var card = Card(s, "UiPopUp", canvas, new Vector2(0, 40), CardSize, SoundLibrary.Chime);
        s.Label("PopUp Title", card, new Vector2(0, 395), new Vector2(820, 120), "Great shopping!", 86, Palette.Ink, bold: true);
        var level = s.Label("LevelTextOnPopUp", card, new Vector2(0, 300), new Vector2(600, 80), "Level:0", 52, Palette.Lavender, bold: true);
        var stars = new SceneObject[3];
        // The stars stand at x -210, 0 and 210, the middle one 15 higher.
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * 210, i == 1 ? 155 : 140);
            s.Image("Star Slot", card, at, new Vector2(175, 175), Stars.Empty);
            // The empty slot stays visible and the filled star lies inactive above it, so a run
            // that earns two stars only activates two. The tiny start scale lets it grow out of
            // the slot.
            stars[i] = s.Image("star" + (i + 1), card, at, new Vector2(175, 175), Stars.Filled).Inactive().Scaled(0.01f)
                .With<TweenAnimation>(t =>
                {
                    t.Kind = TweenAnimationKind.Scale;
                    t.EndValue = Vector3.One;
                    t.Duration = 0.4f;
                    // Delays of 0.3, 0.5 and 0.7 seconds make the stars land one after the other
                    // from left to right.
                    t.Delay = 0.3f + 0.2f * i;
                    t.Ease = Ease.OutBack;
                });
        }

        s.Label("Unlock Caption", card, new Vector2(0, 5), new Vector2(800, 70), "Fill the bar for a surprise", 40, Palette.InkSoft);
        // The visible face of the bar in units of 100 pixels, so 520 by 50. The 60 added to the
        // image sizes below is room for the pill's margin; both must change together or the bar is
        // stretched.
        var barFace = new Vector2(5.2f, 0.5f);
        s.Image("Bar Track", card, new Vector2(-90, -95), new Vector2(520 + 60, 50 + 60), ScreenArt.Pill(barFace.X, barFace.Y, Palette.Mist.Darker(0.08f)));
        // Has the same place and size as the track, so a full bar covers it exactly.
        var fill = s.Image("MainBarFill", card, new Vector2(-90, -95), new Vector2(520 + 60, 50 + 60), ScreenArt.Pill(barFace.X, barFace.Y, Palette.Mint))
            .GetComponent<UiImage>()!;
        // Shows the bar from the left up to the fill amount. Scaling it instead would squeeze its
        // round ends.
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        var next = s.Image("nextobj", card, new Vector2(300, -95), new Vector2(170, 170), ShoppingPictures.Surprise).GetComponent<UiImage>()!;
        // Has the same place, size and picture as "nextobj" and is added after it, so while both
        // are visible this one is on top.
        var hint = s.Image("Hint", card, new Vector2(300, -95), new Vector2(170, 170), ShoppingPictures.Surprise).GetComponent<UiImage>()!;

        s.PillButton("Replay", card, new Vector2(-200, -265), new Vector2(380, 160), "Replay", Palette.Mint, Bind(run, nameof(ShopingCart.ReplayButton)));
        s.PillButton("Next", card, new Vector2(200, -265), new Vector2(380, 160), "Next", Palette.Peach, Bind(run, nameof(ShopingCart.NextButton)));
        RoundButton(s, "PopUp Home", card, new Vector2(0, -405), 130, IconKind.Home, Bind(run, nameof(ShopingCart.Home)));
        return new Finish(card, stars, fill, next, hint, level.GetComponent<UiText>()!);
    }

    // Grows in with a little overshoot each time it is shown.
    static void PopIn(SceneObject obj, float delay) =>
        obj.Scaled(0.6f).With<TweenAnimation>(t =>
        {
            // Grows from the 0.6 set above to full size. The end is fixed at 1, so this only suits
            // objects whose resting scale is 1.
            t.Kind = TweenAnimationKind.Scale;
            t.EndValue = Vector3.One;
            t.Duration = 0.45f;
            t.Delay = delay;
            t.Ease = Ease.OutBack;
        });
}
