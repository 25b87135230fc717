using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// What the finger feels as it sorts: the stand-in that shows the held coin lifted ("Held Coin", <see cref="HeldCoin"/>),
/// its soft shadow on the table, and the burst of twinkles a coin makes as its bucket takes it in.
/// </summary>
static class CoinsHand
{
    public static void Build(SceneBuilder s)
    {
        var shadow = s.Create("Held Coin Shadow").Turned(90f, 0f, 0f)
            .With<SpriteRenderer>(r => { r.Sprite = Shapes.Blob; r.Colour = Palette.Shadow.WithAlpha(0f); r.SortingOrder = 2; });
        var sparkle = s.Create("Drop Sparkle").With<ParticleEmitter>(e =>
        {
            e.Sprite = Shapes.Twinkle;
            e.Looping = false;
            e.Duration = 0.1f;
            e.Burst = 22;
            e.Rate = 0f;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = 0.15f;
            e.StartSpeed = new FloatRange(1f, 2.2f);
            e.StartLifetime = new FloatRange(0.5f, 0.9f);
            e.StartSize = new FloatRange(0.22f, 0.42f);
            e.StartRotation = new FloatRange(0f, 45f);
            e.StartColour = new ColourRange(Palette.White, Palette.Peach);
            e.Gravity = 0.15f;
            e.EndAlpha = 0f;
            e.SortingOrder = 6;
        }).GetComponent<ParticleEmitter>()!;
        s.Create("Held Coin").With<MeshRenderer>().With<HeldCoin>(h =>
        {
            h.Shadow = shadow;
            h.Sparkle = sparkle;
        });
    }
}
