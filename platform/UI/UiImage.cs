using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A sprite (or a plain colour without one) drawn on its object's UI rectangle. A filled image shows only part of
/// itself: <see cref="FillAmount"/> (0..1) of its width from the left or right (<see cref="FillMethod.Horizontal"/>),
/// of its height from the bottom or top (<see cref="FillMethod.Vertical"/>), or a pie of that share of a full turn
/// (<see cref="FillMethod.Radial360"/>). <see cref="Shown"/> and the radial angles tell the renderer what to draw.
/// </summary>
public sealed class UiImage : UiGraphic
{
    float fillAmount = 1f;

    public Sprite? Sprite;
    public FillMethod FillMethod;

    /// <summary>Horizontal: <see cref="FillOrigin.Right"/> fills from the right, any other from the left;
    /// vertical: <see cref="FillOrigin.Top"/> from the top, any other from the bottom; radial: the edge the pie starts at.</summary>
    public FillOrigin FillOrigin;

    public bool FillClockwise = true;

    /// <summary>Draws the sprite as large as fits, keeping its shape, centred in the rectangle.</summary>
    public bool PreserveAspect;

    /// <summary>The share shown, kept within 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Where a radial fill starts, in degrees counter-clockwise from the right.</summary>
    public float RadialStartDegrees => FillOrigin switch
    {
        FillOrigin.Right => 0f,
        FillOrigin.Top => 90f,
        FillOrigin.Left => 180f,
        _ => 270f,
    };

    /// <summary>How far a radial fill turns from its start: negative when clockwise.</summary>
    public float RadialSweepDegrees => 360f * FillAmount * (FillClockwise ? -1f : 1f);

    /// <summary>
    /// The part of a rectangle (own units: x, y, width, height) the image covers, and the part of the sprite drawn
    /// there (u0, v0, u1, v1 as fractions from the sprite's bottom left). Radial fills cover the whole fitted rectangle.
    /// </summary>
    public (Vector4 Rect, Vector4 Uv) Shown(Vector4 rect)
    {
        rect = Fitted(rect);
        float t = FillAmount;
        return FillMethod switch
        {
            FillMethod.Horizontal when FillOrigin == FillOrigin.Right =>
                (new Vector4(rect.X + (1 - t) * rect.Z, rect.Y, t * rect.Z, rect.W), new Vector4(1 - t, 0, 1, 1)),
            FillMethod.Horizontal => (rect with { Z = t * rect.Z }, new Vector4(0, 0, t, 1)),
            FillMethod.Vertical when FillOrigin == FillOrigin.Top =>
                (new Vector4(rect.X, rect.Y + (1 - t) * rect.W, rect.Z, t * rect.W), new Vector4(0, 1 - t, 1, 1)),
            FillMethod.Vertical => (rect with { W = t * rect.W }, new Vector4(0, 0, 1, t)),
            _ => (rect, new Vector4(0, 0, 1, 1)),
        };
    }

    Vector4 Fitted(Vector4 rect)
    {
        if (!PreserveAspect || Sprite is not { PixelWidth: > 0, PixelHeight: > 0 } sprite || rect.Z <= 0 || rect.W <= 0) return rect;
        float aspect = (float)sprite.PixelWidth / sprite.PixelHeight;
        float width = MathF.Min(rect.Z, rect.W * aspect), height = width / aspect;
        return new Vector4(rect.X + (rect.Z - width) / 2, rect.Y + (rect.W - height) / 2, width, height);
    }
}
