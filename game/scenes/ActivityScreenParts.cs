using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes;

/// <summary>
/// The parts every activity's win and lose screen is made of: pill badges, the drag hint with its sliding finger,
/// the result card over a soft veil, three stars, the pop-in of a panel shown later, and the confetti burst of a win.
/// </summary>
public static class ActivityScreenParts
{
    public static readonly Vector2 CardSize = new(880, 1120);

    /// <summary>Where a result card's buttons go, from the card's middle: a row along its foot, inside the card with a
    /// margin below; a button is at most <see cref="CardButtonSize"/>, so its caption keeps room round it.</summary>
    public static readonly Vector2 CardButtonRow = new(0, -400);

    public static readonly Vector2 CardButtonSize = new(520, 170);

    /// <summary>A pill-shaped plate of <paramref name="fill"/> for a counter or a line of text.</summary>
    public static SceneObject Badge(this SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, Colour fill)
    {
        var face = size / 100f - new Vector2(2 * ScreenArt.Margin);
        return s.Image(name, parent, at, size, ScreenArt.Pill(face.X, face.Y, fill));
    }

    /// <summary>
    /// "Hint", shown later: a bubble saying what to do, over a finger that slides by <paramref name="slide"/> and back,
    /// again and again.
    /// </summary>
    public static SceneObject HintFinger(this SceneBuilder s, SceneObject canvas, Vector2 at, string line, Vector3 slide)
    {
        var hint = s.Rect("Hint", canvas, at, new Vector2(900, 420)).Inactive();
        var bubble = s.Badge("Hint Bubble", hint, new Vector2(0, 120), new Vector2(900, 170), Palette.White);
        s.Label("Hint Text", bubble, Vector2.Zero, new Vector2(820, 130), line, 50, Palette.Ink, bold: true);
        // The finger rests just under the bubble, clear of it wherever it slides.
        var handAt = new Vector3(40, -125, 0);
        s.Image("Hint Hand", hint, new Vector2(handAt.X, handAt.Y), new Vector2(220, 220), Hands.Pointer)
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalMove;
                t.EndValue = handAt + slide;
                t.Duration = 0.8f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
        return hint;
    }

    /// <summary>
    /// A result card named <paramref name="name"/>, shown later: a veil over the activity, the card with its picture,
    /// title and line, room for stars under the line and for buttons at its foot (<see cref="CardButtonRow"/>),
    /// popping in with <paramref name="sound"/>.
    /// </summary>
    public static SceneObject ResultCard(this SceneBuilder s, string name, SceneObject canvas, Vector2 at, Sprite picture,
        string title, string line, AudioClip sound)
    {
        var card = s.Rect(name, canvas, at, CardSize).Inactive()
            .With<AudioSource>(a => { a.Clip = sound; a.PlayOnEnable = true; });
        // A soft veil over the activity under the card, so the card stands out.
        s.Veil(name + " Veil", card, Palette.Mist.WithAlpha(0.3f));
        s.Image(name + " Card", card, Vector2.Zero, CardSize, Panels.Card(CardSize.X / 100f, CardSize.Y / 100f), takesPointer: true);
        s.Image(name + " Picture", card, new Vector2(0, 300), new Vector2(280, 280), picture);
        s.Label(name + " Title", card, new Vector2(0, 70), new Vector2(800, 120), title, 90, Palette.Ink, bold: true);
        s.Label(name + " Line", card, new Vector2(0, -50), new Vector2(780, 90), line, 40, Palette.InkSoft);
        card.PopIn(0f);
        return card;
    }

    /// <summary>Three stars under a card's line, growing in one after another when it is shown.</summary>
    public static void ThreeStars(this SceneBuilder s, SceneObject card)
    {
        for (int i = 0; i < 3; i++)
            s.Image("Star", card, new Vector2((i - 1) * 170, i == 1 ? -165 : -180), new Vector2(150, 150), Stars.Filled)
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

    /// <summary>Grows in with a little overshoot each time it is shown.</summary>
    public static SceneObject PopIn(this SceneObject obj, float delay) =>
        obj.Scaled(0.6f).With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Scale;
            t.EndValue = Vector3.One;
            t.Duration = 0.45f;
            t.Delay = delay;
            t.Ease = Ease.OutBack;
        });

    /// <summary>
    /// A burst of confetti from <paramref name="at"/>, falling slowly as it turns, over about <paramref name="spread"/>
    /// units; pieces <paramref name="size"/> across (a scene seen from further away wants larger ones) in <paramref name="colours"/>.
    /// </summary>
    public static SceneObject Confetti(this SceneBuilder s, string name, Vector3 at, float spread = 1.2f, FloatRange? size = null,
        ColourRange? colours = null) =>
        s.Create(name).At(at).With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Confetti;
            e.Looping = false;
            e.Duration = 0.6f;
            e.Burst = 140;
            e.Rate = 60f;
            e.Shape = EmitterShape.Cone;
            e.ShapeAngle = 35f;
            e.ShapeRadius = spread;
            e.StartSpeed = new FloatRange(5f, 8f);
            e.StartLifetime = new FloatRange(1.6f, 2.4f);
            e.StartSize = size ?? new FloatRange(0.06f, 0.11f);
            e.StartRotation = new FloatRange(0f, 360f);
            e.StartColour = colours ?? new ColourRange(Palette.Butter, Palette.Rose);
            e.Gravity = 0.6f;
            e.EndAlpha = 0.2f;
            e.SortingOrder = 5;
        });
}
