using Calmly.Art;
using Calmly.Platform;
using static Calmly.Activities.Kitchen.MixingBowl.KitchenParts;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// "Bowl" on the counter: its back, the contents that rise into it one by one (milk, flour, sugar, butter), the batter
/// that comes together over them as it is stirred (so the butter melts into it), the swirl the mixer draws, and its front
/// over them all. Sorting orders 10 to 17 inside, 30 for the front.
/// </summary>
static class BowlParts
{
    /// <summary>The layers' heights inside the bowl: the contents settle at <see cref="SurfaceY"/>; the flour rises from under the rim.</summary>
    public const float SurfaceY = 0.55f, FlourFromY = -0.45f, MilkY = 0.42f;

    public sealed record Parts(SceneObject Bowl, SceneObject Milk, SceneObject Flour, SceneObject Sugar, SceneObject Butter,
        SpriteRenderer Lumpy, SpriteRenderer Silk, Animator Swirl, ParticleEmitter Sparkles);

    public static Parts Build(SceneBuilder s, SceneObject parent)
    {
        var bowl = s.Create("Bowl", parent).At(0f, -1.2f);
        Picture(s, "Bowl Back", bowl, BowlArt.Back, 0f, 0.9f, 10);
        var milk = Picture(s, "Milk Layer", bowl, BowlArt.Surface("milk", BowlArt.Milk), 0f, MilkY, 11).Scaled(0f);
        var flour = Picture(s, "Flour Heap", bowl, BowlArt.FlourHeap, 0f, FlourFromY, 12);
        var sugar = Picture(s, "Sugar Layer", bowl, BowlArt.Sugar, 0f, SurfaceY + 0.15f, 13).Scaled(0f);
        var lumpy = Picture(s, "Batter", bowl, BowlArt.LumpyBatter, 0f, SurfaceY + 0.05f, 15);
        var silk = Picture(s, "Silky Batter", bowl, BowlArt.SilkBatter, 0f, SurfaceY + 0.05f, 16);
        foreach (var layer in new[] { lumpy, silk }) layer.GetComponent<SpriteRenderer>()!.Colour = Colour.White.WithAlpha(0f);
        // The swirl lies on the batter: turned in its own plane under a parent squashed to the surface's ellipse.
        var surface = s.Create("Swirl Surface", bowl).At(0f, SurfaceY + 0.05f).Scaled(1.3f, 0.3f);
        var swirl = Picture(s, "Swirl", surface, BowlArt.Swirl, 0f, 0f, 17).With<Animator>(a => KitchenClips.Swirling(a));
        var butter = s.Create("Bowl Butter", bowl).At(0f, SurfaceY + 0.1f);
        Picture(s, "Bowl Front", bowl, BowlArt.Front, 0f, 0f, 30);
        var sparkles = s.Create("Bowl Sparkles", bowl).At(0f, 1.2f).With<ParticleEmitter>(e =>
        {
            e.Sprite = Stars.Filled;
            e.Looping = false;
            e.Duration = 0.3f;
            e.Burst = 24;
            e.Rate = 0f;
            e.StartLifetime = new FloatRange(0.8f, 1.3f);
            e.StartSize = new FloatRange(0.25f, 0.5f);
            e.StartSpeed = new FloatRange(2f, 4f);
            e.StartColour = new ColourRange(Palette.Butter, Colour.White);
            e.ShapeAngle = 50f;
            e.Gravity = 0.4f;
            e.EndAlpha = 0f;
            e.SortingOrder = 60;
            e.MaxParticles = 48;
        });
        return new Parts(bowl, milk, flour, sugar, butter, lumpy.GetComponent<SpriteRenderer>()!, silk.GetComponent<SpriteRenderer>()!,
            swirl.GetComponent<Animator>()!, sparkles.GetComponent<ParticleEmitter>()!);
    }
}
