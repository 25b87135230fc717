using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Paints with the finger: while the pointer is held, stamps discs of <see cref="Colour"/> where the ray of
/// <see cref="Camera"/> (the main camera when unset) through the pointer meets a paintable surface, and fills the way
/// between two frames with stamps <see cref="Spacing"/> pixels apart, so a quick stroke leaves no gaps. Disable it to
/// stop painting.
/// </summary>
public sealed class PaintBrush : Component
{
    const int MostStampsPerFrame = 48;

    public Colour Colour = new(1f, 0f, 0f);

    /// <summary>Radius of a stamp in texture units (a share of the texture's width).</summary>
    public float Radius = 0.04f;

    /// <summary>Screen pixels between stamps along a stroke.</summary>
    public float Spacing = 4f;

    /// <summary>The camera whose view is painted through; null for the main camera. Points outside its viewport paint nothing.</summary>
    public Camera? Camera;

    Vector2 last;
    bool stroking;

    protected override void OnDisable() => stroking = false;

    protected override void OnFrame()
    {
        if (!Input.PointerHeld)
        {
            stroking = false;
            return;
        }
        var at = Input.PointerPosition;
        int stamps = stroking ? Math.Clamp((int)MathF.Ceiling(Vector2.Distance(last, at) / Math.Max(0.5f, Spacing)), 1, MostStampsPerFrame) : 1;
        for (int i = 1; i <= stamps; i++) Stamp(Vector2.Lerp(last, at, stroking ? i / (float)stamps : 1f));
        (last, stroking) = (at, true);
    }

    void Stamp(Vector2 screen)
    {
        if (Camera == null) Game.Painting.PaintAtScreen(screen, Colour, Radius);
        else if (Camera.ContainsScreenPoint(screen)) Game.Painting.Paint(Camera.ScreenPointToRay(screen), Colour, Radius);
    }
}
