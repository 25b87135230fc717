using System.Collections;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// The end-of-activity celebration. An activity finds the one in its scene by type and calls <see cref="PlayParticle"/>:
/// the first message shows, the screen darkens (with calm music if asked), the emitters burst for ten seconds, the
/// darkness lifts and the second message shows with a face picked at random. 13.3 seconds in all; a second call
/// while one runs plays a second sequence alongside.
/// </summary>
public sealed class LastParticle : Component
{
    public SceneObject? BlackScreen;
    public ParticleEmitter[] myParticles = [];
    public SpriteRenderer[] myTextImages = [];
    public Sprite[] FaceImage = [];
    public SceneObject? face;
    public bool isPlayingMusic;
    public AudioClip[] chillMusic = [];

    /// <summary>Opacity of the darkened screen.</summary>
    const float Darkness = 0.8f;

    public void PlayParticle()
    {
        if (FaceImage.Length == 0) throw new MissingObjectException($"\"{Name}\" has no face to show");
        FaceRenderer.Sprite = FaceImage[Random.Range(0, FaceImage.Length)];
        StartRoutine(nameof(Celebration));
    }

    IEnumerator Celebration()
    {
        if (myTextImages.Length < 2) throw new MissingObjectException($"\"{Name}\" needs two message pictures");
        var dark = BlackScreen ?? throw new MissingObjectException($"\"{Name}\" has no screen to darken");
        var darkSprite = dark.GetComponent<SpriteRenderer>() ?? throw new MissingObjectException($"\"{dark.Name}\" has no sprite to darken with");

        myTextImages[0].Enabled = true;
        yield return Wait.Seconds(0.3f);

        dark.SetActive(true);
        darkSprite.TweenFade(Darkness, 1f);
        if (isPlayingMusic)
        {
            if (chillMusic.Length == 0) throw new MissingObjectException($"\"{Name}\" is to play music but has none");
            PlayIndependentSound(chillMusic[Random.Range(0, chillMusic.Length)]);
        }
        yield return Wait.Seconds(1f);

        foreach (var emitter in myParticles) emitter.Play();
        yield return Wait.Seconds(1f);

        myTextImages[0].Enabled = false;
        yield return Wait.Seconds(8f);

        foreach (var emitter in myParticles) emitter.Stop();
        darkSprite.TweenFade(0f, 2f);
        yield return Wait.Seconds(1f);

        dark.SetActive(false);
        myTextImages[1].Enabled = true;
        face!.SetActive(true);
        yield return Wait.Seconds(2f);

        myTextImages[1].Enabled = false;
        face.SetActive(false);
    }

    SpriteRenderer FaceRenderer =>
        face?.GetComponent<SpriteRenderer>() ?? throw new MissingObjectException($"\"{Name}\" has no face sprite to show");

    /// <summary>Plays a clip on an object of its own, which goes away when the clip ends.</summary>
    public void PlayIndependentSound(AudioClip clip)
    {
        var player = Game.Objects.Create("IndependentSound");
        var source = player.AddComponent<AudioSource>();
        source.Clip = clip;
        // The chill music follows the player's music volume; any other clip is an effect.
        source.Channel = Array.IndexOf(chillMusic, clip) >= 0 ? SoundChannel.Music : SoundChannel.Effects;
        source.Play();
        StartRoutine(destroyEfxIndependentGO(player, clip.Length));
    }

    IEnumerator destroyEfxIndependentGO(SceneObject player, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy(player);
    }
}
