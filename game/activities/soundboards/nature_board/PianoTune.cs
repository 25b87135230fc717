using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// A slow, quiet piano: four bars of C, A minor, F and G, the left hand rolling each chord, the right hand a
/// simple tune on the notes of the chord. Each note rings on past the bar line and on into the start of the loop.
/// </summary>
static class PianoTune
{
    public const float Seconds = 16f;
    const int Rate = SoundLibrary.SampleRate;
    const double Beat = 1.0;
    const double C4 = 261.63;

    // Semitones from middle C: the chord of each bar (rolled low), then the tune (bar, beat, note).
    static readonly int[][] Chords = [[-24, -17, -12, -8], [-27, -20, -15, -12], [-31, -24, -19, -15], [-29, -22, -17, -13]];
    static readonly (int bar, double beat, int note)[] Tune =
    [
        (0, 0, 7), (0, 1, 4), (0, 2, 12), (0, 3, 11),
        (1, 0, 9), (1, 1.5, 4), (1, 2, 12), (1, 3, 7),
        (2, 0, 5), (2, 1, 9), (2, 2, 12), (2, 3, 9),
        (3, 0, 7), (3, 1, 11), (3, 2, 14), (3, 3.5, 11),
    ];

    public static void Render(float[] into)
    {
        for (int bar = 0; bar < Chords.Length; bar++)
            for (int n = 0; n < Chords[bar].Length; n++)
                LoopLayers.AddWrapped(into, Note(Mixing.Transpose(C4, Chords[bar][n]), 3.6f), LoopLayers.At(bar * 4 * Beat + n * 0.18 * Beat), 0.28f);
        foreach (var (bar, beat, note) in Tune)
            LoopLayers.AddWrapped(into, Note(Mixing.Transpose(C4, note), 2.6f), LoopLayers.At((bar * 4 + beat) * Beat), 0.4f);
        OnePole.LowPass(5000f, Rate).Process(into);
    }

    // A soft piano note: a few slightly stretched partials, the higher dying sooner, two strings a hair apart
    // beating gently, and a felt hammer's thump at the start. Each partial turns a phasor and shrinks it a little
    // every sample, which is far cheaper than a sine and a decay per sample.
    static float[] Note(double hz, float seconds)
    {
        var note = new float[Layers.Samples(seconds)];
        for (int k = 1; k <= 6; k++)
        {
            double partial = hz * k * Math.Sqrt(1 + 0.0004 * k * k);
            double amplitude = 1 / Math.Pow(k, 1.4), decay = 1.4 / (0.6 + k * 0.5);
            AddPartial(note, partial, amplitude * 0.6, decay, k * 0.11);
            AddPartial(note, partial * 1.0015, amplitude * 0.4, decay * 1.2, k * 0.23);
        }
        Layers.AddNoise(note.AsSpan(0, Layers.Samples(0.08f)), (uint)hz, NoiseColour.Pink, (float)hz * 2, 1f, 0.15f, 0.01f);
        Envelopes.FadeIn(note, Layers.Samples(0.004f));
        Envelopes.FadeOut(note, Layers.Samples(0.6f));
        return note;
    }

    static void AddPartial(float[] into, double hz, double amplitude, double timeConstant, double phase)
    {
        double step = 2 * Math.PI * hz / Rate, shrink = Math.Exp(-1 / (timeConstant * Rate));
        double turnCos = Math.Cos(step) * shrink, turnSin = Math.Sin(step) * shrink;
        double x = Math.Cos(2 * Math.PI * phase) * amplitude, y = Math.Sin(2 * Math.PI * phase) * amplitude;
        for (int i = 0; i < into.Length; i++)
        {
            into[i] += (float)y;
            (x, y) = (x * turnCos - y * turnSin, x * turnSin + y * turnCos);
        }
    }
}
