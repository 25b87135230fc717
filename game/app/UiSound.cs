using Calmly.Platform;

namespace Calmly.App;

/// <summary>A button that plays its own audio source.</summary>
public sealed class UiSound : Component
{
    public AudioSource? PressSound;

    public void PlaySound() => Required(PressSound).Play();
}
