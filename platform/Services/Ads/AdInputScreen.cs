using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Stands between the host's input and the game while an advert is up, as a phone's ad screen would: the game sees
/// the pointer released and no key, until the finger and the back key that were down when the advert ended are let go
/// (so the tap that closed it never lands in the game). A tap on the banner's "Play" is held back the same way.
/// </summary>
internal sealed class AdInputScreen
{
    bool held, back, masking;
    Vector2 at;

    /// <summary>Whether the pointer went down this frame.</summary>
    public bool Tapped { get; private set; }

    /// <summary>Whether the back key went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Reads this frame's input.</summary>
    public void Read(in InputFrame raw)
    {
        bool backNow = raw.KeysHeld.Contains(Key.Escape);
        Tapped = raw.PointerHeld && !held;
        BackPressed = backNow && !back;
        (held, back, at) = (raw.PointerHeld, backNow, raw.PointerPosition);
    }

    /// <summary>Whether the pointer went down this frame inside <paramref name="area"/>.</summary>
    public bool TappedIn(Vector4 area) => Tapped && AdOverlay.Contains(area, at);

    /// <summary>The input the game may see this frame; <paramref name="screened"/> holds it back until let go.</summary>
    public InputFrame Pass(in InputFrame raw, bool screened)
    {
        masking = screened || masking && (held || back);
        return masking ? raw with { PointerHeld = false, Scroll = 0f, KeysHeld = default } : raw;
    }
}
