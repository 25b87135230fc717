/*
 * Loops a clip for as long as a picked drag lasts: the base's pick hook starts it and its release
 * hook stops it, both through the AudioSource looked up on the first frame.
 */
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>A picked drag that snaps back on release and can loop a sound while dragging.</summary>
public sealed class Drag3D : PickedDrag
{
    public bool isAudioPlay;
    public AudioClip? audioclip;
    AudioSource? audioSource;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        audioSource = GetComponent<AudioSource>();
    }

    bool HasSound => isAudioPlay && audioclip != null;

    protected override void Picked()
    {
        if (!HasSound) return;
        var source = Source();
        source.Clip = audioclip;
        source.Loop = true;
        source.Play();
    }

    protected override void Released()
    {
        // Runs on every button release, so an object without sound must leave before Source() can
        // throw.
        if (!HasSound) return;
        var source = Source();
        source.Loop = false;
        source.Stop();
    }

    AudioSource Source() => audioSource ?? throw new MissingObjectException($"{Name}: a drag sound needs an AudioSource on the object");
}
