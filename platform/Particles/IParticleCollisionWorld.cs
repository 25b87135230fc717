using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// What particle emitters with <see cref="ParticleEmitter.CollidesWithWorld"/> ask of the physics: the
/// physics installs one in <see cref="Game.Services"/> (<c>game.Services.Add&lt;IParticleCollisionWorld&gt;(…)</c>).
/// Each frame an emitter casts every live particle's path, one segment per particle, and a particle that hits
/// a collider dies there. Then, once per frame for each collider hit, <c>OnParticleCollision</c> is called on
/// the components of the emitter's object (with the collider's object) and of the collider's object (with the
/// emitter's object). Without a world installed, particles fly through everything.
/// </summary>
public interface IParticleCollisionWorld
{
    /// <summary>
    /// The first collider on a layer in <paramref name="layerMask"/> (bit 1 &lt;&lt; layer) that the
    /// segment from <paramref name="from"/> to <paramref name="to"/> (world points) enters; colliders the segment
    /// starts inside are not reported. Called for up to every particle of every frame, so it must not allocate.
    /// </summary>
    bool Cast(Vector3 from, Vector3 to, int layerMask, out ParticleHit hit);
}
