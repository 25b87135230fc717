using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The one global player of short named sounds. The first one created registers itself and survives scene
/// loads; a later one destroys its own object. Any component plays a clip by name through the static operations.
/// </summary>
public sealed class SoundManager : Component
{
    public List<AudioClip> sounds = new();
    public List<AudioClip> music = new();

    static readonly ClassWide<SoundManager?> soundMan = new();

    public AudioSource? sfxAudio;
    public AudioSource? musicAudio;
    public float volumeChangeValue;

    protected override void OnCreate()
    {
        if (soundMan.Value is { IsAlive: true })
        {
            Log.Error("More than one SoundManager found in the scene");
            Destroy(Owner);
            return;
        }
        soundMan.Value = this;
        sfxAudio = AddComponent<AudioSource>();
        musicAudio = AddComponent<AudioSource>();
        musicAudio.Loop = true;
        musicAudio.Channel = SoundChannel.Music;
        Game.Objects.KeepAcrossLoads(Owner);
    }

    static SoundManager? Registered => soundMan.Value is { IsAlive: true } manager ? manager : null;

    public static void PlaySfx(string name)
    {
        var manager = Registered;
        if (manager == null)
        {
            ClassWideRun.CurrentGame?.Log.Warning("Attempt to play a sound with no SoundManager in the scene");
            return;
        }
        foreach (var clip in manager.sounds)
        {
            if (!string.Equals(clip.Name, name, StringComparison.Ordinal)) continue;
            manager.sfxAudio!.Clip = clip;
            manager.sfxAudio.Play();
            return;
        }
        manager.Log.Warning("No sound clip found with name " + name);
    }

    /// <summary>Starts the drag sound unless the effects player is already sounding; called every drag step.</summary>
    public static void PlaySfxInDrag(AudioClip clip)
    {
        var player = Registered?.sfxAudio;
        if (player == null || player.IsPlaying) return;
        player.Volume = 1f;
        player.Clip = clip;
        player.Play();
    }

    public static void StopSfxNow() => Registered?.sfxAudio?.Stop();
}
