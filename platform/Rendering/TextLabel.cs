using System.Numerics;

namespace Calmly.Platform;

/// <summary>A line (or lines, split at '\n') of text in its object's x–y plane; <see cref="Size"/> is the letter height in world units.</summary>
public sealed class TextLabel : Component, IScreenBounds
{
    public string Text = "";
    public float Size = 0.5f;
    public Colour Colour = Colour.Black;
    public TextAlign Align = TextAlign.Center;
    public int SortingOrder;

    protected override void OnEnable() => Drawables.Add(Game.Drawables.LabelList, this);
    protected override void OnDisable() => Game.Drawables.LabelList.Remove(this);

    /// <summary>An estimate of the text's extent (letters about 0.55 of their height wide), for hit tests and tools.</summary>
    public Vector4? ScreenRect(Camera camera)
    {
        var lines = Text.Split('\n');
        float width = lines.Max(l => l.Length) * Size * 0.55f, height = lines.Length * Size * 1.2f;
        float left = Align switch { TextAlign.Left => 0f, TextAlign.Right => -width, _ => -width / 2f };
        return ScreenBounds.OfLocalRect(camera, Transform, new Vector2(left, -height / 2f), new Vector2(width, height));
    }
}
