using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// Thunder far away over soft rain: a low rumble always rolling, and now and then a roll that swells in, grumbles
/// on in waves and fades back into it. No crack: it is meant to soothe.
/// </summary>
static class Thunder
{
    public const float Seconds = 13f;
    const int Rate = SoundLibrary.SampleRate;

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 0.025f, s =>
        {
            LoopLayers.Noise(s, 31, NoiseColour.Brown, 25f, 160f);
            var swell = LoopLayers.Wander(s.Length, 0.15, 1.0);
            for (int i = 0; i < s.Length; i++) s[i] *= 0.5f + 0.5f * swell[i];
        });
        LoopLayers.AddBed(into, 0.015f, s => LoopLayers.Noise(s, 32, NoiseColour.Pink, 800f, 6000f));
        LoopLayers.AddWrapped(into, Roll(33, 5.5f), LoopLayers.At(1.0), 1f);
        LoopLayers.AddWrapped(into, Roll(34, 4.5f), LoopLayers.At(7.8), 0.6f);
    }

    // A roll: deep noise that swells in over a third of a second, rumbles in uneven waves and dies away.
    static float[] Roll(uint seed, float seconds)
    {
        var roll = new float[Layers.Samples(seconds)];
        LoopLayers.Noise(roll, seed, NoiseColour.Brown, 30f, 320f);
        var rumble = LoopLayers.Wander(roll.Length, 1.3, seed);
        for (int i = 0; i < roll.Length; i++)
        {
            float t = (float)i / Rate;
            float swell = 1f - MathF.Exp(-t / 0.12f);
            float fade = MathF.Exp(-t / (seconds * 0.3f));
            float waves = 0.55f + 0.45f * rumble[i];
            roll[i] *= swell * fade * waves;
        }
        Envelopes.FadeOut(roll, Layers.Samples(0.5f));
        return roll;
    }
}
