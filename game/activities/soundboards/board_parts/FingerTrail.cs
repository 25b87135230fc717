using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>
/// A play tool that follows the finger over the picture: while the finger is down (and not on a button) its
/// emitter pours out where the finger is, with a soft sound now and then; lifted, it stops.
/// </summary>
public sealed class FingerTrail : Component
{
    const float Depth = 10f;

    public ParticleEmitter? Emitter;
    public AudioSource? Sound;
    public float SoundEvery = 0.35f;

    float untilSound;

    protected override void OnDisable() => Emitter?.Stop();

    protected override void OnFrame()
    {
        var emitter = Required(Emitter);
        bool drawing = Input.PointerHeld && !Game.Pointer.PressedOnUi;
        if (!drawing)
        {
            if (emitter.IsEmitting) emitter.Stop();
            untilSound = 0f;
            return;
        }
        var at = Required(Game.Cameras.Main).ScreenToWorldPoint(new Vector3(Input.PointerPosition, Depth));
        Transform.Position = at with { Z = 0 };
        if (!emitter.IsEmitting) emitter.Play();
        untilSound -= Time.FrameTime;
        if (untilSound > 0f) return;
        untilSound = SoundEvery;
        var sound = Required(Sound);
        sound.Pitch = 0.9f + 0.2f * Game.Random.Value;
        sound.PlayOneShot(sound.Clip);
    }
}
