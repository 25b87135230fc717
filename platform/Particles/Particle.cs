using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// One live particle. <see cref="Position"/> is in the emitter's simulation space (see
/// <see cref="ParticleEmitter.ParticleToWorld"/>); <see cref="Size"/> is in world units and
/// <see cref="Rotation"/> in degrees about the view axis.
/// </summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public Colour Colour;
    public float Rotation;
    public float Age;
    public float Lifetime;
    public float StartAlpha;
}
