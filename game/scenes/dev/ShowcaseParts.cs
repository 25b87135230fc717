using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>The two things every group of the showcase is made of: a small caption and placed pictures.</summary>
static class ShowcaseParts
{
    public const float CaptionSize = 0.3f;

    /// <summary>Labels draw above every picture of the showcase.</summary>
    public const int LabelOrder = 20;

    public static SceneObject Caption(SceneBuilder scene, string text, float x, float y, TextAlign align = TextAlign.Center) =>
        Label(scene, "Caption " + text, text, x, y, CaptionSize, Palette.InkSoft, align);

    public static SceneObject Label(SceneBuilder scene, string name, string text, float x, float y, float size, Colour colour,
        TextAlign align = TextAlign.Center) =>
        scene.Create(name).At(x, y).With<TextLabel>(t =>
        {
            t.Text = text;
            t.Size = size;
            t.Colour = colour;
            t.Align = align;
            t.SortingOrder = LabelOrder;
        });

    public static SceneObject Picture(SceneBuilder scene, string name, Sprite sprite, float x, float y, float scale = 1f,
        Action<SpriteRenderer>? configure = null) =>
        scene.Create(name).At(x, y).Scaled(scale).With<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            configure?.Invoke(r);
        });
}
