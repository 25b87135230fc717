using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

/// <summary>Every clip the game synthesises, for the tests that hold them all to the same rules. An activity's own clips join here.</summary>
public static class SynthesisedClips
{
    public static IReadOnlyList<AudioClip> All => SoundLibrary.All;
}
