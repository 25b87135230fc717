using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>Wind under the clouds: a soft breeze swelling and settling, its pitch lifting as it grows, with a faint whistle high above.</summary>
static class Breeze
{
    public const float Seconds = 12f;
    const int Rate = SoundLibrary.SampleRate;

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 1f, s => Gusts(s, 61, 300f, 500f, 1.2f, 0.09));
        LoopLayers.AddBed(into, 0.12f, s => Gusts(s, 62, 1300f, 500f, 8f, 0.06));
    }

    // Pink noise through a band that follows the wind: higher and louder as it blows harder.
    static void Gusts(float[] s, uint seed, float low, float reach, float q, double rate)
    {
        var noise = new Noise(seed);
        var band = new StateVariableFilter(low, q, Rate);
        var winds = LoopLayers.Wander(s.Length, rate, seed);
        for (int i = 0; i < s.Length; i++)
        {
            float wind = winds[i];
            if (i % 32 == 0) band.SetCutoff(low + reach * wind, q);
            s[i] = band.Process(noise.Pink()) * (0.2f + 0.8f * wind);
        }
    }
}
