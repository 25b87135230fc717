using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The subtle shake of the view that stands in for the phone's vibration: a small wobble whose strength (a share of
/// the screen's height) fades to nothing over its length, in real time. A new pulse never weakens a stronger one under way.
/// Pulses that keep coming back to back (a buzz held frame after frame) settle after a moment to a gentle, steady hum
/// at <see cref="SteadyShare"/> of their strength, and the wobble keeps its rhythm across them, so a long buzz never
/// turns into a hard, constant shake.
/// </summary>
internal struct ViewShake
{
    // Two unrelated frequencies, so the wobble does not trace a line.
    const float FrequencyX = 31f, FrequencyY = 23f;

    /// <summary>How long pulses must run back to back before they count as one steady buzz.</summary>
    public const float SteadyAfter = 0.1f;

    /// <summary>The share of a pulse's strength a steady buzz is held at.</summary>
    public const float SteadyShare = 0.3f;

    double start, runStart;
    float seconds, strength;

    public void Kick(double now, float length, float share)
    {
        if (StrengthAt(now) <= 0f) runStart = now;
        else if (now - runStart >= SteadyAfter)
        {
            (start, seconds, strength) = (now, length, share * SteadyShare);
            return;
        }
        if (share < StrengthAt(now)) return;
        (start, seconds, strength) = (now, length, share);
    }

    public readonly float StrengthAt(double now)
    {
        float t = (float)(now - start);
        if (seconds <= 0f || t < 0f || t >= seconds) return 0f;
        float fade = 1f - t / seconds;
        return strength * fade * fade;
    }

    /// <summary>The offset in screen pixels at a moment.</summary>
    public readonly Vector2 OffsetAt(double now, Screen screen)
    {
        float amplitude = StrengthAt(now) * screen.Height;
        if (amplitude == 0f) return Vector2.Zero;
        float t = (float)(now - runStart) * MathF.Tau;
        return new Vector2(MathF.Sin(t * FrequencyX), MathF.Cos(t * FrequencyY)) * amplitude;
    }

    public void Stop() => seconds = 0f;
}
