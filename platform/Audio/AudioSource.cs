namespace Calmly.Platform;

/// <summary>
/// Plays clips on its object. <see cref="Play"/> starts <see cref="Clip"/> from its beginning, once or looping,
/// cutting off what it was playing; <see cref="PlayOneShot"/> lays another clip over whatever sounds.
/// The source keeps time itself, from the clip's length, the pitch and real time (sound is not slowed by the
/// game's time scale), so <see cref="IsPlaying"/> holds headless and without a sound device; an installed
/// <see cref="IAudioOutput"/> makes it heard. A source that is disabled or inactive plays nothing and stops.
/// </summary>
public sealed class AudioSource : Component
{
    const float LowestPitch = 0.05f, HighestPitch = 4f;

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    public AudioClip? Clip;

    /// <summary>Whether <see cref="Play"/> loops the clip until stopped. Read when Play starts; clearing it while a loop sounds lets the current cycle finish.</summary>
    public bool Loop;

    /// <summary>Play <see cref="Clip"/> whenever the source is enabled.</summary>
    public bool PlayOnEnable;

    /// <summary>The player's volume this source follows (effects unless it is music).</summary>
    public SoundChannel Channel;

    float volume = 1f;
    float heard = 1f;
    float pitch = 1f;
    AudioClip? current;
    bool paused, looping;
    double startedAt, startPosition, endPosition;
    int voice;
    IAudioOutput? output;
    OneShotVoices? oneShots;

    /// <summary>Loudness 0..1 of the clip and of one-shots started from now on.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
            if (voice != 0) output?.SetVolume(voice, heard = Heard(volume));
        }
    }

    /// <summary>Playback speed (1 normal, 2 an octave up and twice as fast), kept within 0.05..4.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            float next = float.IsNaN(value) ? 1f : Math.Clamp(value, LowestPitch, HighestPitch);
            if (current != null && !paused) (startPosition, startedAt) = (Position, Now);
            pitch = next;
            if (voice != 0) output?.SetPitch(voice, pitch);
        }
    }

    /// <summary>True while the clip started by <see cref="Play"/> sounds: its length (over the pitch) after Play, or until stopped when looping. False while paused.</summary>
    public bool IsPlaying => current != null && !paused && (looping || Position < endPosition);

    /// <summary>True between <see cref="Pause"/> and <see cref="UnPause"/> (or a Play or Stop).</summary>
    public bool IsPaused => paused;

    /// <summary>Seconds into the clip playing or paused (within the current cycle of a loop); 0 when stopped.</summary>
    public float PlaybackTime => current != null && (paused || IsPlaying) ? (float)(Position % current.Length) : 0f;

    double Now => Game.Time.RealElapsed;
    double Position => paused ? startPosition : startPosition + (Now - startedAt) * pitch;

    /// <summary>Starts <see cref="Clip"/> from its beginning; whatever the source was playing (not its one-shots) is cut off.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        EndClip();
        if (Clip == null || Clip.SampleCount == 0) return;
        current = Clip;
        looping = Loop;
        (startedAt, startPosition, endPosition) = (Now, 0, Clip.Length);
        output = Output();
        heard = Heard(volume);
        voice = output?.Play(Clip, heard, pitch, looping) ?? 0;
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        EndClip();
        oneShots?.StopAll(Now);
    }

    /// <summary>Holds the clip where it is; nothing happens unless it is playing.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        startPosition = Position;
        paused = true;
        if (voice != 0) output?.Pause(voice);
    }

    /// <summary>Goes on from where <see cref="Pause"/> held the clip.</summary>
    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        startedAt = Now;
        if (voice != 0) output?.Resume(voice);
    }

    /// <summary>Plays a clip once at <paramref name="volumeScale"/> times the source's volume, over whatever sounds; it doesn't count as playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || clip == null || clip.SampleCount == 0 || Output() is not { } to) return;
        int shot = to.Play(clip, Heard(Math.Clamp(volume * volumeScale, 0f, 1f)), pitch, loop: false);
        if (shot != 0) (oneShots ??= new OneShotVoices()).Add(to, shot, Now, Now + clip.Length / pitch);
    }

    // A copy made by Instantiate starts silent: the original's voices stay the original's.
    protected override void OnCreate()
    {
        (current, paused, voice, output, oneShots) = (null, false, 0, null, null);
    }

    protected override void OnEnable()
    {
        if (Clip != null) Output()?.Load(Clip);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (current == null) return;
        if (looping && !Loop) FinishCycle();
        if (!paused && !IsPlaying)
        {
            // Ended by itself: the output lets the voice ring out and frees it.
            (current, voice, output) = (null, 0, null);
            return;
        }
        if (voice == 0 || output == null) return;
        output.SetMaster(Game.Settings.Volume, Game.Settings.Mute);
        // The player may move the channel's volume while this sounds.
        if (Heard(volume) is var now && now != heard) output.SetVolume(voice, heard = now);
        output.Update(voice);
    }

    // The source's own volume under the player's volume for its channel.
    float Heard(float own) => own * Game.Settings.VolumeOf(Channel);

    void FinishCycle()
    {
        double length = current!.Length;
        endPosition = (Math.Floor(Position / length) + 1) * length;
        looping = false;
        if (voice != 0) output?.SetLooping(voice, false);
    }

    void EndClip()
    {
        if (voice != 0) output?.Stop(voice);
        (current, paused, voice, output) = (null, false, 0, null);
    }

    IAudioOutput? Output()
    {
        var found = Game.Services.Get<IAudioOutput>();
        found?.SetMaster(Game.Settings.Volume, Game.Settings.Mute);
        return found;
    }
}
