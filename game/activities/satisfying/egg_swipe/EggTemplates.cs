using Calmly.Platform;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>The egg copies the list items spawn under the finger: their tag picks their basket, their name begins with their number.</summary>
public static class EggTemplates
{
    public const string HenEgg = "01 Hen Egg", PaintedEgg = "02 Painted Egg";
    public const int CopyOrder = 60;

    public static void Register(TemplateLibrary templates)
    {
        templates.Register(HenEgg, s => Copy(s, HenEgg, HB_Drag_Item.ItemsTag, EggArt.HenEgg(EggArt.Shells[0])));
        templates.Register(PaintedEgg, s => Copy(s, PaintedEgg, HB_Drag_Item.Items2Tag, EggArt.PaintedEgg(EggArt.Paints2[0])));
    }

    static SceneObject Copy(SceneBuilder s, string name, string tag, Sprite picture) =>
        s.Create(name).Tagged(tag)
            .With<SpriteRenderer>(r => { r.Sprite = picture; r.SortingOrder = CopyOrder; })
            .With<EggCopy>();
}
