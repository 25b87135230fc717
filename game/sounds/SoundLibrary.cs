using Calmly.Activities;
using Calmly.Platform;

namespace Calmly.Sounds;

/// <summary>
/// The shared clips, mono at 44.1 kHz, each made the first time something plays it and kept after that; the
/// activities bring their own, made with <see cref="Clip"/>.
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

    /// <summary>Time has run out, said kindly: three soft notes falling to rest.</summary>
    public static AudioClip TimeUp { get; } = Clip(SoundNames.TimeUp, Sounds.TimeUp.Seconds, Sounds.TimeUp.Render);

    /// <summary>A slow lullaby to celebrate the end of an activity.</summary>
    public static AudioClip CalmTune { get; } = Clip(SoundNames.CalmTune, Sounds.CalmTune.Seconds, Sounds.CalmTune.Render);

    /// <summary>The shared clips; every clip of the game is <see cref="ActivityCatalogue.EveryClip"/>.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
        [ClickBtn, Click1, Chime, YeahKids, Pop, Whoosh, Fanfare, TimeUp];

    /// <summary>The calm tracks, longer than the clips above.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } = [CalmTune];

    /// <summary>The clip or track of this exact name, shared or an activity's, or null.</summary>
    public static AudioClip? Find(string name)
    {
        foreach (var clip in ActivityCatalogue.EveryClip.Concat(Music))
            if (clip.Name == name) return clip;
        return null;
    }

    /// <summary>
    /// Makes a named clip of <paramref name="seconds"/>, rendered and mastered the first time it is played. Every
    /// clip of the game, shared or an activity's own, is made here, so all of them sound alike.
    /// </summary>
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

    /// <summary>
    /// Makes a named loop of <paramref name="seconds"/>: <paramref name="render"/> fills <paramref name="crossfade"/>
    /// seconds more, which are faded into the head, so the loop plays on through its seam without a click.
    /// </summary>
    public static AudioClip Loop(string name, float seconds, float crossfade, Action<float[]> render)
    {
        int count = Layers.Samples(seconds);
        return new AudioClip(name, SampleRate, count, () =>
        {
            var stretch = new float[count + Layers.Samples(crossfade)];
            render(stretch);
            var loop = SeamlessLoop.Make(stretch, stretch.Length - count);
            Mastering.FinishLoop(loop);
            return loop;
        }) { Loops = true };
    }

    /// <summary>
    /// Makes a named ambient loop of <paramref name="seconds"/>, one of several meant to sound together:
    /// <paramref name="render"/> fills it so that its last sample runs on into its first (a noise bed made with
    /// <see cref="SeamlessLoop"/>, events laid in wrapping round the end); levelled by loudness, not by its peak
    /// (see <see cref="Mastering.FinishAmbientLoop"/>).
    /// </summary>
    public static AudioClip AmbientLoop(string name, float seconds, Action<float[]> render)
    {
        int count = Layers.Samples(seconds);
        return new AudioClip(name, SampleRate, count, () =>
        {
            var loop = new float[count];
            render(loop);
            Mastering.FinishAmbientLoop(loop);
            return loop;
        }) { Loops = true };
    }
}
