using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.PhotoBoard;

/// <summary>The photo board's own clip: the twinkle of its sparkle brush.</summary>
public static class PhotoBoardSounds
{
    public static AudioClip Twinkle { get; } = SoundLibrary.Clip("twinkle", PhotoBoard.Twinkle.Seconds, PhotoBoard.Twinkle.Render);

    public static IReadOnlyList<AudioClip> All { get; } = [Twinkle];
}
