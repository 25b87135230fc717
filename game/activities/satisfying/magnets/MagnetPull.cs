using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.Magnets;

/// <summary>
/// The magnet's pull: every loose "Ball" under <see cref="balls"/> within <see cref="reach"/> of the poles is drawn
/// towards them, faster the closer it is, so the steel balls gather on the magnet and ride along as it is dragged.
/// Balls left behind slow to a stop; dropped ones ("BallHit") are left to fall.
/// </summary>
public sealed class MagnetPull : Component
{
    public SceneObject? balls;
    public Vector2 poles = new(0, -1.3f);
    public float reach = 2.8f;
    public float speed = 12f;

    readonly List<Rigidbody2D> loose = [];

    protected override void OnFirstFrame()
    {
        foreach (var ball in Required(balls).Children)
            loose.Add(Part<Rigidbody2D>(ball));
    }

    protected override void OnPhysicsStep()
    {
        var p = Transform.TransformPoint(new Vector3(poles, 0));
        var at = new Vector2(p.X, p.Y);
        for (int i = loose.Count - 1; i >= 0; i--)
        {
            var body = loose[i];
            if (!body.IsAlive || body.Tag != ColliderCheck.BallTag)
            {
                loose.RemoveAt(i);
                continue;
            }
            var b = body.Transform.Position;
            var towards = at - new Vector2(b.X, b.Y);
            float d = towards.Length();
            if (d < reach && d > 0.05f)
                body.Velocity = Vector2.Lerp(body.Velocity, towards / d * speed * (1f - d / reach) * MathF.Min(1f, d * 2f), 0.25f);
            else if (body.Velocity != Vector2.Zero)
                body.Velocity *= 0.85f;
        }
    }
}
