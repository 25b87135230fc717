using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// The result screen "Ui", shown once the jar is full: a soft backdrop (one of three), a card with the finished
/// jar, three stars and a bar that fills before the Next button pops in.
/// </summary>
static class GlassResult
{
    static readonly Vector2 CardSize = new(820, 820), JarBox = new(440, 380), BarSize = new(600, 60);

    public static SceneObject Build(SceneBuilder s, SceneObject canvas)
    {
        var ui = s.Rect("Ui", canvas, Vector2.Zero, new Vector2(2400, 2400)).Inactive()
            .With<UiImage>(i => i.RaycastTarget = true);
        var card = s.Image("Result Card", ui, new Vector2(0, 100), CardSize, Panels.Card(CardSize.X / 100f, CardSize.Y / 100f), takesPointer: true);
        PopIn(card, 0f);
        s.Label("Result Title", card, new Vector2(0, 325), new Vector2(760, 110), "Beautiful jar!", 76, Palette.Ink, bold: true);

        var jars = new SceneObject?[GlassShapeLayers.ShapeCount];
        for (int shape = 1; shape <= jars.Length; shape++)
        {
            var (_, size) = JarArt.Frame(shape);
            float fit = MathF.Min(JarBox.X / size.X, JarBox.Y / size.Y);
            jars[shape - 1] = s.Image("Jar " + shape, card, new Vector2(0, 70), size * fit, JarArt.Picture(shape)).Inactive();
        }
        ThreeStars(s, card);

        // Pill pictures carry a margin round their face for the lip and shadow; the rectangles include it.
        s.Image("Bar Frame", card, new Vector2(0, -305), BarSize + new Vector2(80, 80), ScreenArt.Pill(BarSize.X / 100f + 0.2f, BarSize.Y / 100f + 0.2f, Palette.Mist));
        var bar = s.Image("bar", card, new Vector2(0, -305), BarSize + new Vector2(60, 60), ScreenArt.Pill(BarSize.X / 100f, BarSize.Y / 100f, Palette.Mint));
        var fill = bar.GetComponent<UiImage>()!;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;

        var next = s.PillButton("next", ui, new Vector2(0, -420), new Vector2(480, 150), "Next", Palette.Peach,
            new Binding(ui, nameof(uiScript), nameof(uiScript.click_next))).Inactive();
        PopIn(next, 0f);

        ui.With<uiScript>(u =>
        {
            u.jars = jars;
            u.bar = fill;
            u.next = next;
            u.bgSp = [Backgrounds.Dawn, Backgrounds.Meadow, Backgrounds.Kitchen];
        });
        return ui;
    }

    static void ThreeStars(SceneBuilder s, SceneObject card)
    {
        for (int i = 0; i < 3; i++)
            s.Image("Star", card, new Vector2((i - 1) * 150, i == 1 ? -195 : -182), new Vector2(120, 120), Stars.Filled)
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
            t.Kind = TweenAnimationKind.Scale;
            t.EndValue = Vector3.One;
            t.Duration = 0.45f;
            t.Delay = delay;
            t.Ease = Ease.OutBack;
        });
}
