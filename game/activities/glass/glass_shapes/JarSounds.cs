using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>The jar scene's own clip: beads trickling from the spoon, a soft patter that loops while the pour goes on.</summary>
public static class JarSounds
{
    const float PourSeconds = 2f;
    const int Ticks = 90;

    public static AudioClip Pour { get; } = SoundLibrary.Clip("beadPour", PourSeconds, RenderPour);

    public static IReadOnlyList<AudioClip> All { get; } = [Pour];

    // Tiny glassy ticks at scattered times and pitches; none starts in the last stretch, so the loop's end is
    // silence running on into its start without a click.
    static void RenderPour(float[] into)
    {
        const float quiet = 0.08f;
        var dice = new Noise(2718);
        for (int i = 0; i < Ticks; i++)
        {
            float at = (i + 0.5f * (dice.White() + 1f)) * (PourSeconds - quiet) / Ticks;
            double pitch = 2600 * Math.Pow(2, 0.6 * dice.White());
            float gain = 0.2f + 0.08f * dice.White();
            Layers.AddStrike(into, at, note => Layers.AddTone(note, Waveform.Sine, pitch, gain, 0.012f), lasting: quiet);
        }
    }
}
