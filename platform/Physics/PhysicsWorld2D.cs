using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Calmly.Platform;

/// <summary>
/// The 2D physics of a game (<see cref="Game.Physics2D"/>): the bodies and colliders of its enabled objects,
/// stepped at 50 Hz, with trigger and collision calls after each step, point picks and rays.
/// Objects leave it as they are disabled or destroyed.
/// </summary>
public sealed class PhysicsWorld2D
{
    readonly LinkTable<BodyLink2D> links = new();
    readonly Contacts2D contacts;
    readonly Queries2D queries;
    readonly Sweeps2D sweeps;
    readonly PlacementWriter writer = new();
    int lastContactId;
    static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    internal PhysicsWorld2D(Logger log)
    {
        Log = log;
        Library = new World(DefaultGravity.ToLibrary());
        contacts = new Contacts2D(Library);
        queries = new Queries2D(Library);
        sweeps = new Sweeps2D(Library);
    }

    internal World Library { get; }
    internal Logger Log { get; }

    /// <summary>
    /// Whether a fast body is swept between steps so that it cannot pass through a wall it would otherwise jump
    /// over; on for every scene as it loads. Only walls a fast body is about to reach, and moving kinematic bodies,
    /// are swept against (see <see cref="Sweeps2D"/>); the library's sweep makes garbage for every body near a swept
    /// wall in such a step. (The library keeps the switch process-wide: the world sets it just before each step.)
    /// </summary>
    public bool ContinuousCollision { get; set; } = true;

    /// <summary>World units per second squared; (0, −9.81) at the start of every scene.</summary>
    public Vector2 Gravity
    {
        get => Library.Gravity.ToWorld();
        set => Library.Gravity = value.ToLibrary();
    }

    /// <summary>A scene load: the gravity the last scene set goes back to its default.</summary>
    internal void ResetSceneSettings()
    {
        Gravity = DefaultGravity;
        ContinuousCollision = true;
    }

    /// <summary>Bodies in the world (one per object with colliders or a body).</summary>
    public int BodyCount => links.List.Count;

    /// <summary>Pairs of colliders in contact at the last step.</summary>
    public int ContactCount => contacts.Count;

    /// <summary>The collider under a world point nearest the viewer (the lowest z), or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = PhysicsLayers.All) => queries.OverlapPoint(point, layerMask);

    /// <summary>Fills <paramref name="results"/> with every collider under a world point; returns how many.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = PhysicsLayers.All) =>
        queries.OverlapPointAll(point, results, layerMask);

    /// <summary>The first collider along a ray (one the ray starts inside is hit at distance 0), or null. A zero distance picks at the point.</summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.DefaultRaycastLayers) => queries.Raycast(origin, direction, distance, layerMask);

    /// <summary>The first collider a segment enters (not one it starts inside), for particles.</summary>
    internal bool CastSegment(Vector2 from, Vector2 to, int layerMask, out RaycastHit2D hit) =>
        queries.CastSegment(from, to, layerMask, out hit);

    internal void MembershipChanged() => contacts.MembershipChanged();

    internal void Add(Collider2D c)
    {
        var link = LinkOf(c.Owner);
        c.Join(link, ++lastContactId);
        link.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        if (c.LiveLink is not { } link) return;
        link.Remove(c);
        c.Link = null;
        DropIfEmpty(link);
    }

    internal void Add(Rigidbody2D rb)
    {
        var link = LinkOf(rb.Owner);
        if (link.Rigidbody != null) return;
        link.Rigidbody = rb;
        rb.Link = link;
        link.ApplyBody();
        var (linear, angular) = rb.KeptMotion;
        if (linear != Vector2.Zero || angular != 0f) link.SetVelocity(linear, angular);
    }

    internal void Remove(Rigidbody2D rb)
    {
        if (rb.LiveLink is not { } link) return;
        rb.KeepMotion(rb.Velocity, rb.AngularVelocity);
        link.Rigidbody = null;
        rb.Link = null;
        link.ApplyBody();
        DropIfEmpty(link);
    }

    BodyLink2D LinkOf(SceneObject obj) => links.Find(obj) ?? links.Add(new BodyLink2D(this, obj));

    void DropIfEmpty(BodyLink2D link)
    {
        if (!link.IsEmpty) return;
        Library.Remove(link.Body);
        links.Remove(link);
        MembershipChanged();
    }

    /// <summary>One physics step: transforms to bodies, the library's step, bodies to transforms, then the contacts found.</summary>
    internal void Step(float dt)
    {
        var gravity = Library.Gravity;
        var list = links.List;
        for (int i = 0; i < list.Count; i++) list[i].BeforeStep(dt, gravity);
        sweeps.Choose(list, dt, gravity.Length(), ContinuousCollision);
        contacts.BeginStep();
        Library.Step(dt);
        for (int i = 0; i < list.Count; i++) list[i].AfterStep(writer);
        writer.Forget();
        contacts.Gather(list);
    }

    /// <summary>The trigger and collision calls of the last step.</summary>
    internal void Report() => contacts.Report();
}
