/*
 * Pairs each sound's name with the length and render routine of its own class, through
 * SoundLibrary.AmbientLoop. Static properties are initialised in the order they are written, so
 * All must stay below the clips: a clip declared after it would enter the list as null. A new
 * sound also needs its place in All and a row in the board's table.
 */
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>The ten loops of the nature board, each of its own length so that together they never fall into step.</summary>
public static class NatureSounds
{
    public static AudioClip Bird { get; } = SoundLibrary.AmbientLoop("bird", BirdSong.Seconds, BirdSong.Render);
    public static AudioClip Frog { get; } = SoundLibrary.AmbientLoop("frog", FrogChorus.Seconds, FrogChorus.Render);
    /// <summary>
    /// The namespace is needed here because plain Thunder would mean the property being declared,
    /// not the class that renders it.
    /// </summary>
    public static AudioClip Thunder { get; } = SoundLibrary.AmbientLoop("thunder", NatureBoard.Thunder.Seconds, NatureBoard.Thunder.Render);
    public static AudioClip Storm { get; } = SoundLibrary.AmbientLoop("storm", NatureBoard.Storm.Seconds, NatureBoard.Storm.Render);
    public static AudioClip River { get; } = SoundLibrary.AmbientLoop("river", NatureBoard.River.Seconds, NatureBoard.River.Render);
    public static AudioClip Cloud { get; } = SoundLibrary.AmbientLoop("cloud", Breeze.Seconds, Breeze.Render);
    public static AudioClip Night { get; } = SoundLibrary.AmbientLoop("night", NightCrickets.Seconds, NightCrickets.Render);
    public static AudioClip Rain { get; } = SoundLibrary.AmbientLoop("rain", NatureBoard.Rain.Seconds, NatureBoard.Rain.Render);
    public static AudioClip Piano { get; } = SoundLibrary.AmbientLoop("piano", PianoTune.Seconds, PianoTune.Render);
    public static AudioClip Underwater { get; } = SoundLibrary.AmbientLoop("underwater", NatureBoard.Underwater.Seconds, NatureBoard.Underwater.Render);

    /// <summary>In the order of the board's channels.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Bird, Frog, Thunder, Storm, River, Cloud, Night, Rain, Piano, Underwater];
}
