using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Calmly.Platform;

/// <summary>
/// Runs the 3D physics library once, in a world of its own, before any scene needs it: thin boxes thrown onto a
/// table, swept, landing on each other and coming to rest, with rays and box queries over them. The first scene
/// whose coins fall then finds the library's code compiled; before, its first steps took 20–60 ms each, compiling.
/// Meant for a background thread at launch (the game's code warm-up runs it); it touches no game state.
/// </summary>
public static class PhysicsWarmUp
{
    const float Step = 0.02f;
    const int Boxes = 12, Steps = 150;

    public static void Run()
    {
        using var world = new World { BroadPhaseFilter = new ContactFilter3D(new LayerPairs()) };
        var table = world.CreateRigidBody();
        table.AddShape(new BoxShape(4f, 0.6f, 4f));
        table.MotionType = MotionType.Static;
        var bodies = new List<RigidBody>();
        for (int i = 0; i < Boxes; i++)
        {
            var body = world.CreateRigidBody();
            body.AddShape(i % 4 == 3 ? new SphereShape(0.2f) : new BoxShape(0.5f, 0.1f, 0.5f));
            body.Position = new JVector(i % 3 * 0.25f - 0.25f, 1f + i * 0.2f, i % 2 * 0.2f);
            body.Orientation = JQuaternion.CreateRotationX(0.3f * i);
            body.SetMassInertia(0.2f);
            body.Velocity = new JVector(0f, -4f - i, 0f);
            bodies.Add(body);
        }

        var found = new List<IDynamicTreeProxy>();
        for (int step = 0; step < Steps; step++)
        {
            // Both sweeping settings the world uses, and bodies swept and not.
            world.CcdIterations = step < Steps / 2 ? 4 : 2;
            foreach (var body in bodies) body.EnableCcd = body.Velocity.Length() > 1f;
            world.Step(Step, false);
            foreach (var body in bodies)
                foreach (var arbiter in body.Contacts) _ = arbiter.Handle.Data.UsageMask;
            found.Clear();
            var box = bodies[step % Boxes].Shapes[0].WorldBoundingBox;
            world.DynamicTree.Query(found, in box);
            RigidBodyShape a = bodies[step % Boxes].Shapes[0], b = bodies[(step + 1) % Boxes].Shapes[0];
            JQuaternion ra = a.RigidBody.Orientation, rb = b.RigidBody.Orientation;
            JVector pa = a.RigidBody.Position, pb = b.RigidBody.Position;
            NarrowPhase.Overlap(in a, in b, in ra, in rb, in pa, in pb);
            world.DynamicTree.RayCast(new JVector(0f, 5f, 0f), new JVector(0f, -1f, 0f), null, null, out _, out _, out _);
            world.DynamicTree.RayCast(new JVector(0f, 5f, 0f), new JVector(0f, -1f, 0f), 10f, null, null, out _, out _, out _);
        }
    }
}
