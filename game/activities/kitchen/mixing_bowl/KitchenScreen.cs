using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// The screen over the kitchen: Home, the line that says what to do next, the topping buttons with the drink button
/// above them (shown with the cake), and the finale's "BackBtn" and "Replay"; all clear of the advert banner at the foot and of the cake and the glass, in portrait and landscape.
/// </summary>
static class KitchenScreen
{
    public sealed record Parts(UiText Caption, SceneObject Toppings, SceneObject Drink, SceneObject[] Finale);

    public static Parts Build(SceneBuilder s, SceneObject flow, EatScript eat)
    {
        var canvas = s.Canvas();
        s.HomeButton(canvas);
        var badge = s.Badge("Step Badge", canvas, new Vector2(60, -110), new Vector2(760, 140), Palette.White).Anchored(new Vector2(0.5f, 1));
        var caption = s.Label("Step Text", badge, Vector2.Zero, new Vector2(700, 110), "", 42, Palette.Ink, bold: true);

        // A column at the right edge: beside the cake in a portrait window, and above the advert banner in a landscape one.
        var bar = s.Rect("Topping Bar", canvas, new Vector2(-130, 80), new Vector2(220, 660)).Anchored(new Vector2(1, 0.5f)).Inactive();
        var choices = CakeArt.Toppings;
        for (int i = 0; i < choices.Length; i++)
            s.Button("Topping " + (i + 1), bar, new Vector2(0, (1 - i) * 220), new Vector2(200, 200), CakeArt.Button(choices[i]),
                new Binding(eat.Owner, nameof(EatScript), nameof(EatScript.ToppinSelect), i + 1));
        bar.PopIn(0.3f);

        var drink = s.PillButton("Drink Button", canvas, new Vector2(0, -290), new Vector2(660, 150), "Time for a drink", Palette.Peach,
                new Binding(flow, nameof(KitchenFlow), nameof(KitchenFlow.ServeDrink)))
            .Anchored(new Vector2(0.5f, 1)).Inactive();
        var click = drink.With<AudioSource>(a => a.Clip = SoundLibrary.ClickBtn).GetComponent<AudioSource>()!;
        drink.With<UiSound>(u => u.PressSound = click);
        drink.GetComponent<UiButton>()!.OnPressBindings.Add(new Binding(drink, nameof(UiSound), nameof(UiSound.PlaySound)));
        drink.PopIn(0f);

        var nav = s.Create("Finale Navigation").With<BtnNavigation>();
        // At the sides, half-way down: either side of the glass in any window.
        var back = s.Button("BackBtn", canvas, new Vector2(150, -40), new Vector2(200, 200), RoundButtons.For(IconKind.Home),
                new Binding(nav, nameof(BtnNavigation), nameof(BtnNavigation.SelectionScreen)))
            .Anchored(new Vector2(0, 0.5f)).Inactive();
        var replay = s.Button("Replay", canvas, new Vector2(-150, -40), new Vector2(200, 200), RoundButtons.For(IconKind.Replay),
                new Binding(nav, nameof(BtnNavigation), nameof(BtnNavigation.RestartLevel)))
            .Anchored(new Vector2(1, 0.5f)).Inactive();
        back.PopIn(0.2f);
        replay.PopIn(0.35f);
        return new Parts(caption.GetComponent<UiText>()!, bar, drink, [back, replay]);
    }
}
