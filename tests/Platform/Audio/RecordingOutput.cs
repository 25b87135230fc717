/*
 * Turns audio calls into text and state that tests can assert on. Play stores a voice in Live and
 * returns its handle; pausing, resuming and the per-voice setters go through Change, which
 * replaces the stored entry and adds a line to Calls. Only Stop takes a voice out, so a clip does
 * not end by itself. Update and SetMaster leave no line in Calls; they show in Updates and Master.
 */
using Calmly.Platform;

namespace Calmly.Tests.Platform.Audio;

/// <summary>An audio output that sounds nothing and notes every call; its voices go on until stopped.</summary>
public sealed class RecordingOutput : IAudioOutput
{
    /// <summary>
    /// Incremented before use, so the first voice is 1 and a stopped voice's number is not handed
    /// out again.
    /// </summary>
    int next;

    public List<string> Calls { get; } = new();

    /// <summary>The voices sounding or paused, by handle.</summary>
    public Dictionary<int, (AudioClip clip, float volume, float pitch, bool loop, bool paused)> Live { get; } = new();

    /// <summary>
    /// The starting volume of -1 shows that SetMaster has not been called.
    /// </summary>
    public (float volume, bool mute) Master { get; private set; } = (-1f, false);

    public int Updates { get; private set; }

    public void Load(AudioClip clip) => Calls.Add($"Load {clip.Name}");

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Live[++next] = (clip, volume, pitch, loop, false);
        Calls.Add($"Play {clip.Name} #{next}");
        return next;
    }

    public void Stop(int voice)
    {
        if (Live.Remove(voice)) Calls.Add($"Stop #{voice}");
    }

    public void Pause(int voice) => Change(voice, "Pause", v => v with { paused = true });
    public void Resume(int voice) => Change(voice, "Resume", v => v with { paused = false });
    public void SetVolume(int voice, float volume) => Change(voice, $"Volume {volume}", v => v with { volume = volume });
    public void SetPitch(int voice, float pitch) => Change(voice, $"Pitch {pitch}", v => v with { pitch = pitch });
    public void SetLooping(int voice, bool loop) => Change(voice, $"Loop {loop}", v => v with { loop = loop });

    public void Update(int voice)
    {
        if (Live.ContainsKey(voice)) Updates++;
    }

    public void SetMaster(float volume, bool mute) => Master = (volume, mute);

    /// <summary>
    /// An unknown or stopped handle returns before anything is logged. The tuple read from Live is
    /// a copy, so it must be written back for the change to last.
    /// </summary>
    void Change(int voice, string call, Func<(AudioClip clip, float volume, float pitch, bool loop, bool paused), (AudioClip, float, float, bool, bool)> change)
    {
        if (!Live.TryGetValue(voice, out var v)) return;
        Live[voice] = change(v);
        Calls.Add($"{call} #{voice}");
    }
}
