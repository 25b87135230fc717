using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>Feel for a poured bead: it leaves the spoon with a little sideways flick and a spin, so a pour spreads and tumbles instead of stacking in one column.</summary>
public sealed class BeadTumble : Component
{
    public float Sideways = 0.7f, Down = 0.4f, Spin = 240f;

    protected override void OnFirstFrame()
    {
        if (GetComponent<Rigidbody2D>() is not { } body) return;
        body.Velocity = new Vector2(Random.Range(-Sideways, Sideways), -Down);
        body.AngularVelocity = Random.Range(-Spin, Spin);
    }
}
