using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// The game's round buttons: a domed face on a darker lip, a soft shadow, a light rim and a white icon.
/// Each icon has its own colour so that home, replay and next are told apart at a glance.
/// </summary>
public static class RoundButtons
{
    /// <summary>Diameter of the button's face in world units (the picture adds room for lip and shadow).</summary>
    public const float Diameter = 1.5f;

    const int Room = 24;

    public static Colour DefaultFill(IconKind icon) => icon switch
    {
        IconKind.Home => Palette.Lavender,
        IconKind.Replay => Palette.Mint,
        IconKind.Next => Palette.Peach,
        IconKind.Sound => Palette.Sky,
        IconKind.Gear => Palette.Sky,
        _ => Palette.InkSoft,
    };

    public static Sprite For(IconKind icon) => For(icon, DefaultFill(icon));

    public static Sprite For(IconKind icon, Colour fill)
    {
        float radius = Diameter * SpritePainter.PixelsPerUnit / 2f;
        int size = (int)(2 * radius) + 2 * Room;
        return SpritePainter.Define($"button/{icon}/{fill.ToHex()}", size, size,
            canvas => Paint(canvas, icon, fill, new SKPoint(size / 2f, size / 2f), radius));
    }

    static void Paint(SKCanvas canvas, IconKind icon, Colour fill, SKPoint centre, float radius)
    {
        ScreenArtFace.Paint(canvas, new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), fill);

        using var iconShadow = SKImageFilter.CreateDropShadow(0, 3, 2, 2, fill.Darker(0.45f).ToSk(0.45f));
        Icons.Draw(canvas, icon, centre, radius * 1.12f, Colour.White.ToSk(), iconShadow);
    }
}
