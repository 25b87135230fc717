using System.Numerics;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>Ten times a second lifts the next ball of the jar back above it, still, so balls keep falling onto the pile.</summary>
public sealed class BallLifter : Component
{
    const float Interval = 0.1f;
    float wait;
    int next;

    protected override void OnPhysicsStep()
    {
        wait -= GameTime.PhysicsStep;
        if (wait > 0f) return;
        wait += Interval;
        var balls = Find("Balls")!.Children;
        var ball = balls[next++ % balls.Count];
        ball.Transform.Position = new Vector3(0f, 5f, 0f);
        ball.GetComponent<Rigidbody2D>()!.Velocity = Vector2.Zero;
    }
}
