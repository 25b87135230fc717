using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Walks the UI below a canvas: graphics in drawing order (parents first, then children in order, so later
/// siblings draw on top), the top-most graphic under the pointer, the clip of masks and the object a press goes to.
/// A canvas inside another one is a root of its own and is left to its own walk.
/// </summary>
public static class UiTree
{
    /// <summary>Appends the shown graphics of a canvas to <paramref name="into"/>, first drawn first.</summary>
    public static void Collect(Canvas canvas, List<UiGraphic> into) => CollectBelow(canvas.Owner, into, true);

    /// <summary>The object of the top-most shown <see cref="UiGraphic.RaycastTarget"/> under a screen point, or null.</summary>
    public static SceneObject? Hit(Canvas canvas, Vector2 screen) => HitBelow(canvas.Owner, screen, true);

    /// <summary>The object a press on <paramref name="hit"/> goes to: the nearest one, from it up to its canvas,
    /// with a component that takes pointer calls; the hit object itself when none does.</summary>
    public static SceneObject Receiver(SceneObject hit)
    {
        for (var obj = hit; obj != null; obj = obj.Parent)
        {
            foreach (var c in obj.ComponentList)
                if (c.IsOn && UiPointerReceivers.Handles(c)) return obj;
            if (obj.GetComponent<Canvas>() != null) break;
        }
        return hit;
    }

    /// <summary>The screen rectangle the masks above (and on) an object leave visible, or null when none clips it.</summary>
    public static Vector4? ClipOf(SceneObject obj)
    {
        Vector4? clip = null;
        for (var o = obj; o != null; o = o.Parent)
        {
            if (MaskBounds(o) is { } mask) clip = clip is { } c ? ScreenRects.Intersect(c, mask) : mask;
            if (o.GetComponent<Canvas>() != null) break;
        }
        return clip;
    }

    static void CollectBelow(SceneObject obj, List<UiGraphic> into, bool root)
    {
        if (!obj.ActiveInHierarchy || (!root && obj.GetComponent<Canvas>() != null)) return;
        foreach (var c in obj.ComponentList)
            if (c is UiGraphic { IsOn: true } graphic) into.Add(graphic);
        foreach (var child in obj.ChildList) CollectBelow(child, into, false);
    }

    static SceneObject? HitBelow(SceneObject obj, Vector2 screen, bool root)
    {
        if (!obj.ActiveInHierarchy || (!root && obj.GetComponent<Canvas>() != null)) return null;
        if (MaskBounds(obj) is { } mask && !Inside(mask, screen)) return null;
        for (int i = obj.ChildList.Count - 1; i >= 0; i--)
            if (HitBelow(obj.ChildList[i], screen, false) is { } hit) return hit;
        foreach (var c in obj.ComponentList)
            if (c is UiGraphic { IsOn: true, RaycastTarget: true } graphic && graphic.Rect is { } rect && rect.Contains(screen))
                return obj;
        return null;
    }

    static Vector4? MaskBounds(SceneObject obj) =>
        obj.GetComponent<UiMask>() is { IsOn: true } && obj.GetComponent<UiRect>()?.Frame is { } frame ? frame.ScreenBounds : null;

    static bool Inside(Vector4 r, Vector2 p) => p.X >= r.X && p.X <= r.X + r.Z && p.Y >= r.Y && p.Y <= r.Y + r.W;
}
