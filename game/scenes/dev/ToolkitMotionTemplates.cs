using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>The templates "Dev/ToolkitMotion" copies at run time: a sprinkle, and the two kinds of scrolling-list entry.</summary>
public static class ToolkitMotionTemplates
{
    public const string Sprinkle = "Sprinkle", Tile = "Scroll Tile", Card = "Scroll Card";
    public const float EntrySize = 150;

    public static void Register(TemplateLibrary templates)
    {
        // Sprinkles start tiny and grow in as they fly.
        templates.Register(Sprinkle, s => s.Create(Sprinkle).Scaled(0.05f)
            .With<SpriteRenderer>(r => { r.Sprite = Shapes.Confetti; r.Size = new Vector2(0.75f, 0.24f); r.SortingOrder = 6; })
            .With<SprinkleTint>());
        // An entry that shows its picture itself.
        templates.Register(Tile, s => Entry(s, Tile)
            .With<UiImage>(i => i.RaycastTarget = true)
            .With<UiButton>());
        // An entry on a white card, its picture on the card's child.
        templates.Register(Card, s =>
        {
            var card = Entry(s, Card)
                .With<UiImage>(i => { i.Sprite = Panels.Card(1.2f, 1.2f); i.RaycastTarget = true; })
                .With<UiButton>();
            s.Rect("Picture", card, Vector2.Zero, new Vector2(EntrySize * 0.62f)).With<UiImage>(i => i.RaycastTarget = false);
            return card;
        });
    }

    static SceneObject Entry(SceneBuilder s, string name) => s.Create(name).With<UiRect>(r => r.SizeDelta = new Vector2(EntrySize));
}
