namespace Calmly.Platform;

/// <summary>
/// What actually makes sound. A host that has a sound device installs one in <see cref="Game.Services"/>;
/// without one, audio sources keep time and report what they play, silently. Voices are handles from
/// <see cref="Play"/> (0: nothing sounds); a handle whose voice has ended is ignored by every call.
/// Main thread only.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Makes the clip ready to play (its samples are made and uploaded once); later calls cost nothing.</summary>
    void Load(AudioClip clip);

    /// <summary>Starts the clip from its beginning on a new voice; 0 when it can't sound.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Silences the voice at once and frees it.</summary>
    void Stop(int voice);

    /// <summary>Holds the voice where it is, keeping it until it is resumed or stopped.</summary>
    void Pause(int voice);

    void Resume(int voice);

    /// <summary>Loudness 0..1 of one voice (the master volume applies on top).</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Playback speed of one voice: 1 normal, 2 an octave up and twice as fast.</summary>
    void SetPitch(int voice, float pitch);

    /// <summary>Switches looping off (or on) for a voice that was started looping: off lets the current cycle finish.</summary>
    void SetLooping(int voice, bool loop);

    /// <summary>Called every frame while the voice sounds, for outputs that stream.</summary>
    void Update(int voice);

    /// <summary>Volume of everything (0..1) and the mute switch, from the player's settings.</summary>
    void SetMaster(float volume, bool mute);
}
