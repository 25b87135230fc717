using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>What the UI showcase is built from: pictures, texts and rounded bars placed in reference pixels.</summary>
static class ShowcaseUiParts
{
    /// <summary>Reference pixels a card picture reaches past its card on every side, for its shadow.</summary>
    public const float CardMargin = Panels.Margin * SpritePainter.PixelsPerUnit;

    public static SceneObject Picture(SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, Sprite? sprite,
        Colour? colour = null, Action<UiImage>? configure = null) =>
        s.Rect(name, parent, at, size).With<UiImage>(i =>
        {
            i.Sprite = sprite;
            i.Colour = colour ?? Colour.White;
            i.RaycastTarget = false;
            configure?.Invoke(i);
        });

    /// <summary>A card whose face is <paramref name="face"/> reference pixels (its picture is larger by the shadow's room).</summary>
    public static SceneObject Card(SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 face, Colour? fill = null,
        Action<UiImage>? configure = null) =>
        Picture(s, name, parent, at, face + new Vector2(2f * CardMargin), Panels.Card(face.X / 100f, face.Y / 100f, fill ?? Palette.White),
            configure: configure);

    public static SceneObject Text(SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size, string text, float fontSize,
        Colour colour, TextAlign align = TextAlign.Center, bool bold = false) =>
        s.Rect(name, parent, at, size).With<UiText>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
            t.Colour = colour;
            t.Alignment = align;
            t.Bold = bold;
        });

    /// <summary>Places a rectangle at a point of its parent, with its own pivot there too (0..1 from the bottom left).</summary>
    public static SceneObject Pinned(this SceneObject obj, Vector2 anchor)
    {
        var rect = obj.GetComponent<UiRect>()!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        return obj;
    }
}
