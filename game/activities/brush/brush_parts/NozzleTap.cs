using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// Each time the nozzle lands on a hole, its body gives a little squash and a puff of bristle dust flies from the
/// tuft, so that setting a tuft feels like a press rather than a jump. Its rest is where it stands on its first frame.
/// </summary>
public sealed class NozzleTap : Component
{
    public SceneObject? Body;
    public ParticleEmitter? Puff;
    public float Squash = 0.14f, Seconds = 0.16f;
    Vector3 rest, last;

    protected override void OnFirstFrame() => rest = last = Transform.Position;

    // The activity moves the nozzle during the frame; a landing is seen once the frame's moves are done.
    protected override void OnAfterFrame()
    {
        var now = Transform.Position;
        if (now == last) return;
        last = now;
        if (now == rest) return;
        var body = Required(Body);
        Game.Tweens.Kill(body);
        body.Transform.LocalScale = Vector3.One;
        body.Transform.TweenPunchScale(new Vector3(Squash, -Squash, Squash), Seconds, vibrato: 3);
        Required(Puff).Play();
    }
}
