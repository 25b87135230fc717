using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The kitchen's template: "Topping Piece", one topping dropped on the cake, tiny until its tween grows it.</summary>
public static class KitchenTemplates
{
    public const string Topping = "Topping Piece";

    public static void Register(TemplateLibrary templates) => templates.Register(Topping, s =>
        s.Create(Topping).Scaled(0.05f, 0.05f, 0.5f)
            .With<SpriteRenderer>(r => { r.Sprite = CakeArt.Piece(CakeArt.Topping.Sprinkles); r.SortingOrder = 50; }));
}
