using Calmly.Activities;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

/// <summary>Every clip the game synthesises, for the tests that hold them all to the same rules. Activity clips join through their catalogue line.</summary>
public static class SynthesisedClips
{
    public static IReadOnlyList<AudioClip> All { get; } = [.. ActivityCatalogue.EveryClip, .. SoundLibrary.Music];
}
