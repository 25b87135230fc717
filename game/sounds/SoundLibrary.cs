using Calmly.Platform;

namespace Calmly.Sounds;

/// <summary>
/// The game's own clips, mono at 44.1 kHz, each made the first time something plays it and kept after that.
/// Every clip is mastered alike (see <see cref="Mastering"/>).
/// </summary>
public static class SoundLibrary
{
    public const int SampleRate = 44100;

    /// <summary>A soft button click.</summary>
    public static AudioClip ClickBtn { get; } = Clip(SoundNames.ClickBtn, Clicks.ButtonSeconds, Clicks.RenderButton);

    /// <summary>A lighter tick.</summary>
    public static AudioClip Click1 { get; } = Clip(SoundNames.Click1, Clicks.TickSeconds, Clicks.RenderTick);

    public static AudioClip Chime { get; } = Clip(SoundNames.Chime, Sounds.Chime.Seconds, Sounds.Chime.Render);

    /// <summary>A short cheer.</summary>
    public static AudioClip YeahKids { get; } = Clip(SoundNames.YeahKids, Cheer.Seconds, Cheer.Render);

    public static AudioClip Pop { get; } = Clip(SoundNames.Pop, Sounds.Pop.Seconds, Sounds.Pop.Render);
    public static AudioClip Whoosh { get; } = Clip(SoundNames.Whoosh, Sounds.Whoosh.Seconds, Sounds.Whoosh.Render);
    public static AudioClip Fanfare { get; } = Clip(SoundNames.Fanfare, Sounds.Fanfare.Seconds, Sounds.Fanfare.Render);

    /// <summary>A coin dropped into a metal pail.</summary>
    public static AudioClip CoinClink { get; } = Clip(SoundNames.CoinClink, Sounds.CoinClink.Seconds, Sounds.CoinClink.Render);

    /// <summary>Coins tumbling out as a level starts.</summary>
    public static AudioClip CoinShower { get; } = Clip(SoundNames.CoinShower, Sounds.CoinShower.Seconds, Sounds.CoinShower.Render);

    /// <summary>A coin landing on the wooden table.</summary>
    public static AudioClip CoinTap { get; } = Clip(SoundNames.CoinTap, Sounds.CoinTap.Seconds, Sounds.CoinTap.Render);

    /// <summary>The countdown has run out.</summary>
    public static AudioClip TimeUp { get; } = Clip(SoundNames.TimeUp, Sounds.TimeUp.Seconds, Sounds.TimeUp.Render);

    public static IReadOnlyList<AudioClip> All { get; } =
        [ClickBtn, Click1, Chime, YeahKids, Pop, Whoosh, Fanfare, CoinClink, CoinShower, CoinTap, TimeUp];

    /// <summary>The clip of this exact name, or null.</summary>
    public static AudioClip? Find(string name)
    {
        foreach (var clip in All)
            if (clip.Name == name) return clip;
        return null;
    }

    /// <summary>A clip of <paramref name="seconds"/>, rendered and mastered the first time it plays.</summary>
    public static AudioClip Clip(string name, float seconds, Action<float[]> render)
    {
        int count = Layers.Samples(seconds);
        return new AudioClip(name, SampleRate, count, () =>
        {
            var samples = new float[count];
            render(samples);
            Mastering.Finish(samples, SampleRate);
            return samples;
        });
    }
}
