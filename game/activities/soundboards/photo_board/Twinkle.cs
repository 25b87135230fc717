using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.PhotoBoard;

/// <summary>A tiny high twinkle: two bright sines a fifth apart, struck softly and gone within a quarter second.</summary>
static class Twinkle
{
    public const float Seconds = 0.3f;

    public static void Render(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, 2093, 0.6f, 0.06f);
        Layers.AddTone(into, Waveform.Sine, 3136, 0.35f, 0.04f, phase: 0.2);
        Layers.AddTone(into, Waveform.Triangle, 4186, 0.1f, 0.02f);
    }
}
