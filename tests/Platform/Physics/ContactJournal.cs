/*
 * Records contact calls so that tests can check their order, timing and content. The 2D and 3D
 * callbacks all end in the Note that takes a Component, while collision calls first pass through
 * an overload that keeps the details of the first one. OnPhysicsStep advances the counter stamped
 * on each entry.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.Physics;

/// <summary>Writes every contact call it gets into a shared list as "name:Call:other", with the physics step it came in.</summary>
public sealed class ContactJournal : Component
{
    /// <summary>
    /// Several journals may be given the same lists; entries then interleave in the order of the
    /// calls.
    /// </summary>
    public List<string> Entries = new();
    public List<int> Steps = new();

    /// <summary>What the first collision call of this object reported.</summary>
    public (Component other, Component own, Vector3 normal)? FirstCollision;

    /// <summary>
    /// Counted per component from its own first step, so numbers from journals added at different
    /// times do not line up.
    /// </summary>
    int step;

    protected override void OnPhysicsStep() => step++;

    void Note(string call, Component other)
    {
        // Both lists grow together, so Entries[i] always belongs to Steps[i]. Replace or clear one
        // alone and they no longer match.
        Entries.Add($"{Owner.Name}:{call}:{other.Owner.Name}");
        Steps.Add(step);
    }

    void Note(string call, Collision2D c)
    {
        // Set once, by whichever collision call comes first, even a stay or an exit. The 2D normal
        // gets a Z of 0 to fit the shared type.
        FirstCollision ??= (c.Collider, c.OwnCollider, new Vector3(c.Normal, 0f));
        Note(call, c.Collider);
    }

    void Note(string call, Collision c)
    {
        FirstCollision ??= (c.Collider, c.OwnCollider, c.Normal);
        Note(call, c.Collider);
    }

    /// <summary>
    /// Trigger calls go straight to the common Note and leave FirstCollision as it is.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other) => Note("TriggerEnter", other);
    protected override void OnTriggerStay2D(Collider2D other) => Note("TriggerStay", other);
    protected override void OnTriggerExit2D(Collider2D other) => Note("TriggerExit", other);
    protected override void OnCollisionEnter2D(Collision2D c) => Note("CollisionEnter", c);
    protected override void OnCollisionStay2D(Collision2D c) => Note("CollisionStay", c);
    protected override void OnCollisionExit2D(Collision2D c) => Note("CollisionExit", c);
    protected override void OnTriggerEnter(Collider other) => Note("TriggerEnter", other);
    protected override void OnTriggerStay(Collider other) => Note("TriggerStay", other);
    protected override void OnTriggerExit(Collider other) => Note("TriggerExit", other);
    protected override void OnCollisionEnter(Collision c) => Note("CollisionEnter", c);
    protected override void OnCollisionStay(Collision c) => Note("CollisionStay", c);
    protected override void OnCollisionExit(Collision c) => Note("CollisionExit", c);
}
