using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Satisfying.Magnets;

/// <summary>The magnet screen's own clip, the hum of the field: a low, warm drone with a slow shimmer (a seamless loop).</summary>
public static class MagnetSounds
{
    public static AudioClip Hum { get; } = SoundLibrary.Loop("magnetHum", 2f, 0.3f, Render);

    static void Render(float[] into)
    {
        for (int i = 0; i < into.Length; i++)
        {
            double t = i / (double)SoundLibrary.SampleRate;
            double drone = Math.Sin(2 * Math.PI * 110 * t) + 0.4 * Math.Sin(2 * Math.PI * 220.6 * t) + 0.15 * Math.Sin(2 * Math.PI * 330 * t);
            double shimmer = 0.75 + 0.25 * Math.Sin(2 * Math.PI * 1.5 * t);
            into[i] = (float)(drone * shimmer * 0.4);
        }
    }
}
