namespace Calmly.Platform;

/// <summary>
/// The one-shot voices an audio source has going: a few at a time; when all are busy, the one closest
/// to its end is cut for the new one.
/// </summary>
internal sealed class OneShotVoices
{
    const int Capacity = 8;
    readonly int[] voices = new int[Capacity];
    readonly double[] endsAt = new double[Capacity];
    IAudioOutput? output;

    public void Add(IAudioOutput to, int voice, double now, double ends)
    {
        int slot = 0;
        for (int i = 1; i < Capacity; i++)
            if (endsAt[i] < endsAt[slot]) slot = i;
        if (endsAt[slot] > now) output?.Stop(voices[slot]);
        output = to;
        voices[slot] = voice;
        endsAt[slot] = ends;
    }

    public void StopAll(double now)
    {
        for (int i = 0; i < Capacity; i++)
        {
            if (endsAt[i] > now) output?.Stop(voices[i]);
            voices[i] = 0;
            endsAt[i] = 0;
        }
    }
}
