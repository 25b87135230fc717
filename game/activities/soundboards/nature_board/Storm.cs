using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>A storm heard from indoors: heavy rain, gusts of wind rising and falling, a low rumble under it all.</summary>
static class Storm
{
    public const float Seconds = 10f;
    const int Rate = SoundLibrary.SampleRate;

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 0.5f, s => LoopLayers.Noise(s, 41, NoiseColour.Pink, 600f, 7000f));
        LoopLayers.AddBed(into, 1f, s =>
        {
            // Wind: pink noise through a band that wanders with the gusts, louder as it rises.
            var noise = new Noise(42);
            var band = new StateVariableFilter(400f, 1.4f, Rate);
            var gusts = LoopLayers.Wander(s.Length, 0.12, 2.0);
            for (int i = 0; i < s.Length; i++)
            {
                float gust = gusts[i];
                if (i % 32 == 0) band.SetCutoff(250f + 650f * gust, 1.4f);
                s[i] = band.Process(noise.Pink()) * (0.25f + 0.75f * gust * gust);
            }
        });
        LoopLayers.AddBed(into, 0.3f, s => LoopLayers.Noise(s, 43, NoiseColour.Brown, 25f, 120f));
    }
}
