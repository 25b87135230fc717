using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.Petals;

/// <summary>
/// Lets a falling petal drift rather than drop: once it has a body it sways from side to side, turns gently and
/// never falls faster than <see cref="fallSpeed"/>.
/// </summary>
public sealed class PetalFlutter : Component
{
    public float fallSpeed = 2.6f;
    public float sway = 1.4f;
    public float phase;

    Rigidbody2D? body;

    protected override void OnPhysicsStep()
    {
        body ??= GetComponent<Rigidbody2D>();
        if (body == null) return;
        float t = (float)Time.Elapsed + phase;
        var v = body.Velocity;
        body.Velocity = new Vector2(MathF.Sin(t * 2.6f) * sway, MathF.Max(v.Y, -fallSpeed));
        body.AngularVelocity = MathF.Cos(t * 2.6f) * 60f;
    }
}
