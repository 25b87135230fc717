using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>A full slice landing on the board: it squashes and springs back once, with a soft plop.</summary>
public sealed class SoftLanding : Component
{
    public AudioSource? Voice;
    public AudioClip? Plop;

    bool landed;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (landed) return;
        landed = true;
        Transform.TweenPunchScale(new Vector3(0.16f, -0.24f, 0.16f), 0.5f, 5, 0.5f);
        Required(Voice).PlayOneShot(Plop, 0.3f);
    }
}
