using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>The clips the foam and cream bottle brings, under the names the game plays them by.</summary>
public static class FoamBottleSounds
{
    /// <summary>The bottle squeezed and a mound of foam piped out.</summary>
    public static AudioClip FoamPuff { get; } = SoundLibrary.Clip("foamPuff", FoamBottle.FoamPuff.Seconds, FoamBottle.FoamPuff.Render);

    /// <summary>Cream pouring into the slices while the finger is held.</summary>
    public static AudioClip CreamFlow { get; } = SoundLibrary.Clip("creamFlow", FoamBottle.CreamFlow.Seconds, FoamBottle.CreamFlow.Render);

    /// <summary>A full slice landing on the board.</summary>
    public static AudioClip CreamPlop { get; } = SoundLibrary.Clip("creamPlop", FoamBottle.CreamPlop.Seconds, FoamBottle.CreamPlop.Render);

    public static IReadOnlyList<AudioClip> All { get; } = [FoamPuff, CreamFlow, CreamPlop];
}
