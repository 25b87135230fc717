/*
 * Checks that the 2D and 3D physics worlds follow what happens to scene objects: loads, copies,
 * deactivation, rescaling, destruction and concave outlines. Each test builds a small scene on a
 * headless host, changes objects through the public API, steps the host and then asks the worlds
 * by body count, point pick, ray or particle path. The steps between a change and its check
 * matter, since they give the physics time to take the change up. The polygon test compares the
 * picks with its own geometry helpers, Inside and NearEdge.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Physics;

public class PhysicsWorldTests
{
    [Fact]
    public void A_scene_load_empties_both_worlds_but_keeps_the_bodies_of_objects_that_survive_it()
    {
        using var host = new TestContent()
            .Scene("A", s =>
            {
                s.Create("keeper").Box(2, 1f, 1f).Dynamic(2, gravity: false);
                s.Create("crate").Box(2, 1f, 1f).Dynamic(2);
                s.Create("coin").Box(3, 1f, 1f).Dynamic(3);
            })
            .Scene("B", _ => { })
            .Start("A");
        // Scene B is empty, so whatever the worlds hold after the load must have survived from A:
        // the keeper in 2D, and in 3D nothing.
        host.Game.Objects.KeepAcrossLoads(host.Find("keeper")!);
        host.Step();

        host.Game.Scenes.Load("B");
        host.Step(2);

        Assert.Equal(1, host.Game.Physics2D.BodyCount);
        Assert.Equal(0, host.Game.Physics3D.BodyCount);
        Assert.Equal("keeper", host.Game.Physics2D.OverlapPoint(Vector2.Zero)?.Name);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_copy_of_a_live_body_is_a_body_of_its_own_that_outlives_its_original(int dims)
    {
        using var host = TestContent.WithScene("S", s => s.Create("ball").Ball(dims, 0.5f).Dynamic(dims, gravity: false)).Start();
        var original = host.Find("ball")!;
        var copy = host.Game.Objects.Instantiate(original, new Vector3(5, 0, 0), Quaternion.Identity);
        // This second copy is switched off at once, so it must neither move nor add to the body
        // count.
        var hidden = host.Game.Objects.Instantiate(original);
        hidden.SetActive(false);
        if (dims == 2) copy.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0, 1);
        else copy.GetComponent<Rigidbody>()!.Velocity = new Vector3(0, 1, 0);
        host.Game.Objects.Destroy(original);

        host.StepSeconds(1);

        Assert.Equal(0f, PhysicsKit.Speed(hidden));
        // One body is left of three objects: the original is destroyed and the hidden copy is
        // inactive. The live copy went from (5, 0, 0) at one unit a second for a second, hence (5,
        // 1, 0).
        Assert.Equal(1, dims == 2 ? host.Game.Physics2D.BodyCount : host.Game.Physics3D.BodyCount);
        Assert.Equal(new Vector3(5, 1, 0), copy.Transform.Position, new Near(0.05f));
        var picked = dims == 2
            ? host.Game.Physics2D.OverlapPoint(new Vector2(5, 1))?.Owner
            : host.Game.Physics3D.Raycast(new Ray(new Vector3(5, 1, -5), Vector3.UnitZ))?.Object;
        Assert.Same(copy, picked);
    }

    [Fact]
    public void A_3D_object_put_away_and_set_out_again_is_met_where_and_as_it_is_now_and_moves_on_as_it_left()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            // The box has a collider and no rigidbody, the ball has both, so the test covers a
            // fixed and a moving object.
            s.Create("box").At(0, 0, 5).With<BoxCollider>();
            s.Create("ball").At(-6, 0, 5).With<SphereCollider>().With<Rigidbody>(r => { r.UseGravity = false; r.Velocity = Vector3.UnitX; });
        }).Start();
        var physics = host.Game.Physics3D;
        var (box, ball) = (host.Find("box")!, host.Find("ball")!);
        host.Step(30);
        box.SetActive(false);
        ball.SetActive(false);
        host.Step();
        Assert.Null(physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ)));

        // Moved, resized and rescaled while away.
        box.Transform.Position = new Vector3(3, 0, 5);
        box.GetComponent<BoxCollider>()!.Size = new Vector3(2, 2, 2);
        ball.Transform.LocalScale = new Vector3(2);
        box.SetActive(true);
        ball.SetActive(true);
        host.Step();

        // The old line of sight at x 0 must stay empty: the box now stands at x 3, and the ball is
        // still near x -5.5.
        Assert.Null(physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ)));
        // The new size puts the front face at z 4 and the top at y 1. A ray at height 0.9 would
        // pass over the former one-unit box, so a hit proves the resize.
        Assert.Equal(4f, physics.Raycast(new Ray(new Vector3(3, 0.9f, 0), Vector3.UnitZ))?.Distance ?? 0f, 2);
        float x = ball.Transform.Position.X;
        Assert.Equal("ball", physics.Raycast(new Ray(new Vector3(x, 0.9f, 0), Vector3.UnitZ))?.Object.Name);
        // The velocity set before the ball was put away must still be there: one unit a second
        // gives one more unit of x.
        host.StepSeconds(1);
        Assert.Equal(x + 1f, ball.Transform.Position.X, 1);

        // Destroyed while away, then a new scene: nothing of them is left to meet.
        ball.SetActive(false);
        host.Game.Objects.Destroy(ball);
        host.Game.Objects.Destroy(box);
        host.Game.Scenes.Load("S");
        host.Step(2);
        // The reloaded scene brings its own box and ball. A count of two therefore shows that the
        // destroyed pair left no body behind; the box counts although it has no rigidbody.
        Assert.Equal(2, physics.BodyCount);
        Assert.Equal(0, host.Log.Count(LogLevel.Warning) + host.Log.Count(LogLevel.Error));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_collider_shrunk_to_nothing_quietly_has_no_shape_until_it_grows_again(int dims)
    {
        using var host = TestContent.WithScene("S", s => s.Create("button").Box(dims, 1f, 1f)).Start();
        var button = host.Find("button")!;
        // A local function, so each call asks the world anew. The 3D ray starts at z -5, in front
        // of the box, and runs through its middle.
        bool Present() => dims == 2
            ? host.Game.Physics2D.OverlapPoint(Vector2.Zero) != null
            : host.Game.Physics3D.Raycast(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ)) != null;

        // Zero scale leaves no volume to build a shape from. The collider has to drop its shape
        // without a warning and build it again once the scale is back.
        button.Transform.LocalScale = Vector3.Zero;
        host.Step(3);
        Assert.False(Present());
        button.Transform.LocalScale = Vector3.One;
        host.Step(3);
        Assert.True(Present());
        Assert.Equal(0, host.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void Particle_paths_stop_at_the_first_collider_they_enter_in_either_world_but_not_one_they_start_in()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("glass").At(0, 0, 3).With<BoxCollider>();
            s.Create("sheet").At(0, 2).With<BoxCollider2D>();
        }).Start();
        var world = host.Game.Services.Get<IParticleCollisionWorld>()!;

        Assert.True(world.Cast(Vector3.Zero, new Vector3(0, 0, 5), PhysicsLayers.All, out var hit));
        Assert.Equal("glass", hit.Object.Name);
        // The glass is one unit deep around z 3, so its front face is at 2.5. The 2D sheet around
        // y 2 is likewise entered at its lower edge, 1.5.
        Assert.Equal(new Vector3(0, 0, 2.5f), hit.Point, new Near(1e-3f));
        Assert.True(world.Cast(Vector3.Zero, new Vector3(0, 4, 0), PhysicsLayers.All, out hit));
        Assert.Equal("sheet", hit.Object.Name);
        Assert.Equal(1.5f, hit.Point.Y, 3);
        // This path starts in the middle of the glass, which must not count as a hit, and nothing
        // else lies ahead of it.
        Assert.False(world.Cast(new Vector3(0, 0, 3), new Vector3(0, 0, 10), PhysicsLayers.All, out _));
        // The mask ~1 clears bit 0, so colliders on layer 0, the glass among them, are passed
        // over.
        Assert.False(world.Cast(Vector3.Zero, new Vector3(0, 0, 5), ~1, out _));
    }

    /// <summary>
    /// The names steer the test: one containing "prepared" has its cuts made ahead, and one
    /// starting with "held" has cutting held meanwhile. Keep those words when adding a row.
    /// </summary>
    public static TheoryData<string, Vector2[]> Outlines => new()
    {
        // A jar's wall: down the inside, round the bottom, up, then back outside; cut ahead, as the jars' walls are.
        { "prepared band", [new(-1, 2), new(-1, 0.2f), new(-0.6f, 0), new(0.6f, 0), new(1, 0.2f), new(1, 2),
                   new(1.2f, 2), new(1.2f, 0.1f), new(0.65f, -0.2f), new(-0.65f, -0.2f), new(-1.2f, 0.1f), new(-1.2f, 2)] },
        // Prepared while cutting is held (a launch before its first frame): the collider cuts it itself.
        { "held prepared band", [new(-1, 2), new(-1, 0.3f), new(-0.5f, 0), new(0.5f, 0), new(1, 0.3f), new(1, 2),
                   new(1.2f, 2), new(1.2f, 0.2f), new(0.6f, -0.2f), new(-0.6f, -0.2f), new(-1.2f, 0.2f), new(-1.2f, 2)] },
        { "band", [new(-1, 2), new(-1, 0), new(1, 0), new(1, 2), new(1.2f, 2), new(1.2f, -0.2f), new(-1.2f, -0.2f), new(-1.2f, 2)] },
        { "L", [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] },
        { "zigzag", [new(0, 0), new(1, 1), new(2, 0), new(3, 1), new(3, 2), new(0, 2)] },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void A_concave_polygon_collider_covers_exactly_its_outline(string name, Vector2[] outline)
    {
        bool held = name.StartsWith("held");
        // The hold must come before Prepare and last through the first step, so that the collider
        // meets an outline whose cuts were held back. The finally lifts it even if the start
        // fails, since the hold is static and would reach past this case.
        if (held) PolygonCuts.Hold();
        HeadlessHost host;
        try
        {
            if (name.Contains("prepared")) PolygonCuts.Prepare(outline);
            host = TestContent.WithScene("S", s => s.Create(name).With<PolygonCollider2D>(p => p.Points = outline)).Start();
            host.Step();
        }
        finally
        {
            if (held) PolygonCuts.Release();
        }
        using var _ = host;

        // The grid overlaps the outlines on every side: they span x -1.2 to 3 and y -0.2 to 2.
        // Comparing both answers catches a filled notch as well as a hole in the solid part.
        for (float x = -1.5f; x <= 3.2f; x += 0.07f)
        for (float y = -0.5f; y <= 2.3f; y += 0.07f)
        {
            var at = new Vector2(x, y);
            if (NearEdge(outline, at)) continue;
            Assert.True(Inside(outline, at) == (host.Game.Physics2D.OverlapPoint(at) != null), $"{name} at {at}");
        }
    }

    /// <summary>
    /// Counts the edges crossed by a line from p towards +x; an odd count means inside. In the L,
    /// (1.5, 0.5) crosses just the edge at x 2 and is inside, while (1.5, 1.5) crosses none and is
    /// outside.
    /// </summary>
    static bool Inside(Vector2[] outline, Vector2 p)
    {
        bool inside = false;
        // j trails i by one and starts at the last point, which closes the outline. An edge passes
        // the height test only if its ends lie on different sides of p.Y, so the division below
        // never meets a horizontal edge.
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
            if ((outline[i].Y > p.Y) != (outline[j].Y > p.Y) &&
                p.X < (outline[j].X - outline[i].X) * (p.Y - outline[i].Y) / (outline[j].Y - outline[i].Y) + outline[i].X)
                inside = !inside;
        return inside;
    }

    // The library gives polygons a thin skin; points that close to an edge may fall either way.
    static bool NearEdge(Vector2[] outline, Vector2 p)
    {
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var edge = outline[i] - outline[j];
            // t is where p falls along the edge, 0 at one end and 1 at the other. The clamp makes
            // a point beyond an end measure to that end instead of to the endless line.
            float t = Math.Clamp(Vector2.Dot(p - outline[j], edge) / edge.LengthSquared(), 0f, 1f);
            if (Vector2.Distance(p, outline[j] + edge * t) < 0.02f) return true;
        }
        return false;
    }
}
