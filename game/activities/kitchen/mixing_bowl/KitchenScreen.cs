using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// The screen over the kitchen: Home, the line that says what to do next, the topping buttons with the drink button
/// above them (shown with the cake), and the finale's "BackBtn" and "Replay"; all clear of the advert banner at the foot.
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

        var bar = s.Rect("Topping Bar", canvas, new Vector2(0, 340), new Vector2(760, 220)).Anchored(new Vector2(0.5f, 0)).Inactive();
        var choices = CakeArt.Toppings;
        for (int i = 0; i < choices.Length; i++)
            s.Button("Topping " + (i + 1), bar, new Vector2((i - 1) * 240, 0), new Vector2(200, 200), CakeArt.Button(choices[i]),
                new Binding(eat.Owner, nameof(EatScript), nameof(EatScript.ToppinSelect), i + 1));
        bar.PopIn(0.3f);

        var drink = s.PillButton("Drink Button", canvas, new Vector2(0, 590), new Vector2(660, 150), "Time for a drink", Palette.Peach,
                new Binding(flow, nameof(KitchenFlow), nameof(KitchenFlow.ServeDrink)))
            .Anchored(new Vector2(0.5f, 0)).Inactive();
        drink.PopIn(0f);

        var nav = s.Create("Finale Navigation").With<BtnNavigation>();
        var back = s.Button("BackBtn", canvas, new Vector2(-130, 360), new Vector2(200, 200), RoundButtons.For(IconKind.Home),
                new Binding(nav, nameof(BtnNavigation), nameof(BtnNavigation.SelectionScreen)))
            .Anchored(new Vector2(0.5f, 0)).Inactive();
        var replay = s.Button("Replay", canvas, new Vector2(130, 360), new Vector2(200, 200), RoundButtons.For(IconKind.Replay),
                new Binding(nav, nameof(BtnNavigation), nameof(BtnNavigation.RestartLevel)))
            .Anchored(new Vector2(0.5f, 0)).Inactive();
        back.PopIn(0.2f);
        replay.PopIn(0.35f);
        return new Parts(caption.GetComponent<UiText>()!, bar, drink, [back, replay]);
    }
}
