using System.Runtime.InteropServices;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// A clip on the audio device: its sound, loaded once, which every one-off voice of the clip aliases; and,
/// made when first looped, a native copy of its WAV bytes that looping streams read from as they play.
/// </summary>
internal sealed unsafe class LoadedClip
{
    readonly AudioClip clip;
    readonly Sound sound;
    readonly Stack<Sound> spareAliases = new();
    byte* wav;
    int wavLength;

    LoadedClip(AudioClip clip, Sound sound)
    {
        this.clip = clip;
        this.sound = sound;
    }

    /// <summary>Makes the clip's samples and loads them; null (and a warning) when either fails.</summary>
    public static LoadedClip? TryLoad(AudioClip clip, Logger log)
    {
        byte[] bytes;
        try { bytes = WaveFile.Encode(clip); }
        catch (Exception e)
        {
            log.Error($"Sound \"{clip.Name}\" could not be made: {e.Message}");
            return null;
        }
        var wave = Raylib.LoadWaveFromMemory(".wav", bytes);
        if (!Raylib.IsWaveValid(wave))
        {
            log.Warning($"Sound \"{clip.Name}\" could not be loaded");
            return null;
        }
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        if (Raylib.IsSoundValid(sound)) return new LoadedClip(clip, sound);
        log.Warning($"Sound \"{clip.Name}\" could not be loaded");
        return null;
    }

    /// <summary>A voice of its own over the clip's samples (a spare one when there is one); invalid if the sound is.</summary>
    public Sound TakeAlias()
    {
        if (spareAliases.TryPop(out var alias)) return alias;
        // Aliasing an invalid sound crashes the native library.
        return Raylib.IsSoundValid(sound) ? Raylib.LoadSoundAlias(sound) : default;
    }

    public void ReturnAlias(Sound alias) => spareAliases.Push(alias);

    /// <summary>A new stream over the clip; the stream reads the WAV bytes while it plays, so they stay in native memory.</summary>
    public Music OpenStream()
    {
        if (wav == null)
        {
            var bytes = WaveFile.Encode(clip);
            wav = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
            bytes.CopyTo(new Span<byte>(wav, bytes.Length));
            wavLength = bytes.Length;
        }
        fixed (byte* type = ".wav\0"u8) return Raylib.LoadMusicStreamFromMemory((sbyte*)type, wav, wavLength);
    }

    /// <summary>Unloads the sound and its aliases (only while the device that made them is open), and frees the bytes.</summary>
    public void Unload(bool deviceOpen)
    {
        if (deviceOpen)
        {
            while (spareAliases.TryPop(out var alias)) Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(sound);
        }
        if (wav == null) return;
        NativeMemory.Free(wav);
        wav = null;
    }
}
