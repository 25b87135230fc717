using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// Sound through the audio device. A clip is turned into WAV bytes in memory and loaded once; a one-off voice
/// is an alias of the clip's sound (so a clip can sound several times at once), a looping voice a stream over
/// the clip that wraps without a gap. Voices that played to their end are taken back when the next one starts.
/// Without an open device every call does nothing, quietly: the device says once that the game runs silent.
/// </summary>
public sealed class RaylibAudioOutput(Logger log) : IAudioOutput, IDisposable
{
    const int MaxVoices = 128;
    const int IndexBits = 8;
    const int IndexMask = (1 << IndexBits) - 1;

    readonly Dictionary<AudioClip, LoadedClip?> clips = new();
    readonly Voice[] voices = new Voice[MaxVoices];
    float appliedMaster = -1f;
    bool disposed;

    bool Ready => !disposed && Raylib.IsAudioDeviceReady();

    /// <summary>Voices playing or paused now.</summary>
    public int SoundingVoices => Ready ? voices.Count(v => v.Clip != null && v.Busy) : 0;

    public void Load(AudioClip clip)
    {
        if (Ready) Loaded(clip);
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!Ready || Loaded(clip) is not { } loaded) return 0;
        ReclaimEnded();
        int free = Array.FindIndex(voices, v => v.Clip == null);
        if (free < 0 || !voices[free].Start(loaded, volume, pitch, loop)) return 0;
        return ((voices[free].Generation & (int.MaxValue >> IndexBits)) << IndexBits) | (free + 1);
    }

    public void Stop(int voice)
    {
        if (Ready && Find(voice) is var i and >= 0) voices[i].Release();
    }

    public void Pause(int voice)
    {
        if (Ready && Find(voice) is var i and >= 0 && !voices[i].Paused) voices[i].Pause();
    }

    public void Resume(int voice)
    {
        if (Ready && Find(voice) is var i and >= 0 && voices[i].Paused) voices[i].Resume();
    }

    public void SetVolume(int voice, float volume)
    {
        if (Ready && Find(voice) is var i and >= 0) voices[i].SetVolume(volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (Ready && Find(voice) is var i and >= 0) voices[i].SetPitch(pitch);
    }

    public void SetLooping(int voice, bool loop)
    {
        if (Ready && Find(voice) is var i and >= 0) voices[i].SetLooping(loop);
    }

    public void Update(int voice)
    {
        if (Ready && Find(voice) is var i and >= 0) voices[i].Update();
    }

    public void SetMaster(float volume, bool mute)
    {
        float master = mute ? 0f : Math.Clamp(volume, 0f, 1f);
        if (!Ready || master == appliedMaster) return;
        appliedMaster = master;
        Raylib.SetMasterVolume(master);
    }

    /// <summary>Frees every voice and clip; native sound objects only while the device is still open (after it closed they are gone with it).</summary>
    public void Dispose()
    {
        if (disposed) return;
        bool open = Raylib.IsAudioDeviceReady();
        if (open)
            for (int i = 0; i < voices.Length; i++)
                if (voices[i].Clip != null) voices[i].Release();
        foreach (var loaded in clips.Values) loaded?.Unload(open);
        clips.Clear();
        disposed = true;
    }

    // A clip that can't be made or loaded is remembered as such: it is reported once and stays silent.
    LoadedClip? Loaded(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var loaded)) return loaded;
        return clips[clip] = LoadedClip.TryLoad(clip, log);
    }

    void ReclaimEnded()
    {
        for (int i = 0; i < voices.Length; i++)
            if (voices[i].Clip != null && !voices[i].Busy) voices[i].Release();
    }

    // The slot of a live voice's handle, or -1 for 0, a stranger's handle or one whose voice has since been reused.
    int Find(int handle)
    {
        int index = (handle & IndexMask) - 1;
        if (index < 0 || index >= MaxVoices || voices[index].Clip == null) return -1;
        return (voices[index].Generation & (int.MaxValue >> IndexBits)) == handle >> IndexBits ? index : -1;
    }
}
