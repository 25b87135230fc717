namespace Calmly.Sounds;

/// <summary>
/// Makes a stretch of sound loop without a click: the loop is the stretch less its last
/// <c>crossfade</c> samples, and those are faded into its head, so the last sample of the loop runs
/// straight on into its first. Equal-power curves keep noise-like sound (rain, wind, water) at an even level.
/// </summary>
public static class SeamlessLoop
{
    public static float[] Make(ReadOnlySpan<float> source, int crossfade)
    {
        crossfade = Math.Clamp(crossfade, 0, source.Length / 2);
        int length = source.Length - crossfade;
        var loop = source[..length].ToArray();
        for (int i = 0; i < crossfade; i++)
        {
            float u = (float)i / crossfade;
            loop[i] = source[i] * MathF.Sin(u * MathF.PI / 2f) + source[length + i] * MathF.Cos(u * MathF.PI / 2f);
        }
        return loop;
    }
}
