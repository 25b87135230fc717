using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>The clips the tap boards share, besides the game's own clicks, chimes and pops.</summary>
public static class BoardSounds
{
    public static AudioClip BalloonPop { get; } = SoundLibrary.Clip("balloonPop", BoardParts.BalloonPop.Seconds, BoardParts.BalloonPop.Render);

    public static IReadOnlyList<AudioClip> All { get; } = [BalloonPop];
}
