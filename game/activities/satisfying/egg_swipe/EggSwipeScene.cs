using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>
/// "EggSwipe": two scrolling rows of eggs along the bottom, hen eggs and painted ones. An egg swiped up out of its
/// row follows the finger; dropped on its basket (hen eggs in the woven basket, painted ones in the nest) it
/// settles in with a pop, dropped anywhere else it tumbles away. Six eggs home bring the finale.
/// </summary>
public sealed class EggSwipeScene : ISceneBuilder
{
    public const string SceneName = "EggSwipe";
    public const float RowHeight = 170, EntrySize = 118;
    static readonly Vector2 Bottom = new(0.5f, 0);
    const int BasketOrder = 10, EggInOrder = 11;

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var stage = SatisfyingStage.Build(s, Backgrounds.Vertical(Palette.Meadow, Palette.Butter.Lighter(0.5f)));
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(740, 130), Palette.Butter).Anchored(new Vector2(0.5f, 1))
            .With<EggHint>();
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(700, 110), "Swipe an egg up into its basket!", 34, Colour.White, bold: true);

        var pop = s.Create("Egg Pop").With<AudioSource>(a => a.Clip = SoundLibrary.Pop).GetComponent<AudioSource>()!;
        s.Create(HB_Drag_Item.FallingSound).With<AudioSource>(a => a.Clip = SoundLibrary.Whoosh);
        var goal = s.Create("Egg Goal").With<EggGoal>().GetComponent<EggGoal>()!;
        Basket(s, "Nest", EggArt.Nest, EggArt.PaintedEgg(EggArt.Paints2[0]), new Vector2(0, 0.55f), HB_Drag_Item.Items2Tag, new Vector2(5f, 1.8f), pop, goal, 0.35f);
        Basket(s, "Basket", EggArt.Basket, EggArt.HenEgg(EggArt.Shells[0]), new Vector2(0, -1.75f), HB_Drag_Item.ItemsTag, new Vector2(5f, 2.6f), pop, goal, 0.5f);

        // The finger's shine over a basket: the stamp copied while the finger is held over one.
        s.Create(HBXXXRaycastCheck.CircleName).At(0, 30f).Scaled(0.8f)
            .With<SpriteRenderer>(r => { r.Sprite = EggArt.Shine; r.SortingOrder = EggTemplates.CopyOrder - 1; })
            .With<StampFade>();
        s.Create("Shine Stamper").With<HBXXXRaycastCheck>();

        goal.putAway.Add(Row(s, stage.Canvas, hint, "Hen Eggs", 280, [.. EggArt.Shells.Select(EggArt.HenEgg)], EggTemplates.HenEgg));
        goal.putAway.Add(Row(s, stage.Canvas, hint, "Painted Eggs", 100, [.. EggArt.Paints2.Select(EggArt.PaintedEgg)], EggTemplates.PaintedEgg));
    }

    static void Basket(SceneBuilder s, string name, Sprite picture, Sprite egg, Vector2 at, string kind, Vector2 size, AudioSource pop, EggGoal goal, float rise)
    {
        s.Create(name).At(at.X, at.Y)
            .With<SpriteRenderer>(r => { r.Sprite = picture; r.SortingOrder = BasketOrder; })
            .With<BoxCollider>(c => c.Size = new Vector3(size.X, size.Y, 1f))
            .With<EggBasket>(b =>
            {
                b.kind = kind;
                b.picture = egg;
                b.places = [new(-1.5f, rise), new(-0.75f, rise + 0.1f), new(0f, rise + 0.15f), new(0.75f, rise + 0.1f), new(1.5f, rise)];
                b.sortingOrder = EggInOrder;
                b.pop = pop;
                b.goal = goal;
            });
    }

    /// <summary>A masked row of eggs that scrolls sideways, filled by the list generator from an entry parked out of sight.</summary>
    static SceneObject Row(SceneBuilder s, SceneObject canvas, SceneObject hint, string name, float y, Sprite[] eggs, string copy)
    {
        var list = s.Rect(name, canvas, new Vector2(0, y), new Vector2(1000, RowHeight))
            .Anchored(Bottom)
            .With<UiImage>(i => { i.Sprite = Panels.Card(10f, 1.7f, Palette.Cream); i.RaycastTarget = true; })
            .With<UiMask>();
        var content = s.Rect(name + " Content", list, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f))
            .With<UiListLayout>(l => { l.Spacing = 40; l.Padding = 30; });
        var scroll = list.With<UiScrollList>(l => { l.Content = content.GetComponent<UiRect>(); l.Vertical = false; }).GetComponent<UiScrollList>()!;

        // The entry the generator copies waits on a shelf far below the screen.
        var shelf = s.Rect(name + " Shelf", canvas, new Vector2(0, -2000), new Vector2(EntrySize, EntrySize)).Anchored(Bottom);
        var entry = s.Rect(name + " Entry", shelf, Vector2.Zero, new Vector2(EntrySize, EntrySize * 1.25f))
            .With<UiImage>(i => i.RaycastTarget = true)
            .With<UiButton>()
            .With<HB_Drag_Item>(d =>
            {
                d.srct = scroll;
                d.copyTemplate = s.Template(copy);
                d.up = true;
            });
        s.Create(name + " Maker").With<HBXXX_ScrollGenrator>(g =>
        {
            g.ScrollItemTemplate = entry;
            g.SetToChild = content;
            g.ItemImageList = [.. eggs, .. eggs];
            g.ScriptObject = hint;
            g.methodName = nameof(EggHint.Nudge);
        });
        return list;
    }
}
