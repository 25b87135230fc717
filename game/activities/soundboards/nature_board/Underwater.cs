/*
 * Mixes the loop into the caller's buffer in three layers: a brown-noise bed, a sine hum bed and
 * strings of bubbles. The bubbles draw on one generator with a fixed seed, so an added or
 * reordered draw changes the bubbles after it.
 */
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// Under the sea: a deep, muffled swell of water, a low hum that comes and goes, and bubbles rising in little
/// strings, each a round tone gliding up.
/// </summary>
static class Underwater
{
    public const float Seconds = 10.5f;
    const int Rate = SoundLibrary.SampleRate;

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 0.04f, s =>
        {
            LoopLayers.Noise(s, 91, NoiseColour.Brown, 30f, 350f);
            var swell = LoopLayers.Wander(s.Length, 0.1, 3.0);
            // A swell of 0 still leaves 40% of the noise, while the hum below is multiplied by its
            // curve alone and vanishes at 0.
            for (int i = 0; i < s.Length; i++) s[i] *= 0.4f + 0.6f * swell[i];
        });
        LoopLayers.AddBed(into, 0.01f, s =>
        {
            var hum = new Oscillator(Waveform.Sine, Rate);
            var comes = LoopLayers.Wander(s.Length, 0.07, 5.0);
            for (int i = 0; i < s.Length; i++) s[i] = hum.Next(87) * comes[i];
        });
        var random = new Random(93);
        for (double t = 0.2; t < Seconds; t += 0.9 + random.NextDouble() * 1.4)
        {
            int bubbles = 2 + random.Next(6);
            double pitch = 380 + random.NextDouble() * 300;
            for (int b = 0; b < bubbles; b++)
            {
                var bubble = LoopLayers.Glide(pitch, pitch * 1.8, 0.05f + (float)random.NextDouble() * 0.05f, 0.1f);
                OnePole.LowPass(1500f, Rate).Process(bubble);
                // The gap is drawn anew and multiplied by b, so bubble 2 starts 0.14 to 0.30
                // seconds after t. A string begun near the end can start past Seconds, hence the
                // wrapped mix.
                LoopLayers.AddWrapped(into, bubble, LoopLayers.At(t + b * (0.07 + random.NextDouble() * 0.08)), 0.15f + (float)random.NextDouble() * 0.1f);
                pitch *= 1.05 + random.NextDouble() * 0.1;
            }
        }
    }
}
