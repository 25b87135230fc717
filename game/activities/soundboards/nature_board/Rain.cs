using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>Steady rain on leaves: an even patter of soft noise, countless tiny drops, and now and then a bigger drop's plink.</summary>
static class Rain
{
    public const float Seconds = 7.5f;
    const int Rate = SoundLibrary.SampleRate;

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 0.6f, s => LoopLayers.Noise(s, 81, NoiseColour.Pink, 500f, 5000f));
        var random = new Random(83);
        var drop = new float[Layers.Samples(0.012f)];
        for (int d = 0; d < 900; d++)
        {
            // Each tiny drop: a tick of bright noise, gone in a few milliseconds.
            Array.Clear(drop);
            Layers.AddNoise(drop, 84 + (uint)d, NoiseColour.White, 2000f + (float)random.NextDouble() * 4000f, 2f, 1f, 0.0015f);
            Envelopes.FadeIn(drop, 20);
            LoopLayers.AddWrapped(into, drop, random.Next(into.Length), 0.05f + (float)random.NextDouble() * 0.1f);
        }
        for (double t = 0.3; t < Seconds; t += 0.4 + random.NextDouble() * 0.9)
        {
            double pitch = 1400 + random.NextDouble() * 1400;
            var plink = LoopLayers.Glide(pitch, pitch * 1.3, 0.06f, 0.05f);
            LoopLayers.AddWrapped(into, plink, LoopLayers.At(t), 0.05f + (float)random.NextDouble() * 0.05f);
        }
    }
}
