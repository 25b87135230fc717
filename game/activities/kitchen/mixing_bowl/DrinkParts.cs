using Calmly.Platform;
using static Calmly.Activities.Kitchen.MixingBowl.KitchenParts;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// "Drink Course", waiting off to the right until the cake is done: a tall glass of strawberry milk on the counter with
/// its straw leaning. "Drinkables" (the milk) sinks behind the counter's front as it is drunk, to y −4.72 when empty;
/// "Tail" (the straw, turning about its foot) stands up; "DrinkSound" sips.
/// </summary>
static class DrinkParts
{
    public const float FullY = -0.9f, GlassY = -0.6f, StrawLean = -16f;

    public sealed record Parts(SceneObject Course, SceneObject Drinkables, SceneObject Tail, EatScript1 Drink);

    public static Parts Build(SceneBuilder s)
    {
        var course = s.Create("Drink Course").At(CakeParts.Waiting, 0f).Inactive();
        Picture(s, "Glass Back", course, DrinkArt.GlassBack, 0f, GlassY, 16);
        var milk = Picture(s, "Drinkables", course, DrinkArt.Liquid, 0f, FullY, 18);
        var tail = s.Create("Tail", course).At(0.35f, -2.2f).Turned(0f, 0f, StrawLean);
        Picture(s, "Straw", tail, DrinkArt.Straw, 0f, 2.4f, 17);
        Picture(s, "Glass Front", course, DrinkArt.GlassFront, 0f, GlassY, 24);
        s.Create("DrinkSound", course).With<AudioSource>(a => a.Clip = KitchenSounds.Sip);
        var drink = s.Create("Drink", course).At(0f, GlassY, -0.5f).Grabbable(2.8f, 4.6f).With<EatScript1>();
        return new Parts(course, milk, tail, drink.GetComponent<EatScript1>()!);
    }
}
