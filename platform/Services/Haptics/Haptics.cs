using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The haptic service's stand-in: vibrations of some milliseconds and the light and medium impact presets.
/// Each pulse is recorded (<see cref="Pulses"/>) and becomes a short,
/// subtle shake of the view that the renderer applies as <see cref="ShakeOffset"/> (none with haptic feedback
/// off or calm motion on).
/// </summary>
public sealed class Haptics
{
    const int Kept = 10000;
    const int LongestVibration = 5000;

    /// <summary>How long the impact presets are, as vibrations.</summary>
    public const int LightImpactMilliseconds = 15, MediumImpactMilliseconds = 30;

    readonly Game game;
    // Room for a quarter of a minute of a buzz asked for every frame, so such a buzz grows it only a few times in all.
    readonly List<HapticPulse> pulses = new(1024);
    ViewShake shake;

    internal Haptics(Game game) => this.game = game;

    /// <summary>The latest pulses (the last ten thousand), oldest first.</summary>
    public IReadOnlyList<HapticPulse> Pulses => pulses;

    /// <summary>Pulses asked for since the start.</summary>
    public int PulseCount { get; private set; }

    /// <summary>Where the view is pushed by the shake now, in screen pixels (y up); zero when still or turned off.</summary>
    public Vector2 ShakeOffset => game.Settings.ShakesView ? shake.OffsetAt(game.Time.RealElapsed, game.Screen) : Vector2.Zero;

    /// <summary>Vibrates for a number of milliseconds (negative reads as 0, more than five seconds as five).</summary>
    public void Vibrate(int milliseconds)
    {
        int ms = Math.Clamp(milliseconds, 0, LongestVibration);
        Pulse(HapticKind.Vibration, ms, Math.Clamp(ms / 1000f, 0.05f, 0.25f), Math.Min(0.004f, 0.0015f + ms * 0.00005f));
    }

    /// <summary>The light impact preset: a short, soft tap.</summary>
    public void LightImpact() => Pulse(HapticKind.LightImpact, LightImpactMilliseconds, 0.08f, 0.0015f);

    /// <summary>The medium impact preset: a firmer tap.</summary>
    public void MediumImpact() => Pulse(HapticKind.MediumImpact, MediumImpactMilliseconds, 0.12f, 0.003f);

    void Pulse(HapticKind kind, int milliseconds, float shakeSeconds, float shakeShare)
    {
        PulseCount++;
        if (pulses.Count == Kept) pulses.RemoveRange(0, Kept / 4);
        pulses.Add(new HapticPulse(kind, milliseconds, game.Time.FrameCount));
        if (!game.Settings.ShakesView) shake.Stop();
        else if (milliseconds > 0) shake.Kick(game.Time.RealElapsed, shakeSeconds, shakeShare);
    }
}
