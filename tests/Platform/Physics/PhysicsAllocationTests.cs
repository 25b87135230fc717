/*
 * Checks that running physics allocates no managed memory per frame, and that the settings and
 * shapes involved still collide properly. Each test builds a busy scene, steps it until it is
 * warmed up, marks the thread's allocated bytes, steps 120 frames and expects a difference of 0.
 * Further asserts make sure that the scene really did its work, as an idle world would pass too.
 * Breather and Shuttle keep objects changing through their transforms, and Counter listens without
 * storing anything that would allocate.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Physics;

[Collection(AlonePhysicsCollection.Name)]
public class PhysicsAllocationTests
{
    [Fact]
    public void Steady_physics_with_contacts_coming_and_going_allocates_nothing_per_frame()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("jar").With<EdgeCollider2D>(e => e.Points = [new(-2, 3), new(-2, 0), new(2, 0), new(2, 3)]).With<Counter>();
            // Four rows of ten, 0.4 apart with a radius of 0.15, so no two balls overlap at the
            // start.
            for (int i = 0; i < 40; i++)
                s.Create("ball").At(-1.8f + (i % 10) * 0.4f, 0.2f + (i / 10) * 0.4f).Ball(2, 0.15f).Dynamic(2).With<Counter>();
            s.Create("wiper").At(0, 0.5f).Box(2, 0.3f, 2f, trigger: true).Kinematic(2).With<Shuttle>(w => w.Reach = 2f).With<Counter>();
            for (int i = 0; i < 200; i++)
                s.Create("cell").At(-10 + (i % 20), 10, (i / 20) * 1.5f).With<BoxCollider>(b => b.IsTrigger = true).With<Counter>();
            // At z = 7 with radius 0.8 it covers 6.2 to 7.8 and so touches the rows of cells at z
            // = 6 and z = 7.5, entering and leaving them as it swings 9 units either way.
            s.Create("sweeper").At(0, 10, 7).Ball(3, 0.8f, trigger: true).Kinematic(3).With<Shuttle>(w => w.Reach = 9f).With<Counter>();
        }).Start();
        // A Shuttle swing takes about 3.1 s, so by now both movers have been through a full one,
        // and whatever grows with the number of contacts has had the chance to do so before the
        // measurement.
        host.StepSeconds(4);

        long before = Allocations.Mark();
        host.Step(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty success: without trigger calls the zero above would say nothing
        // about contacts.
        Assert.True(host.Find("sweeper")!.GetComponent<Counter>()!.Calls > 100, "the sweep kept finding triggers");
    }

    [Fact]
    public void A_heap_of_balls_stepped_without_swept_collision_makes_no_garbage_and_a_scene_load_sweeps_again()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            // The outline runs down the inside and back up the outside, giving the jar walls 0.3
            // thick. Balls of radius 0.1 are to stay in without swept collision.
            s.Create("jar").With<PolygonCollider2D>(p => p.Points =
                [new(-2, 3), new(-2, 0), new(2, 0), new(2, 3), new(2.3f, 3), new(2.3f, -0.3f), new(-2.3f, -0.3f), new(-2.3f, 3)]);
            for (int i = 0; i < 150; i++)
                s.Create("ball").At(-1.8f + (i % 10) * 0.4f, 0.3f + (i / 10) * 0.25f).Ball(2, 0.1f).Dynamic(2);
        }).Start();
        // Switched off after the scene has started, because loading a scene turns it on again, as
        // the end of this test checks.
        host.Game.Physics2D.ContinuousCollision = false;
        host.StepSeconds(3);

        long before = Allocations.Mark();
        host.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Also shows that the balls lie in a heap within the jar and did not fall out, which would
        // leave no contacts to measure.
        Assert.All(host.Game.Objects.All.Where(o => o.Name == "ball"), b => Assert.InRange(b.Transform.Position.Y, 0f, 3f));

        host.Game.Scenes.Load("S");
        host.Step();
        Assert.True(host.Game.Physics2D.ContinuousCollision);
    }

    [Fact]
    public void A_settled_heap_in_a_thin_jar_makes_no_garbage_with_sweeps_on_yet_a_fast_ball_still_meets_a_thin_wall()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            // Here the jar is a bare line without thickness, unlike the polygon jar of the test
            // before.
            s.Create("jar").With<EdgeCollider2D>(e => e.Points = [new(-2, 3), new(-2, 0), new(2, 0), new(2, 3)]);
            for (int i = 0; i < 150; i++)
                s.Create("ball").At(-1.8f + (i % 10) * 0.4f, 0.3f + (i / 10) * 0.25f).Ball(2, 0.1f).Dynamic(2);
            s.Create("pane").With<EdgeCollider2D>(e => e.Points = [new(10, -3), new(10, 3)]);
            // Without gravity the shot waits at x = 6 until it is given a velocity, so the
            // measured frames hold the settled heap and a ball at rest.
            s.Create("shot").At(6, 0).Ball(2, 0.05f).Dynamic(2, gravity: false);
        }).Start();
        host.StepSeconds(3);

        long before = Allocations.Mark();
        host.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // 1.2 units a step, 24 times its radius: only a sweep stops it at a wall of no thickness.
        host.Find("shot")!.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(60f, 0f);
        host.StepSeconds(0.5);
        // Unswept steps of 1.2 would go 7.2, 8.4, 9.6, 10.8 and jump the pane at 10 without ever
        // overlapping it closely.
        Assert.True(host.Find("shot")!.Transform.Position.X < 10f, "the fast ball passed through the pane");
        Assert.All(host.Game.Objects.All.Where(o => o.Name == "ball"), b => Assert.InRange(b.Transform.Position.Y, 0f, 3f));
    }

    [Fact]
    public void Colliders_whose_objects_scale_every_frame_make_no_garbage_and_are_met_at_their_new_size()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            // The offset centre makes the box grow away from its origin: at scale 3 it spans 0 to
            // 3 in Y, so the ray at 2.5 meets it only if the offset is scaled as well.
            s.Create("box").At(0, 0, 5).With<BoxCollider>(b => b.Center = new Vector3(0, 0.5f, 0)).With<Breather>();
            s.Create("ball").At(4, 0, 5).With<SphereCollider>().With<Breather>();
            s.Create("capsule").At(-4, 0, 5).With<CapsuleCollider>().With<Breather>();
            s.Create("crate").At(0, -4, 5).With<BoxCollider>().With<Rigidbody>(r => r.IsKinematic = true).With<Breather>();
        }).Start();
        host.Step(60);

        long before = Allocations.Mark();
        host.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Three times as large: only the grown shapes, their offsets scaled with them, reach these rays.
        (string name, Vector3 from, float distance)[] rays =
        [
            ("box", new(0, 2.5f, 0), 3.5f), ("ball", new(5.2f, 0, 0), 4.1f), ("capsule", new(-5.2f, 0, 0), 4.1f),
            ("crate", new(1.2f, -4, 0), 3.5f),
        ];
        // The rays start at z = 0 and the objects stand at z = 5. Box and crate reach 1.5 toward
        // them, hence 3.5. Ball and capsule have radius 1.5 and are met 1.2 off centre, where the
        // surface is 0.9 nearer than the middle, hence 4.1.
        var physics = host.Game.Physics3D;
        // While swelling, no scale exceeds 1.4, so all rays must miss. This makes the later hits
        // proof of the new size.
        Assert.All(rays, r => Assert.Null(physics.Raycast(new Ray(r.from, Vector3.UnitZ))));
        foreach (var breather in host.Game.Objects.All.Select(o => o.GetComponent<Breather>()).OfType<Breather>())
            breather.Held = 3f;
        // Held only takes effect in the next OnFrame, so the host has to step before the rays are
        // cast again.
        host.Step(3);
        Assert.All(rays, r =>
        {
            var hit = physics.Raycast(new Ray(r.from, Vector3.UnitZ));
            Assert.Equal(r.name, hit?.Object.Name);
            Assert.Equal(r.distance, hit!.Value.Distance, 1);
        });
    }

    /// <summary>Swells and narrows its object every frame, unevenly, or holds it at one scale.</summary>
    sealed class Breather : Component
    {
        /// <summary>
        /// Null lets the object swell; a value fixes all three axes at that scale.
        /// </summary>
        public float? Held;

        protected override void OnFrame()
        {
            // Runs between 0.6 and 1.4, with Y moving against X: at 1.4 the scale is (1.4, 0.6,
            // 1).
            float swell = 1f + 0.4f * MathF.Sin((float)Time.Elapsed * 3f);
            Transform.LocalScale = Held is { } held ? new Vector3(held) : new Vector3(swell, 2f - swell, 1f);
        }
    }

    /// <summary>Swings its object from side to side by its transform.</summary>
    sealed class Shuttle : Component
    {
        public float Reach;
        float startX;

        /// <summary>
        /// Positions are worked out from this start and not from the last frame, so the swing does
        /// not drift. The object must be in place before the component is created.
        /// </summary>
        protected override void OnCreate() => startX = Transform.Position.X;

        protected override void OnFrame()
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(startX + Reach * MathF.Sin((float)Time.Elapsed * 2f), p.Y, p.Z);
        }
    }

    /// <summary>Counts contact calls without keeping anything.</summary>
    sealed class Counter : Component
    {
        public int Calls;

        protected override void OnTriggerEnter2D(Collider2D other) => Calls++;
        protected override void OnTriggerStay2D(Collider2D other) => Calls++;
        protected override void OnTriggerExit2D(Collider2D other) => Calls++;
        /// <summary>
        /// Reads the normal, so the measured frames include a listener using the contact's data; a
        /// zero normal is not counted.
        /// </summary>
        protected override void OnCollisionStay2D(Collision2D c) => Calls += c.Normal == Vector2.Zero ? 0 : 1;
        protected override void OnTriggerEnter(Collider other) => Calls++;
        protected override void OnTriggerStay(Collider other) => Calls++;
        protected override void OnTriggerExit(Collider other) => Calls++;
    }
}
