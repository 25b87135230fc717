using System.Numerics;
using Calmly.Activities.Satisfying.Notes;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.Petals;

/// <summary>
/// "OOD3Screen7": three daisies in full bloom over a grassy bank. Each petal swiped comes loose and drifts down
/// with a note; the bank gathers the fallen petals, and the twenty-first one caught brings the finale.
/// </summary>
public sealed class PetalsScene : ISceneBuilder
{
    public const string SceneName = "OOD3Screen7";
    public const int PetalsPerFlower = 8;
    public const float PetalReach = 1.05f;
    public static readonly Vector2[] Flowers = [new(-2.7f, 3.0f), new(2.5f, 1.0f), new(-0.5f, -3.0f)];
    static readonly Colour[] Colours = [Palette.Rose, Palette.Lavender, Palette.Peach];
    const int StemOrder = 2, PetalOrder = 10, HeartOrder = 30;

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        s.Create("PetalsDown").With<PetalsDown>();
        s.Create("Swipe Detector").With<SwipeDetector>(d => d.detectSwipeOnlyAfterRelease = true);
        var stage = SatisfyingStage.Build(s, Backgrounds.Vertical(Palette.Ice, Palette.Blush));
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(700, 130), Palette.Rose).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(660, 110), "Swipe the petals away!", 36, Colour.White, bold: true);

        for (int f = 0; f < Flowers.Length; f++) Flower(s, f);
        s.Create("Bank").At(0, -8.4f).With<SpriteRenderer>(r => { r.Sprite = PetalArt.Bank; r.SortingOrder = HeartOrder + 5; });
        s.Create("Petal Catcher").At(0, -8.6f)
            .With<BoxCollider2D>(b => { b.Size = new Vector2(60f, 1.6f); b.IsTrigger = true; })
            .With<ColliderCheck>();
        NotePlayers.Build(s);
    }

    static void Flower(SceneBuilder s, int f)
    {
        var at = Flowers[f];
        var flower = s.Create("Flower " + (f + 1)).At(at.X, at.Y);
        // The stem reaches down into the bank whatever the flower's height.
        float stem = at.Y + 8.4f;
        s.Create("Stem", flower).At(0, -stem / 2f, 1).Scaled(1f, stem / 9f).With<SpriteRenderer>(r => { r.Sprite = PetalArt.Stem; r.SortingOrder = StemOrder; });
        s.Create("Heart", flower).At(0, 0, -0.5f).With<SpriteRenderer>(r => { r.Sprite = PetalArt.Heart; r.SortingOrder = HeartOrder; });
        var petal = PetalArt.Petal(Colours[f]);
        for (int i = 0; i < PetalsPerFlower; i++)
        {
            float degrees = i * 360f / PetalsPerFlower + f * 20f, radians = degrees * MathF.PI / 180f;
            // The petal's middle sits out along its direction; a petal points away from the heart.
            var offset = new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * PetalReach;
            int number = i + 1;
            s.Create($"Petal {f + 1}-{number}", flower).At(offset.X, offset.Y, -0.01f * i).Turned(0, 0, degrees).Tagged(ColliderCheck.PetalTag)
                .With<SpriteRenderer>(r => { r.Sprite = petal; r.SortingOrder = PetalOrder + i; })
                .With<BoxCollider2D>(b => { b.Size = new Vector2(0.9f, 1.8f); b.IsTrigger = true; })
                .With<PetalFlutter>(p => p.phase = f * 2.1f + i * 0.7f);
        }
    }
}
