using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// A morning wood: a faint airy bed, one bird singing phrases of rising and falling whistles, another answering with
/// quick trills, far apart enough to breathe.
/// </summary>
static class BirdSong
{
    public const float Seconds = 11f;

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 0.05f, s => LoopLayers.Noise(s, 11, NoiseColour.Pink, 400f, 3000f));
        var random = new Random(17);
        // The singer: a phrase every two seconds or so, of three to six notes.
        for (double t = 0.3; t < Seconds - 0.5; t += 1.7 + random.NextDouble() * 1.2)
        {
            int notes = 3 + random.Next(4);
            double note = t, pitch = 2600 + random.NextDouble() * 600;
            for (int n = 0; n < notes; n++)
            {
                double to = pitch * (n % 2 == 0 ? 1.25 : 0.82);
                float length = 0.07f + (float)random.NextDouble() * 0.06f;
                LoopLayers.AddWrapped(into, LoopLayers.Glide(pitch, to, length), LoopLayers.At(note), 0.5f + (float)random.NextDouble() * 0.3f);
                note += length + 0.03;
                pitch = to * (0.95 + random.NextDouble() * 0.15);
            }
        }
        // The answer, further off: fast trills of tiny up-sweeps.
        for (double t = 1.2; t < Seconds - 0.5; t += 3.1 + random.NextDouble() * 1.5)
        {
            int chirps = 6 + random.Next(5);
            for (int c = 0; c < chirps; c++)
                LoopLayers.AddWrapped(into, LoopLayers.Glide(3900, 4700, 0.035f), LoopLayers.At(t + c * 0.055), 0.22f * (1f - c / (float)(chirps + 2)));
        }
    }
}
