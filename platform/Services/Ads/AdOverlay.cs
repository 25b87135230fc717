using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A full-screen advert on screen (an interstitial or a rewarded video): which advertiser, which of the game's
/// activities it shows, and how long it has left. It ends by itself after <see cref="Duration"/> seconds of real
/// time, or early through <see cref="AdService.Close"/>, a tap on <see cref="CloseArea"/> or the back key.
/// </summary>
public sealed class AdOverlay
{
    readonly GameTime clock;

    internal AdOverlay(GameTime clock, AdRequestKind kind, int advertiser, AdShowcase? showcase, float duration, Action<bool>? ended)
    {
        this.clock = clock;
        Kind = kind;
        Advertiser = advertiser;
        Showcase = showcase;
        Duration = duration;
        StartedAt = clock.RealElapsed;
        Ended = ended;
    }

    /// <summary><see cref="AdRequestKind.Interstitial"/> or <see cref="AdRequestKind.RewardedVideo"/>.</summary>
    public AdRequestKind Kind { get; }

    /// <summary>The advertiser whose advert this is (chosen by the service for a request from any advertiser).</summary>
    public int Advertiser { get; }

    /// <summary>The activity shown, or null when the game registered none.</summary>
    public AdShowcase? Showcase { get; }

    /// <summary>How long the advert runs, in seconds of real time.</summary>
    public float Duration { get; }

    /// <summary>Real time at which it appeared.</summary>
    public double StartedAt { get; }

    /// <summary>Seconds of real time until it ends by itself.</summary>
    public float SecondsLeft => (float)Math.Max(0.0, StartedAt + Duration - clock.RealElapsed);

    /// <summary>How far it has run, from 0 to 1.</summary>
    public float Progress => Duration <= 0f ? 1f : 1f - SecondsLeft / Duration;

    /// <summary>Called with true when it ran to its end, false when closed early.</summary>
    internal Action<bool>? Ended { get; }

    internal bool RanOut => clock.RealElapsed + 1e-6 >= StartedAt + Duration;

    /// <summary>The close spot in the top right corner, as (x, y, width, height) in screen pixels, origin at the bottom left.</summary>
    public static Vector4 CloseArea(Screen screen)
    {
        float side = Math.Max(44f, 0.1f * Math.Min(screen.Width, screen.Height));
        float margin = side * 0.25f;
        return new Vector4(screen.Width - side - margin, screen.Height - side - margin, side, side);
    }

    /// <summary>The card's height, in card widths, and the showcased picture's share of it.</summary>
    public const float PictureShare = 0.6f, CardShare = 0.71f + PictureShare;

    /// <summary>The card in the middle of the screen, as (x, y, width, height) in screen pixels.</summary>
    public static Vector4 CardArea(Screen screen)
    {
        float w = MathF.Min(screen.Width * 0.86f, screen.Height * 0.86f / CardShare), h = w * CardShare;
        return new Vector4((screen.Width - w) / 2f, (screen.Height - h) / 2f, w, h);
    }

    /// <summary>The "Play now" pill under the caption, as (x, y, width, height) in screen pixels.</summary>
    public static Vector4 PlayArea(Screen screen)
    {
        var card = CardArea(screen);
        float w = card.Z, inner = w * 0.88f;
        // Below the header, the picture, the caption and the subline.
        float top = card.Y + card.W - w * 0.06f - w * 0.11f - inner * PictureShare - w * 0.27f;
        return new Vector4(card.X + w * 0.25f, top - w * 0.12f, w * 0.5f, w * 0.12f);
    }

    internal static bool Contains(Vector4 rect, Vector2 point) =>
        point.X >= rect.X && point.X <= rect.X + rect.Z && point.Y >= rect.Y && point.Y <= rect.Y + rect.W;
}
