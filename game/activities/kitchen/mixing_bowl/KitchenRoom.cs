using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using static Calmly.Activities.Kitchen.MixingBowl.KitchenParts;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// The room: the orthographic camera (kept fitted by <see cref="KitchenView"/>), the tiled wall, the counter whose
/// worktop is at y −2.8 (everything stands on it, and the drink sinks behind its front), the celebration, and the
/// clicks the toppings play ("Click1" as one is chosen, "Click2" as one lands).
/// </summary>
static class KitchenRoom
{
    public const float WorktopY = -2.8f;

    public static SceneObject Build(SceneBuilder s)
    {
        var camera = s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c => { c.Orthographic = true; c.OrthographicSize = 9.6f; c.Background = Palette.Cream; })
            .With<KitchenView>();
        camera.GetComponent<Camera>()!.Ambient = new Colour(0.6f, 0.58f, 0.6f);
        // A warm light from the window, upper left in front, so the cake's faces read as a lit block.
        s.Create("Sun").Turned(35f, 25f, 0f).With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.92f); l.Intensity = 0.55f; });
        Picture(s, "Wall", null, KitchenBackdrop.Wall, 0f, 0f, -100, z: 30f);
        Picture(s, "Counter", null, KitchenBackdrop.Counter, 0f, WorktopY - KitchenBackdrop.CounterHeight / 2f + 0.55f, 20);
        Pantry(s);
        Celebration.Place(s, camera);
        s.Create("Click1").With<AudioSource>(a => a.Clip = SoundLibrary.Click1);
        s.Create("Click2").With<AudioSource>(a => a.Clip = KitchenSounds.Topping);
        return camera;
    }

    // The jug's pour frames and the milk, drawn under the wall from the start so that they are painted as the scene
    // opens rather than in the middle of the first pour.
    static void Pantry(SceneBuilder s)
    {
        var pantry = s.Create("Pantry").At(0f, 0f, 31f);
        for (int frame = 1; frame < IngredientArt.JugFrames; frame++) Picture(s, "Pour Frame " + frame, pantry, IngredientArt.Jug(frame), 0f, 0f, -101);
        Picture(s, "Milk", pantry, BowlArt.Surface("milk", BowlArt.Milk), 0f, 0f, -101);
    }
}
