using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>A topping landing on the icing: a tiny, bright tick with a soft pop under it.</summary>
static class ToppingDrop
{
    public const float Seconds = 0.25f;

    public static void Render(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(700, 1400, 0.03), 0.8f, 0.03f);
        Layers.AddTone(into, Waveform.Sine, 2600, 0.2f, 0.02f);
        Layers.AddNoise(into, 44, NoiseColour.Pink, 2500f, 1f, 0.3f, 0.008f);
        Envelopes.FadeOut(into, Layers.Samples(0.04f));
    }
}
