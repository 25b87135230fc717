namespace Calmly.Platform;

/// <summary>Where particles start and which way they fly, around the emitter's up axis (+y of its object).</summary>
public enum EmitterShape
{
    /// <summary>Up, spread over a cone of the emitter's angle, from a disc of its radius across the up axis.</summary>
    Cone,

    /// <summary>Out in every direction, from inside a ball of the emitter's radius.</summary>
    Sphere,

    /// <summary>Out in every direction of the object's x–y plane (flat, for 2D scenes), from inside a circle of the radius.</summary>
    Circle,
}
