using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Stands between the host's input and the game while an advert is up, as a phone's ad screen would: the game sees
/// the pointer released and no key, until the finger and the back key that were down when the advert ended are let go
/// (so the tap that closed it never lands in the game).
/// </summary>
internal sealed class AdInputScreen
{
    bool held, back, masking;

    /// <summary>Reads this frame's input: true when the pointer went down inside <paramref name="closeArea"/> or the back key went down.</summary>
    public bool AsksToClose(in InputFrame raw, Vector4 closeArea)
    {
        bool backNow = raw.KeysHeld.Contains(Key.Escape);
        bool tapped = raw.PointerHeld && !held && AdOverlay.Contains(closeArea, raw.PointerPosition);
        bool asks = tapped || backNow && !back;
        (held, back) = (raw.PointerHeld, backNow);
        return asks;
    }

    /// <summary>The input the game may see this frame.</summary>
    public InputFrame Pass(in InputFrame raw, bool advertUp)
    {
        masking = advertUp || masking && (held || back);
        return masking ? raw with { PointerHeld = false, Scroll = 0f, KeysHeld = default } : raw;
    }
}
