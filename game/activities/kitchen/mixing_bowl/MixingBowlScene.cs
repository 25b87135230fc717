using Calmly.Platform;
using static Calmly.Activities.Kitchen.MixingBowl.KitchenParts;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// "OOD3Screen11": the kitchen. Milk, flour, sugar and butter go into the bowl one after another, the mixer whisks
/// them and the spoon folds the batter smooth; then the cake (the morphing block) takes toppings where it is tapped,
/// a glass of strawberry milk is sipped empty, and the finale celebrates with Home and Replay.
/// </summary>
public sealed class MixingBowlScene : ISceneBuilder
{
    public const string SceneName = "OOD3Screen11";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        KitchenRoom.Build(s);
        var flowObject = s.Create("Kitchen Flow").With<KitchenFlow>();
        var flow = flowObject.GetComponent<KitchenFlow>()!;

        var bowlCourse = s.Create("Bowl Course");
        var bowl = BowlParts.Build(s, bowlCourse);
        var rail = s.Create("Kitchen Tools").At(RailX, 0f);
        var tools = StirringParts.Build(s, rail, bowl, flowObject);
        var items = IngredientParts.Build(s, rail, bowl, tools.Mixer.Owner, StirringParts.MixerHome);
        var plop = s.Create("Butter Plop", bowlCourse).With<AudioSource>(a => a.Clip = KitchenSounds.Butter);
        plop.With<TrayPlop>(t => { t.tray = items.Butter; t.plop = plop.GetComponent<AudioSource>(); });

        var cake = CakeParts.Build(s, s.Template(KitchenTemplates.Topping));
        var drink = DrinkParts.Build(s);
        var screen = KitchenScreen.Build(s, flowObject, cake.Eat);

        flow.ingredients = [items.Milk, items.Flour, items.Sugar, items.Butter];
        flow.ingredientLines = ["Pour the milk into the bowl", "Now tip in the flour", "Shake in some sugar", "Tap the butter in"];
        flow.mixer = tools.Mixer;
        flow.spoon = tools.Spoon;
        flow.mixerLine = "Whisk it all up!";
        flow.spoonLine = "Stir it smooth";
        flow.cakeLine = "Pick a topping, tap the cake";
        flow.drinkLine = "Hold the glass to sip";
        flow.doneLine = "Yummy!";
        flow.caption = screen.Caption;
        flow.bowlCourse = bowlCourse;
        flow.cakeCourse = cake.Course;
        flow.drinkCourse = drink.Course;
        flow.toppingBar = screen.Toppings;
        flow.drinkButton = screen.Drink;
        flow.toppingParent = cake.Toppings;
        flow.drinkables = drink.Drinkables;
        flow.finaleButtons = screen.Finale;
    }
}
