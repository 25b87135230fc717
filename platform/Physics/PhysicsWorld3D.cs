using System.Numerics;
using Jitter2;

namespace Calmly.Platform;

/// <summary>
/// The 3D physics of a game (<see cref="Game.Physics3D"/>): the bodies and colliders of its enabled objects,
/// stepped at 50 Hz, with trigger and collision calls after each step, and rays. Objects leave it as they are
/// disabled or destroyed. The library's world is made when the first 3D collider or body arrives.
/// </summary>
public sealed class PhysicsWorld3D : IDisposable
{
    readonly LinkTable<BodyLink3D> links = new();
    // Bodies of objects put away (deactivated), kept in the library without shapes: goods set out as a runner nears
    // them come back to the body and shapes they had, and nothing is made anew.
    readonly Dictionary<SceneObject, BodyLink3D> putAway = new(ReferenceEqualityComparer.Instance);
    readonly Contacts3D contacts;
    readonly LayerPairs ignoredLayers = new();
    World? library;
    static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);
    // Sweeping passes a step: two while nothing moves more than a few of its thinnest sides in a step (a shower of
    // falling coins took 10 ms a step with the library's four, and two keep them all on the table; one let coins
    // sink through it), the library's four for anything faster.
    const int SweepPasses = 2, FastSweepPasses = 4;
    const float FastTravel = 4f;
    Vector3 gravity = DefaultGravity;
    int lastContactId;

    internal PhysicsWorld3D(Logger log)
    {
        Log = log;
        contacts = new Contacts3D(this);
        Queries = new Queries3D(this);
    }

    internal Logger Log { get; }
    internal Queries3D Queries { get; }
    internal List<BodyLink3D> Links => links.List;
    internal bool HasLibrary => library != null;

    internal World Library => library ??= new World
    {
        Gravity = gravity.ToJitter(),
        BroadPhaseFilter = new ContactFilter3D(ignoredLayers),
    };

    /// <summary>World units per second squared; (0, −9.81, 0) at the start of every scene.</summary>
    public Vector3 Gravity
    {
        get => gravity;
        set { gravity = value; if (library != null) library.Gravity = value.ToJitter(); }
    }

    /// <summary>
    /// Makes objects on layers <paramref name="a"/> and <paramref name="b"/> pass through each other (or collide again).
    /// Triggers and rays still see both. Set it while the scene is built: pairs already touching keep their contact.
    /// The pairs belong to the scene: every scene load starts with none.
    /// </summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => ignoredLayers.Set(a, b, ignore);

    /// <summary>A scene load: the layer pairs and the gravity the last scene set go back to their defaults.</summary>
    internal void ResetSceneSettings()
    {
        ignoredLayers.Clear();
        Gravity = DefaultGravity;
    }

    /// <summary>Whether objects on these two layers pass through each other.</summary>
    public bool IgnoresLayerCollision(int a, int b) => ignoredLayers.Contains(a, b);

    /// <summary>Bodies in the world (one per object with colliders or a body).</summary>
    public int BodyCount => links.List.Count;

    /// <summary>Pairs of colliders in contact at the last step.</summary>
    public int ContactCount => contacts.Count;

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/>, or null. Triggers count.</summary>
    public RaycastHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = PhysicsLayers.DefaultRaycastLayers) =>
        Queries.Raycast(ray, maxDistance, layerMask);

    /// <summary>Fills <paramref name="results"/> with every collider along a ray, nearest first; returns how many.</summary>
    public int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.DefaultRaycastLayers) => Queries.RaycastAll(ray, results, maxDistance, layerMask);

    internal void MembershipChanged() => contacts.MembershipChanged();

    internal void Add(Collider c)
    {
        var link = LinkOf(c.Owner);
        c.Join(link, ++lastContactId);
        link.Add(c);
    }

    internal void Remove(Collider c)
    {
        if (c.LiveLink is not { } link) return;
        // The collider keeps its link: a change of its settings while away must reach the shapes kept there.
        link.Remove(c);
        DropIfEmpty(link);
    }

    internal void Add(Rigidbody rb)
    {
        var link = LinkOf(rb.Owner);
        if (link.Rigidbody != null) return;
        link.Rigidbody = rb;
        rb.Link = link;
        link.ApplyBody();
        // A body back from being put away resumes with its kept motion too, not the one it had when it left.
        var (linear, angular) = rb.KeptMotion;
        link.SetVelocity(linear, angular);
    }

    internal void Remove(Rigidbody rb)
    {
        if (rb.LiveLink is not { } link) return;
        rb.KeepMotion(rb.Velocity, rb.AngularVelocity);
        link.Rigidbody = null;
        rb.Link = null;
        link.ApplyBody();
        DropIfEmpty(link);
    }

    BodyLink3D LinkOf(SceneObject obj)
    {
        if (links.Find(obj) is { } live) return live;
        if (!putAway.Remove(obj, out var back)) return links.Add(new BodyLink3D(this, obj));
        back.Place();
        return links.Add(back);
    }

    void DropIfEmpty(BodyLink3D link)
    {
        if (!link.IsEmpty) return;
        links.Remove(link);
        putAway[link.Object] = link;
        MembershipChanged();
    }

    /// <summary>A destroyed collider's kept shapes go, and the body its object was put away with.</summary>
    internal void Forget(Collider c)
    {
        c.Link?.DropKept(c);
        Forget(c.Owner);
    }

    internal void Forget(SceneObject obj)
    {
        if (!putAway.Remove(obj, out var link)) return;
        library?.Remove(link.Body);
    }

    /// <summary>One physics step: transforms to bodies, the library's step, bodies to transforms, then the contacts found.</summary>
    internal void Step(float dt)
    {
        if (library == null) return;
        var list = links.List;
        float fastest = 0f;
        for (int i = 0; i < list.Count; i++) fastest = MathF.Max(fastest, list[i].BeforeStep(dt));
        int passes = fastest >= FastTravel ? FastSweepPasses : SweepPasses;
        if (library.CcdIterations != passes) library.CcdIterations = passes;
        library.Step(dt, false);
        for (int i = 0; i < list.Count; i++) list[i].AfterStep();
        contacts.Gather();
    }

    /// <summary>The trigger and collision calls of the last step.</summary>
    internal void Report() => contacts.Report();

    /// <summary>Frees the library's unmanaged memory.</summary>
    public void Dispose()
    {
        library?.Dispose();
        library = null;
    }
}
