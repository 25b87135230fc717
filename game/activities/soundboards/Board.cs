using Calmly.Platform;

namespace Calmly.Activities.Soundboards;

/// <summary>What every tap board shares: its sounds are audio sources in the scene, played by their object's name.</summary>
public abstract class Board : Component
{
    protected const string Carousel = "OOD3Screen2";

    /// <summary>Plays the audio source on the active object of this name; a missing one ends the step with its name.</summary>
    protected void PlaySound(string name) =>
        Required(Required(Find(name), name).GetComponent<AudioSource>(), "the audio source of " + name).Play();
}
