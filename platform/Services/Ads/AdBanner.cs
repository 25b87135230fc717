using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The banner strip on screen: its edge, its size and the activity it advertises. Its rectangle follows the screen,
/// measured as on a phone 360 units across its shorter side: a smart banner runs across the whole width, 50 units high,
/// 90 on a screen over 720 units tall and 32 on one of 400 or less (a phone held sideways), so a landscape window
/// keeps most of its height for the game.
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
        float scale = MathF.Min(screen.Width, screen.Height) / PhoneWidth;
        float tall = screen.Height / scale;
        float height = (Size != BannerSize.Smart ? 50f : tall > 720f ? 90f : tall <= 400f ? 32f : 50f) * scale;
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
