using System.Numerics;
using Calmly.Activities.Glass;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// Keeps a full jar pouring: once the top layer holds all its beads, ten times a second it lifts the next of them
/// back to the pouring point, still, and keeps the layer's stream playing, so the frame measured is always the
/// last layer's pour onto a jar of settled beads, with the bead count at the jar's full count.
/// </summary>
public sealed class BeadRecycler : Component
{
    const float Interval = 0.1f;

    GlassShapeLayer? top;
    SceneObject? parent;
    ParticleEmitter? stream;
    float wait;
    int next;

    protected override void OnFrame()
    {
        top ??= GlassShapeLayers.Of(glass_activity.itemShape) is { Count: > 0 } layers ? layers[^1] : null;
        if (top == null) return;
        parent ??= Find("ball_p" + top.Colour);
        if (parent == null || parent.Children.Count < top.Capacity) return;

        stream ??= Find($"particle{top.Shape}_{top.Colour}")?.GetComponent<ParticleEmitter>();
        if (stream is { IsEmitting: false }) stream.Play();
        wait -= Time.FrameTime;
        if (wait > 0f) return;
        wait += Interval;
        var bead = parent.Children[next++ % parent.Children.Count];
        bead.Transform.Position = new Vector3(top.X, top.Y, bead.Transform.Position.Z);
        if (bead.GetComponent<Rigidbody2D>() is { } body) body.Velocity = Vector2.Zero;
    }
}
