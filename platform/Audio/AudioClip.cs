namespace Calmly.Platform;

/// <summary>
/// A named mono sound: its sample rate, its length, and the generator that makes its samples (-1..1).
/// The samples are made on first use and kept, so a headless run that never plays through an output never
/// makes any. Two clips are the same clip only when they are the same object.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> samples;

    /// <summary>A clip of <paramref name="sampleCount"/> samples made by <paramref name="generate"/> when first asked.</summary>
    public AudioClip(string name, int sampleRate, int sampleCount, Func<float[]> generate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        samples = new Lazy<float[]>(() => Fitted(generate()), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A clip of samples already made.</summary>
    public static AudioClip FromSamples(string name, int sampleRate, float[] samples) =>
        new(name, sampleRate, samples.Length, () => samples);

    /// <summary>What the game calls the clip by (sound managers look clips up by it, exactly).</summary>
    public string Name { get; }

    /// <summary>Whether the clip is made to loop: its last sample runs on into its first, so it needs no fade at either end.</summary>
    public bool Loops { get; init; }

    /// <summary>Samples a second.</summary>
    public int SampleRate { get; }

    /// <summary>How many samples the clip has: its length, known before they are made.</summary>
    public int SampleCount { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Whether the samples have been made yet.</summary>
    public bool IsMade => samples.IsValueCreated;

    /// <summary>The samples, made now if they weren't yet; a failing generator throws here, each time it is asked.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    // The declared length is what players time the clip by, so the samples always match it.
    float[] Fitted(float[] made)
    {
        if (made.Length != SampleCount) Array.Resize(ref made, SampleCount);
        return made;
    }

    public override string ToString() => Name;
}
