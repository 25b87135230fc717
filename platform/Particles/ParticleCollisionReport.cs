namespace Calmly.Platform;

/// <summary>
/// The colliders an emitter's particles hit during one frame, each noted once, reported after the simulation
/// so that receivers may stop, clear or destroy the emitter safely.
/// </summary>
internal sealed class ParticleCollisionReport
{
    const int MaxCollidersPerFrame = 32;
    readonly SceneObject?[] hits = new SceneObject?[MaxCollidersPerFrame];
    int count;

    public void Note(SceneObject collider)
    {
        for (int i = 0; i < count; i++)
            if (ReferenceEquals(hits[i], collider)) return;
        if (count < hits.Length) hits[count++] = collider;
    }

    /// <summary>Calls OnParticleCollision on both sides of every noted hit, then forgets them.</summary>
    public void Deliver(SceneObject emitter)
    {
        int n = count;
        count = 0;
        for (int i = 0; i < n; i++)
        {
            var collider = hits[i]!;
            hits[i] = null;
            Call(emitter, collider);
            Call(collider, emitter);
        }
    }

    static void Call(SceneObject receiver, SceneObject other)
    {
        var components = receiver.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (receiver.IsDestroyed || other.IsDestroyed) return;
            var c = components[i];
            if (c.IsActiveAndEnabled) c.CallParticleCollision(other);
        }
    }
}
