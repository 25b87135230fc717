using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The screen over the room: Home, the name of the charm being made, the hint to hold a finger down (the manager's
/// "txtHint"), the banner that shows when the charm is on the bag, and Next, which carries its click.
/// </summary>
static class BagScreen
{
    // The banner covers the charm's name exactly.
    static readonly Vector2 TitleSize = new(600, 140);

    public sealed record Parts(SceneObject Hint, SceneObject Next, SceneObject Banner);

    public static Parts Build(SceneBuilder s, LauguageBagManager manager)
    {
        var canvas = s.Canvas();
        s.HomeButton(canvas);

        var title = s.Badge("Charm Title", canvas, new Vector2(0, -110), TitleSize, Palette.Lavender).Anchored(new Vector2(0.5f, 1));
        var name = s.Label("Charm Name", title, Vector2.Zero, new Vector2(560, 120), "", 50, Colour.White, bold: true);
        title.With<CharmTitle>(t =>
        {
            t.Manager = manager;
            t.Label = name.GetComponent<UiText>();
        });

        var hint = Hint(s, canvas);
        var banner = Banner(s, canvas);
        var next = s.PillButton("Next", canvas, new Vector2(0, 230), new Vector2(560, 180), "Next", Palette.Peach,
                new Binding(manager.Owner, nameof(LauguageBagManager), nameof(LauguageBagManager.OnClickBtnNext)))
            .Anchored(new Vector2(0.5f, 0)).Inactive();
        var click = next.With<AudioSource>(a => a.Clip = SoundLibrary.ClickBtn).GetComponent<AudioSource>()!;
        // The click also sounds as the finger goes down, so it is heard before the scene reloads.
        next.With<UiSound>(u => u.PressSound = click);
        next.GetComponent<UiButton>()!.OnPressBindings.Add(new Binding(next, nameof(UiSound), nameof(UiSound.PlaySound)));
        next.PopIn(0.6f);
        return new Parts(hint, next, banner);
    }

    // A finger pressing down beside a line saying what to do.
    static SceneObject Hint(SceneBuilder s, SceneObject canvas)
    {
        var hint = s.Rect("txtHint", canvas, new Vector2(0, 220), new Vector2(900, 300)).Anchored(new Vector2(0.5f, 0));
        var bubble = s.Badge("Hint Bubble", hint, new Vector2(0, -40), new Vector2(880, 160), Palette.White);
        s.Label("Hint Text", bubble, new Vector2(-80, 0), new Vector2(680, 120), "Hold anywhere to make a charm", 38, Palette.Ink, bold: true);
        // The finger presses on the bubble's far end, clear of the line.
        s.Image("Hint Hand", hint, new Vector2(355, -40), new Vector2(150, 150), Hands.Pointer)
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.Scale;
                t.EndValue = new Vector3(0.86f);
                t.Duration = 0.55f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
        // It comes back with a little bounce each time the finger lets go.
        hint.PopIn(0f);
        return hint;
    }

    // "Lovely!" between two stars, popping in over the charm's name once the charm is on the bag.
    static SceneObject Banner(SceneBuilder s, SceneObject canvas)
    {
        var banner = s.Rect("Charm Done", canvas, new Vector2(0, -110), new Vector2(900, 200)).Anchored(new Vector2(0.5f, 1)).Inactive()
            .With<AudioSource>(a => { a.Clip = SoundLibrary.Chime; a.Volume = 0.6f; a.PlayOnEnable = true; });
        var pill = s.Badge("Charm Done Pill", banner, Vector2.Zero, TitleSize, Palette.White);
        s.Label("Charm Done Text", pill, Vector2.Zero, new Vector2(540, 120), "Lovely!", 66, Palette.Ink, bold: true);
        for (int side = -1; side <= 1; side += 2)
            s.Image("Star", banner, new Vector2(side * 300, -95), new Vector2(110, 110), Stars.Filled)
                .Scaled(0.01f)
                .With<TweenAnimation>(t =>
                {
                    t.Kind = TweenAnimationKind.Scale;
                    t.EndValue = Vector3.One;
                    t.Duration = 0.4f;
                    t.Delay = 0.25f;
                    t.Ease = Ease.OutBack;
                });
        banner.PopIn(0f);
        return banner;
    }
}
