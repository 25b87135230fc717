using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>The clips brush making brings, under the names the game plays them by.</summary>
public static class BrushSounds
{
    /// <summary>A tuft of bristles set into its hole.</summary>
    public static AudioClip Bristle { get; } = SoundLibrary.Clip("bristle", BrushParts.Bristle.Seconds, BrushParts.Bristle.Render);

    public static IReadOnlyList<AudioClip> All { get; } = [Bristle];
}
