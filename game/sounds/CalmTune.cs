namespace Calmly.Sounds;

/// <summary>
/// A slow lullaby for the end of an activity: a music-box melody of soft bell plucks over a warm pad of held
/// chords (C, A minor, F, G, home to C) at 72 beats a minute, fading out with the last note.
/// </summary>
public static class CalmTune
{
    public const float Seconds = 13f;
    const float Beat = 60f / 72f;

    const double C5 = 523.25, D5 = 587.33, E5 = 659.25, F5 = 698.46, G5 = 783.99, A5 = 880.0, B5 = 987.77, C6 = 1046.5;

    static readonly (float beat, double hz)[] Melody =
    [
        (0f, E5), (0.5f, G5), (1f, C6), (2f, G5), (2.5f, E5), (3f, D5),
        (4f, C5), (4.5f, E5), (5f, A5), (6f, G5), (6.5f, E5),
        (8f, F5), (8.5f, A5), (9f, C6), (10f, A5), (10.5f, G5), (11f, F5),
        (12f, D5), (12.5f, G5), (13f, B5), (13.5f, C6),
    ];

    static readonly (float beat, float beats, double[] notes)[] Chords =
    [
        (0f, 4f, [130.81, 164.81, 196.00]),
        (4f, 4f, [110.00, 130.81, 164.81]),
        (8f, 4f, [87.31, 110.00, 130.81]),
        (12f, 1.5f, [98.00, 123.47, 146.83]),
        (13.5f, 2f, [130.81, 164.81, 196.00]),
    ];

    // A small bell bar: the fundamental rings on, the bright partials die fast.
    static readonly (double ratio, float amplitude, float decay)[] Bell =
    [
        (1.0, 1f, 0.9f),
        (2.0, 0.22f, 0.4f),
        (3.01, 0.08f, 0.18f),
        (4.2, 0.05f, 0.08f),
    ];

    static readonly Adsr PadSwell = new(0.9f, 0.6f, 0.75f, 1.4f);

    public static void Render(float[] into)
    {
        foreach (var (beat, hz) in Melody)
            Layers.AddStrike(into, beat * Beat, note => Layers.AddPartials(note, hz, Bell, gain: 0.5f), lasting: 3f);
        foreach (var (beat, beats, notes) in Chords)
            Pad(into, beat * Beat, beats * Beat, notes);
        Envelopes.FadeOut(into, Layers.Samples(1.5f));
    }

    static void Pad(Span<float> into, float start, float held, double[] notes)
    {
        int rate = SoundLibrary.SampleRate, from = Layers.Samples(start);
        int length = Math.Min(into.Length - from, Layers.Samples(held + PadSwell.Release));
        for (int i = 0; i < length; i++)
        {
            float t = (float)i / rate;
            double sum = 0;
            // Each chord note with a slightly sharp twin, so the pad breathes.
            foreach (var hz in notes) sum += Math.Sin(2 * Math.PI * hz * t) + 0.5 * Math.Sin(2 * Math.PI * hz * 1.003 * t + 1.1);
            into[from + i] += (float)(0.07 * sum) * PadSwell.Level(t, held);
        }
    }
}
