using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>The painted ratio a check watches, read from the scene's mesh painting service.</summary>
public static class PaintRatio
{
    /// <summary>The ratio of <paramref name="channel"/> clamped to [0, 1]; an unknown channel reads 0.</summary>
    public static float Pick(Game game, PaintChannel channel)
    {
        var ratios = game.Painting.Ratios;
        float value = channel switch
        {
            PaintChannel.Red => ratios.X,
            PaintChannel.Green => ratios.Y,
            PaintChannel.Blue => ratios.Z,
            PaintChannel.Alpha => ratios.W,
            PaintChannel.InverseAlpha => 1f - ratios.W,
            _ => 0f,
        };
        return Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Starts <paramref name="clip"/> looping on <paramref name="source"/> as the finger goes down.</summary>
    public static void StartLoop(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Loop = true;
        source.Play();
    }

    /// <summary>Ends the loop as the finger comes up.</summary>
    public static void StopLoop(AudioSource source)
    {
        source.Loop = false;
        source.Stop();
    }
}
