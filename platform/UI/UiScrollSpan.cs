namespace Calmly.Platform;

/// <summary>
/// A scrolling list's content and viewport along one axis, in screen pixels: how far the content can scroll,
/// where it is in that range, and the shifts that bring it to a place or back over the viewport.
/// </summary>
internal readonly record struct UiScrollSpan(float ContentMin, float ContentLength, float ViewMin, float ViewLength)
{
    /// <summary>Less than half a pixel of difference is nothing to scroll.</summary>
    public bool Scrolls => Room >= 0.5f;

    public float Room => ContentLength - ViewLength;

    /// <summary>0 with the content's low end at the viewport's, 1 with its high end at the viewport's.</summary>
    public float Normalized => Scrolls ? Math.Clamp((ViewMin - ContentMin) / Room, 0f, 1f) : 0f;

    /// <summary>The shift that takes the content to a normalised position.</summary>
    public float ShiftTo(float normalized) => Scrolls ? ViewMin - Math.Clamp(normalized, 0f, 1f) * Room - ContentMin : 0f;

    /// <summary>The shift that pulls the content back over the whole viewport (0 when it covers it).</summary>
    public float ClampShift =>
        ContentLength <= ViewLength ? 0f
        : ContentMin > ViewMin ? ViewMin - ContentMin
        : ContentMin + ContentLength < ViewMin + ViewLength ? ViewMin + ViewLength - (ContentMin + ContentLength)
        : 0f;

    /// <summary>Measures an axis (0 x, 1 y) of a content and viewport; false when either is not under a canvas.</summary>
    public static bool Measure(UiRect? content, UiRect? view, int axis, out UiScrollSpan span)
    {
        span = default;
        if (content?.Frame is not { } c || view?.Frame is not { } v) return false;
        var cb = c.ScreenBounds;
        var vb = v.ScreenBounds;
        span = axis == 0 ? new UiScrollSpan(cb.X, cb.Z, vb.X, vb.Z) : new UiScrollSpan(cb.Y, cb.W, vb.Y, vb.W);
        return true;
    }
}
