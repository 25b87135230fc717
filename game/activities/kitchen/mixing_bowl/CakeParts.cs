using System.Numerics;
using Calmly.Platform;
using static Calmly.Activities.Kitchen.MixingBowl.KitchenParts;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// "Cake Course", waiting off to the right until the batter is ready: the plate on the counter, the morphing block as
/// the cake on it (iced and lit, seen a little from above), and "ToppingParent", which the toppings tapped on are kept under.
/// </summary>
static class CakeParts
{
    public const float Waiting = 16f;

    public sealed record Parts(SceneObject Course, EatScript Eat, SceneObject Toppings);

    public static Parts Build(SceneBuilder s, SceneObject toppingTemplate)
    {
        var course = s.Create("Cake Course").At(Waiting, 0f).Inactive();
        // The plate's back lies behind the cake, its rim in front of the cake's foot.
        Picture(s, "Plate", course, CakeArt.PlateBack, 0f, -2.55f, 22, z: 6f);
        var icing = new Material { Name = "Icing", Texture = CakeArt.BlockIcing, Colour = new Colour(0.98f, 0.96f, 0.97f), Lit = true };
        s.Create("Cake", course).At(0f, -1.1f, 3f).Turned(18f, 35f, 0f).Scaled(1.4f)
            .With<MeshRenderer>(r => r.Materials.Add(icing))
            .With<CubCutting>();
        Picture(s, "Plate Rim", course, CakeArt.PlateRim, 0f, -2.55f, 40);
        var toppings = s.Create("ToppingParent", course);
        // The plate takes the taps over the whole square the toppings may fall in.
        var plate = s.Create("Cake Plate", course).At(0f, 0f, -0.5f).Grabbable(8f, 8f)
            .With<EatScript>(e =>
            {
                e.sprite1 = [.. CakeArt.Toppings.Select(CakeArt.Piece)];
                e.topping1 = toppingTemplate;
            });
        return new Parts(course, plate.GetComponent<EatScript>()!, toppings);
    }
}
