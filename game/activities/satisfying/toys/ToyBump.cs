using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.Toys;

/// <summary>The toy landing in its box: a soft bump of sound and a wobble of the box, each time it comes down on it.</summary>
public sealed class ToyBump : Component
{
    public AudioSource? bump;
    public SceneObject? box;

    protected override void OnCollisionEnter(Collision collision)
    {
        Required(bump).Play();
        Required(box).Transform.TweenPunchScale(new Vector3(0.06f, -0.06f, 0), 0.4f, 6);
    }
}
