using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>
/// A little squash of the pressed button, so every press is felt at once; a button that makes no sound of its own
/// carries an audio source with a click, which plays with the squash.
/// </summary>
public sealed class PressPunch : Component
{
    public float Strength = 0.12f;

    Tween punch;

    protected override void OnPress()
    {
        if (punch.IsActive) punch.Kill();
        Transform.LocalScale = Vector3.One;
        punch = Transform.TweenPunchScale(new Vector3(-Strength, -Strength, 0), 0.3f, 6, 0.6f);
        GetComponent<AudioSource>()?.Play();
    }
}
