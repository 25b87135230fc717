using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Where a UI rectangle is: its rectangle in its own units (<see cref="Rect"/>: x, y of the bottom-left corner,
/// width, height; the origin is the pivot) and the 2D placement that takes those units to screen pixels
/// (origin bottom left), with the scales and turns of the canvas and every rectangle above it.
/// </summary>
public readonly struct UiFrame(Matrix3x2 toScreen, Vector4 rect)
{
    public Matrix3x2 ToScreen { get; } = toScreen;
    public Vector4 Rect { get; } = rect;

    /// <summary>Width and height in own units.</summary>
    public Vector2 Size => new(Rect.Z, Rect.W);

    /// <summary>Screen pixels per own unit along the rectangle's x and y axes.</summary>
    public Vector2 Scale => new(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    /// <summary>The turn of the rectangle on the screen, in degrees counter-clockwise.</summary>
    public float Degrees => MathF.Atan2(ToScreen.M12, ToScreen.M11) * 180f / MathF.PI;

    /// <summary>A point given as fractions of the rectangle (0, 0 bottom left; 1, 1 top right), on the screen.</summary>
    public Vector2 PointAt(Vector2 fraction) =>
        Vector2.Transform(new Vector2(Rect.X + fraction.X * Rect.Z, Rect.Y + fraction.Y * Rect.W), ToScreen);

    public Vector2 Centre => PointAt(new Vector2(0.5f, 0.5f));

    /// <summary>A screen point as fractions of the rectangle (inside it when both lie in 0..1).</summary>
    public Vector2 FractionAt(Vector2 screen)
    {
        if (!Matrix3x2.Invert(ToScreen, out var toLocal)) return new Vector2(float.NaN);
        var local = Vector2.Transform(screen, toLocal);
        return new Vector2(Rect.Z == 0 ? float.NaN : (local.X - Rect.X) / Rect.Z, Rect.W == 0 ? float.NaN : (local.Y - Rect.Y) / Rect.W);
    }

    /// <summary>Whether a screen point lies on the rectangle itself (exact for turned rectangles, edges included).</summary>
    public bool Contains(Vector2 screen)
    {
        var f = FractionAt(screen);
        return f.X >= 0f && f.X <= 1f && f.Y >= 0f && f.Y <= 1f;
    }

    /// <summary>The upright screen rectangle (x, y, width, height) around the four corners.</summary>
    public Vector4 ScreenBounds
    {
        get
        {
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            for (int i = 0; i < 4; i++)
            {
                var p = PointAt(new Vector2(i % 2, i / 2));
                minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
                minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
            }
            return new Vector4(minX, minY, maxX - minX, maxY - minY);
        }
    }
}
