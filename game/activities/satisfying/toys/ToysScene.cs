using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.Toys;

/// <summary>
/// "OOD3Screen9": an open toy box and a bar of four toys to choose from. The chosen toy drops from above into the
/// box with a bump and a wobble; the finale buttons come five seconds later.
/// </summary>
public sealed class ToysScene : ISceneBuilder
{
    public const string SceneName = "OOD3Screen9";
    // Above the choice bar, so its collider never takes a press meant for a card.
    public static readonly Vector3 ToyStart = new(0, 8.2f, 0);
    const float BoxY = -5.6f;
    const int ToyOrder = 10, BoxOrder = 20, BarOrder = 30;

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var stage = SatisfyingStage.Build(s, Backgrounds.Vertical(Palette.Meadow, Palette.Blush));
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(700, 130), Palette.Mint).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(660, 110), "Pick a toy for the box!", 36, Colour.White, bold: true);

        var box = s.Create("Toy Box").At(0, BoxY).With<SpriteRenderer>(r => { r.Sprite = ToyArt.Box; r.SortingOrder = BoxOrder; });
        // The box's floor, a little above its bottom so the toy sits half inside.
        s.Create("Box Floor").At(0, BoxY + 0.6f).With<BoxCollider>(c => c.Size = new Vector3(6.4f, 0.4f, 2f));
        var bump = s.Create("Bump").With<AudioSource>(a => a.Clip = SoundLibrary.Pop).GetComponent<AudioSource>()!;

        var toy = s.Create("Toy").At(ToyStart)
            .With<SpriteRenderer>(r => { r.SortingOrder = ToyOrder; r.Enabled = false; })
            .With<Rigidbody>(b => b.IsKinematic = true)
            .With<BoxCollider>(c => c.Size = new Vector3(2.6f, 2.6f, 1f))
            .With<ToyBump>(t => { t.bump = bump; t.box = box; });

        var bar = s.Create("Choice Bar").At(0, 4.6f);
        var screen = s.Create("Odd3Screen9").With<Odd3Screen9>(c =>
        {
            c.toyImage = [.. Enumerable.Range(0, ToyArt.Count).Select(ToyArt.Toy)];
            c.Bar = bar;
            c.toy = toy;
        });
        for (int i = 0; i < ToyArt.Count; i++)
        {
            int number = i + 1, index = i;
            s.Create("Toy Choice " + number, bar).At((i - 1.5f) * 2.35f, 0)
                .With<SpriteRenderer>(r => { r.Sprite = ToyArt.Card(index); r.SortingOrder = BarOrder; })
                .With<cs2dButton>(b =>
                {
                    b.targetObject = screen;
                    b.ActionUp = nameof(Odd3Screen9.GlassSelction);
                    b.itemNumber = number;
                    b.buttonDownSound = SoundLibrary.ClickBtn;
                    b.buttonPressedSound = SoundLibrary.Whoosh;
                });
        }
    }
}
