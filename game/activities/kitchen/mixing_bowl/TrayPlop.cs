using System.Collections;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>Each tap on the butter dish ends with a plop as the pat lands in the bowl, and a light tap of the phone.</summary>
public sealed class TrayPlop : Component
{
    const float LandsAfter = 0.45f;

    public MixingItems? tray;
    public AudioSource? plop;

    protected override void OnCreate() => Required(tray, nameof(tray)).ActionUpEvent += Tapped;

    protected override void OnDestroy()
    {
        if (tray != null) tray.ActionUpEvent -= Tapped;
    }

    void Tapped()
    {
        // The tap after the last pat completes the dish instead of throwing one.
        var dish = Required(tray, nameof(tray));
        if (dish.totalClicks >= dish.TryeButterPiece.Length) return;
        StartRoutine(nameof(Land));
    }

    IEnumerator Land()
    {
        yield return Wait.Seconds(LandsAfter);
        Required(plop, nameof(plop)).Play();
        Game.Haptics.LightImpact();
    }
}
