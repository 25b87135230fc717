using System.Numerics;

namespace Calmly.Platform;

/// <summary>Fluent helpers for UI in scene builders: canvases and rectangles placed in reference pixels.</summary>
public static class UiBuilding
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A canvas laid out in its designed column, or over the whole window blending by <paramref name="match"/> when one is given.</summary>
    public static SceneObject Canvas(this SceneBuilder s, string name = "Canvas", int order = 0, float? match = null) =>
        s.Create(name).With<Canvas>(c =>
        {
            c.SortingOrder = order;
            if (match is { } m)
            {
                c.Fit = CanvasFit.Match;
                c.MatchWidthOrHeight = m;
            }
        });

    /// <summary>A rectangle stretched over the whole window, past the canvas's designed column (a veil, a backdrop).</summary>
    public static SceneObject ScreenFill(this SceneBuilder s, string name, SceneObject parent)
    {
        var fill = s.Fill(name, parent);
        fill.GetComponent<UiRect>()!.WholeScreen = true;
        return fill;
    }

    /// <summary>A rectangle of <paramref name="size"/> whose pivot sits <paramref name="at"/> from its anchor (centred by default).</summary>
    public static SceneObject Rect(this SceneBuilder s, string name, SceneObject parent, Vector2 at, Vector2 size,
        Vector2? anchorMin = null, Vector2? anchorMax = null, Vector2? pivot = null) =>
        s.Create(name, parent).At(at.X, at.Y).With<UiRect>(r =>
        {
            r.AnchorMin = anchorMin ?? Centre;
            r.AnchorMax = anchorMax ?? anchorMin ?? Centre;
            r.Pivot = pivot ?? Centre;
            r.SizeDelta = size;
        });

    /// <summary>A rectangle stretched over the whole of its parent.</summary>
    public static SceneObject Fill(this SceneBuilder s, string name, SceneObject parent) =>
        s.Rect(name, parent, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One);
}
