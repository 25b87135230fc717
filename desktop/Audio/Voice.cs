using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>One sounding clip on the device: an alias of its sound, or a stream when it loops. Free while <see cref="Clip"/> is null.</summary>
internal struct Voice
{
    Sound sound;
    Music music;
    bool stream;

    /// <summary>Counts the voice's reuses, so that a handle to an earlier use no longer reaches it.</summary>
    public int Generation;

    public LoadedClip? Clip;
    public bool Paused;

    /// <summary>Starts the clip; false (and the voice stays free) when the device gives nothing to play on.</summary>
    public bool Start(LoadedClip clip, float volume, float pitch, bool loop)
    {
        stream = loop;
        if (loop)
        {
            music = clip.OpenStream();
            if (!Raylib.IsMusicValid(music)) return false;
            music.Looping = true;
        }
        else
        {
            sound = clip.TakeAlias();
            if (!Raylib.IsSoundValid(sound)) return false;
        }
        Clip = clip;
        Paused = false;
        SetVolume(volume);
        SetPitch(pitch);
        if (stream) Raylib.PlayMusicStream(music);
        else Raylib.PlaySound(sound);
        return true;
    }

    /// <summary>Playing or paused; false once a one-off voice has played to its end.</summary>
    public readonly bool Busy => Paused || (stream ? Raylib.IsMusicStreamPlaying(music) : Raylib.IsSoundPlaying(sound));

    public void Pause()
    {
        Paused = true;
        if (stream) Raylib.PauseMusicStream(music);
        else Raylib.PauseSound(sound);
    }

    public void Resume()
    {
        Paused = false;
        if (stream) Raylib.ResumeMusicStream(music);
        else Raylib.ResumeSound(sound);
    }

    public readonly void SetVolume(float volume)
    {
        if (stream) Raylib.SetMusicVolume(music, volume);
        else Raylib.SetSoundVolume(sound, volume);
    }

    public readonly void SetPitch(float pitch)
    {
        if (stream) Raylib.SetMusicPitch(music, pitch);
        else Raylib.SetSoundPitch(sound, pitch);
    }

    /// <summary>A stream stops at the end of its current cycle once looping is off.</summary>
    public void SetLooping(bool loop)
    {
        if (stream) music.Looping = loop;
    }

    /// <summary>Feeds a stream the next stretch of its clip.</summary>
    public readonly void Update()
    {
        if (stream) Raylib.UpdateMusicStream(music);
    }

    /// <summary>Stops the voice and frees it: the alias goes back to its clip, the stream is unloaded.</summary>
    public void Release()
    {
        if (stream)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        else
        {
            Raylib.StopSound(sound);
            Clip!.ReturnAlias(sound);
        }
        Clip = null;
        Paused = false;
        Generation++;
    }
}
