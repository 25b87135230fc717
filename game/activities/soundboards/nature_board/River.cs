/*
 * Renders the brook into the given buffer in three layers added on top of one another: a brown
 * noise bed, four filtered bands, then single bubbles. The seeds are fixed, so each render makes
 * the same choices. The bubbles are added wrapped, so one begun near the end carries on at the
 * start of the loop.
 */
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// A brook over stones: a soft rush of water, bands of it babbling up and down at their own pace, and small
/// bright bubbles where it tumbles.
/// </summary>
static class River
{
    public const float Seconds = 8.5f;
    const int Rate = SoundLibrary.SampleRate;
    static readonly float[] Bands = [350f, 700f, 1300f, 2400f];

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 0.3f, s => LoopLayers.Noise(s, 51, NoiseColour.Brown, 80f, 1500f));
        for (int b = 0; b < Bands.Length; b++)
        {
            // The loop's variable is shared by all passes, so the lambda is given a copy of its
            // own.
            int band = b;
            LoopLayers.AddBed(into, 0.5f / (1 + band), s =>
            {
                var noise = new Noise(52 + (uint)band);
                var filter = new StateVariableFilter(Bands[band], 3f, Rate);
                var babbles = LoopLayers.Wander(s.Length, 2.2 + band * 0.7, band * 1.7);
                for (int i = 0; i < s.Length; i++)
                {
                    float babble = babbles[i];
                    // Squaring deepens the babble: at half level a band drops to a quarter.
                    s[i] = filter.Process(noise.White()) * babble * babble;
                }
            });
        }
        var random = new Random(57);
        for (double t = 0.1; t < Seconds; t += 0.08 + random.NextDouble() * 0.3)
        {
            double pitch = 700 + random.NextDouble() * 900;
            var bubble = LoopLayers.Glide(pitch, pitch * 1.6, 0.03f + (float)random.NextDouble() * 0.03f, 0.15f);
            LoopLayers.AddWrapped(into, bubble, LoopLayers.At(t), 0.02f + (float)random.NextDouble() * 0.03f);
        }
    }
}
