using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Placement of a UI object inside its parent rectangle (the nearest UI rectangle or canvas above it), in reference pixels.
/// The anchors pick a box of the parent (fractions 0..1 from its bottom left); the rectangle is that box grown by
/// <see cref="SizeDelta"/>, with its <see cref="Pivot"/> placed <see cref="AnchoredPosition"/> away from the same
/// point of the box. The object's own scale (x, y) and turn about z then apply about the pivot.
/// <see cref="AnchoredPosition"/> is the transform's local x and y, so position tweens move UI as well.
/// Plain objects between two UI rectangles are passed over; a rectangle with no canvas above it is nowhere.
/// A rectangle marked <see cref="WholeScreen"/> is placed in the whole window at its canvas's scale instead, whatever
/// lies between (veils, backdrops, overlays that must reach past the canvas's designed column).
/// </summary>
public sealed class UiRect : Component, IScreenBounds
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 SizeDelta = new(100, 100);
    public bool WholeScreen;

    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>Where the rectangle is on the screen now, or null when no canvas is above it.</summary>
    public UiFrame? Frame
    {
        get
        {
            if (Owner.GetComponent<Canvas>() is { } canvas) return canvas.Frame;
            return ParentFrame is { } parent ? Place(parent) : null;
        }
    }

    /// <summary>Upright screen bounds (x, y from the bottom left, width, height) in pixels; zero when nowhere.</summary>
    public Vector4 ScreenRect => Frame?.ScreenBounds ?? Vector4.Zero;

    /// <summary>Width and height in reference pixels (before the object's own scale).</summary>
    public Vector2 Size => Frame?.Size ?? SizeDelta;

    /// <summary>Whether a screen point lies on the rectangle (turned rectangles are tested exactly).</summary>
    public bool Contains(Vector2 screen) => Frame is { } frame && frame.Contains(screen);

    /// <summary>The nearest UI rectangle above this one, if it is not the canvas itself.</summary>
    public UiRect? ParentRect
    {
        get
        {
            for (var p = Owner.Parent; p != null; p = p.Parent)
            {
                if (p.GetComponent<UiRect>() is { } rect) return rect;
                if (p.GetComponent<Canvas>() != null) return null;
            }
            return null;
        }
    }

    /// <summary>The rectangle this one is placed in: the nearest UI rectangle or canvas above it (the canvas's whole screen
    /// when <see cref="WholeScreen"/>).</summary>
    public UiFrame? ParentFrame
    {
        get
        {
            for (var p = Owner.Parent; p != null; p = p.Parent)
            {
                if (!WholeScreen && p.GetComponent<UiRect>() is { } rect) return rect.Frame;
                if (p.GetComponent<Canvas>() is { } canvas) return WholeScreen ? canvas.ScreenFrame : canvas.Frame;
            }
            return null;
        }
    }

    Vector4? IScreenBounds.ScreenRect(Camera camera) => Frame?.ScreenBounds;

    UiFrame Place(UiFrame parent)
    {
        var p = parent.Rect;
        var boxMin = new Vector2(p.X + AnchorMin.X * p.Z, p.Y + AnchorMin.Y * p.W);
        var boxMax = new Vector2(p.X + AnchorMax.X * p.Z, p.Y + AnchorMax.Y * p.W);
        var size = boxMax - boxMin + SizeDelta;
        var pivotAt = boxMin + (boxMax - boxMin) * Pivot + AnchoredPosition;
        var q = Transform.LocalRotation;
        var scale = Transform.LocalScale;
        var placement = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(2f * MathF.Atan2(q.Z, q.W)) *
                        Matrix3x2.CreateTranslation(pivotAt) * parent.ToScreen;
        return new UiFrame(placement, new Vector4(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y));
    }
}
