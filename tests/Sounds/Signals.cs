using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

/// <summary>Measurements on test signals.</summary>
public static class Signals
{
    public const int Rate = 44100;

    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples) sum += s * s;
        return Math.Sqrt(sum / samples.Length);
    }

    public static double Mean(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples) sum += s;
        return sum / samples.Length;
    }

    /// <summary>Rising crossings of zero: the frequency of a steady tone over one second.</summary>
    public static int RisingCrossings(ReadOnlySpan<float> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f) count++;
        return count;
    }

    /// <summary>How much of the signal is fast change: high for hiss, low for rumble.</summary>
    public static double Brightness(ReadOnlySpan<float> samples)
    {
        double change = 0, level = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            double d = samples[i] - samples[i - 1];
            change += d * d;
            level += samples[i] * samples[i];
        }
        return Math.Sqrt(change / level);
    }

    public static float[] Sine(double hz, int count)
    {
        var samples = new float[count];
        for (int i = 0; i < count; i++) samples[i] = (float)Math.Sin(2 * Math.PI * hz * i / Rate);
        return samples;
    }

    /// <summary>
    /// The times in seconds where something bright is struck over what was already sounding: a stretch of
    /// 2.5 ms at least twice as loud (RMS) as the stretch 5 ms before it, at most one every 20 ms. The sound is
    /// first high-passed at 1.5 kHz, so that low notes still ringing don't hide a new strike. The very start
    /// of a clip has nothing before it to rise over and isn't counted.
    /// </summary>
    public static List<double> Strikes(ReadOnlySpan<float> samples)
    {
        const int window = 110, apart = 8;
        const double rise = 2, audible = 0.01;
        var bright = samples.ToArray();
        for (int pass = 0; pass < 2; pass++) OnePole.HighPass(1500f, Rate).Process(bright);

        var strikes = new List<double>();
        int last = -apart;
        for (int k = 2; (k + 1) * window <= bright.Length; k++)
        {
            double now = Rms(bright.AsSpan(k * window, window)), before = Rms(bright.AsSpan((k - 2) * window, window));
            if (now < audible || now <= rise * before || k - last < apart) continue;
            strikes.Add((double)k * window / Rate);
            last = k;
        }
        return strikes;
    }

    /// <summary>The largest step from one sample to the next.</summary>
    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        float largest = 0f;
        for (int i = 1; i < samples.Length; i++) largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        return largest;
    }
}
