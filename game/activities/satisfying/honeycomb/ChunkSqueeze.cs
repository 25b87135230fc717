using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.Honeycomb;

/// <summary>A comb chunk squeezed by its sprite button: it squashes down with a wobble, and can be pressed only once.</summary>
public sealed class ChunkSqueeze : Component
{
    protected override void OnFirstFrame() => Required(GetComponent<cs2dButton>(), "cs2dButton").ButtonPressedEvent += Squeeze;

    void Squeeze(cs2dButton button)
    {
        button.Enabled = false;
        Transform.TweenPunchScale(new Vector3(0.18f, -0.22f, 0), 0.6f, 5);
    }
}
