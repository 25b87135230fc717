using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The banner strip on screen: its edge, its size and the activity it advertises. Its rectangle follows the screen,
/// measured as on a phone 360 units wide: a smart banner is 50 units high (90 on tall screens) across the whole width.
/// </summary>
public sealed class AdBanner(BannerPosition position, BannerSize size, AdShowcase? showcase)
{
    const float PhoneWidth = 360f;

    public BannerPosition Position { get; } = position;
    public BannerSize Size { get; } = size;

    /// <summary>The activity the banner shows, or null when the game registered none.</summary>
    public AdShowcase? Showcase { get; } = showcase;

    /// <summary>Height of the strip in screen pixels.</summary>
    public float Height(Screen screen) => Rect(screen).W;

    /// <summary>The strip as (x, y, width, height) in screen pixels, origin at the bottom left.</summary>
    public Vector4 Rect(Screen screen)
    {
        float scale = screen.Width / PhoneWidth;
        float height = (Size == BannerSize.Smart && screen.Height / scale > 720f ? 90f : 50f) * scale;
        float width = Size == BannerSize.Smart ? screen.Width : Math.Min(screen.Width, 320f * scale);
        float y = Position == BannerPosition.Top ? screen.Height - height : 0f;
        return new Vector4((screen.Width - width) * 0.5f, y, width, height);
    }

    /// <summary>The "Play" pill at the strip's inner end, as (x, y, width, height) in screen pixels.</summary>
    public Vector4 PlayArea(Screen screen)
    {
        var strip = Rect(screen);
        float h = strip.W, pad = h * 0.14f;
        float height = h * 0.46f, width = MathF.Min(h * 1.45f, strip.Z * 0.22f);
        return new Vector4(strip.X + strip.Z - pad * 1.4f - width, strip.Y + (h - height) / 2f, width, height);
    }
}
