using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>The ten loops of the nature board, each of its own length so that together they never fall into step.</summary>
public static class NatureSounds
{
    public static AudioClip Bird { get; } = SoundLibrary.Loop("bird", BirdSong.Seconds, BirdSong.Render);
    public static AudioClip Frog { get; } = SoundLibrary.Loop("frog", FrogChorus.Seconds, FrogChorus.Render);
    public static AudioClip Thunder { get; } = SoundLibrary.Loop("thunder", NatureBoard.Thunder.Seconds, NatureBoard.Thunder.Render);
    public static AudioClip Storm { get; } = SoundLibrary.Loop("storm", NatureBoard.Storm.Seconds, NatureBoard.Storm.Render);
    public static AudioClip River { get; } = SoundLibrary.Loop("river", NatureBoard.River.Seconds, NatureBoard.River.Render);
    public static AudioClip Cloud { get; } = SoundLibrary.Loop("cloud", Breeze.Seconds, Breeze.Render);
    public static AudioClip Night { get; } = SoundLibrary.Loop("night", NightCrickets.Seconds, NightCrickets.Render);
    public static AudioClip Rain { get; } = SoundLibrary.Loop("rain", NatureBoard.Rain.Seconds, NatureBoard.Rain.Render);
    public static AudioClip Piano { get; } = SoundLibrary.Loop("piano", PianoTune.Seconds, PianoTune.Render);
    public static AudioClip Underwater { get; } = SoundLibrary.Loop("underwater", NatureBoard.Underwater.Seconds, NatureBoard.Underwater.Render);

    /// <summary>In the order of the board's channels.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Bird, Frog, Thunder, Storm, River, Cloud, Night, Rain, Piano, Underwater];
}
