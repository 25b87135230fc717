/*
 * Checks what rays and point picks report: which collider is met, how far away, with which normal
 * and texture coordinate, and under which reach and layer mask. The 3D tests shoot along z at a
 * fixed row of boxes or at a one-sided quad, and the 2D ones pick points in the x–y plane or shoot
 * along x. Expected distances follow from the positions and sizes in each scene. Where an object
 * or mesh is changed after the start, the host is stepped before the next query.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Physics;

public class RaycastTests
{
    // Three boxes one unit deep along +z: "near" (front face at z 1.5), "middle" on layer 1 (a trigger, at 3.5), "far" (at 5.5).
    static HeadlessHost Row() => TestContent.WithScene("S", s =>
    {
        s.Create("near").At(0, 0, 2).With<BoxCollider>();
        s.Create("middle").At(0, 0, 4).OnLayer(1).With<BoxCollider>(b => b.IsTrigger = true);
        s.Create("far").At(0, 0, 6).With<BoxCollider>();
        s.Create("beside").At(3, 0, 1).With<SphereCollider>();
    }).Start();

    /// <summary>
    /// Reach 1.4 ends just short of the near face at 1.5. Mask ~1 drops layer 0, so the ray passes
    /// "near" and meets the trigger on layer 1. With ~2 as well only "far" is left, at 5.5 and so
    /// beyond a reach of 4.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, PhysicsLayers.All, "near", 1.5f)]
    [InlineData(1.4f, PhysicsLayers.All, null, 0f)]
    [InlineData(float.PositiveInfinity, ~1, "middle", 3.5f)]
    [InlineData(4f, ~1 & ~2, null, 0f)]
    public void A_ray_returns_the_nearest_collider_it_meets_within_reach_on_the_chosen_layers(float reach, int mask, string? expected, float distance)
    {
        using var host = Row();
        var hit = host.Game.Physics3D.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), reach, mask);

        Assert.Equal(expected, hit?.Object.Name);
        // The rows that expect no hit end here, after the null name was compared; their distance
        // is a filler.
        if (hit is not { } h) return;
        Assert.Equal(distance, h.Distance, 3);
        Assert.Equal(new Vector3(0, 0, distance), h.Point);
        Assert.Equal(-1f, h.Normal.Z, 3);
    }

    [Fact]
    public void A_ray_through_every_collider_lists_them_nearest_first_and_a_moved_collider_is_met_where_it_went()
    {
        using var host = Row();
        var hits = new List<RaycastHit>();
        host.Game.Physics3D.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), hits);
        Assert.Equal(["near", "middle", "far"], hits.Select(h => h.Object.Name));

        // The sphere stood off the ray at x 3. At z 1 it comes before the near box, so it must now
        // be the first hit.
        host.Find("beside")!.Transform.Position = new Vector3(0, 0, 1);
        host.Step(2);
        Assert.Equal("beside", host.Game.Physics3D.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ))?.Object.Name);
    }

    /// <summary>
    /// The quad is centred and one unit wide before scaling, so u is x + 0.5 and v is y + 0.5: x
    /// 0.25 gives u 0.75. The first row falls on the diagonal shared by both triangles, the second
    /// in one triangle and the third in the other.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.5f)]
    [InlineData(0.25f, -0.25f, 0.75f, 0.25f)]
    [InlineData(-0.4f, 0.3f, 0.1f, 0.8f)]
    public void A_ray_on_a_mesh_reports_the_texture_coordinate_there_and_one_from_behind_passes(float x, float y, float u, float v)
    {
        using var host = TestContent.WithScene("S", s => s.Create("quad").At(0, 0, 5).Scaled(2f)
            .With<MeshCollider>(m => m.Mesh = Quad())).Start();

        // x and y are in the quad's own units, so they are doubled to match its scale of 2.
        var hit = host.Game.Physics3D.Raycast(new Ray(new Vector3(x * 2f, y * 2f, 0f), Vector3.UnitZ));

        Assert.NotNull(hit);
        Assert.Equal(5f, hit.Value.Distance, 3);
        Assert.Equal(u, hit.Value.TextureCoord.X, 3);
        Assert.Equal(v, hit.Value.TextureCoord.Y, 3);
        // The same spot is approached from z 10, where the quad shows its back, and must be passed
        // through.
        Assert.Null(host.Game.Physics3D.Raycast(new Ray(new Vector3(x * 2f, y * 2f, 10f), -Vector3.UnitZ)));
    }

    [Fact]
    public void A_mesh_collider_takes_up_a_change_of_its_mesh_at_the_next_step()
    {
        var mesh = Quad();
        using var host = TestContent.WithScene("S", s => s.Create("quad").At(0, 0, 5).With<MeshCollider>(m => m.Mesh = mesh)).Start();
        var aside = new Ray(new Vector3(3, 0, 0), Vector3.UnitZ);
        Assert.Null(host.Game.Physics3D.Raycast(aside));

        // The mesh object stays the same and gets a new vertex array, shifted by 3 in x and 1 in
        // z. The ray at x 3 then meets it at 5 + 1 = 6.
        mesh.Vertices = mesh.Vertices.Select(v => v + new Vector3(3, 0, 1)).ToArray();
        host.Step(2);

        Assert.Equal(6f, host.Game.Physics3D.Raycast(aside)?.Distance ?? 0f, 3);
    }

    // A unit square in the x–y plane facing −z (clockwise from the front), texture (0, 0) at its bottom left.
    static Mesh Quad() => new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
    };

    /// <summary>
    /// The points lie just inside or outside an edge. The offset box spans x 0.5 to 1.5, so 1.4 is
    /// in and 0.4 out; the doubled circle reaches 1, between 0.9 and 1.1. An edge collider encloses
    /// no area, so even a point on it finds nothing.
    /// </summary>
    [Theory]
    [InlineData("box", 1.4f, 0.9f, true)]
    [InlineData("box", 0.4f, 0.9f, false)]
    [InlineData("circle", 0.9f, 0f, true)]
    [InlineData("circle", 1.1f, 0f, false)]
    [InlineData("polygon", 1.5f, 0.5f, true)]
    [InlineData("polygon", 1.5f, 1.5f, false)]
    [InlineData("edge", 0f, 0f, false)]
    [InlineData("sprite", 0.9f, -0.45f, true)]
    [InlineData("sprite", 0.9f, 0.55f, false)]
    public void A_point_pick_finds_a_2D_collider_only_inside_its_scaled_shape(string shape, float x, float y, bool inside)
    {
        // The painter throws if called: the collider has to get its size from the sprite's width
        // and height alone.
        var sprite = new Sprite("card", 200, 100, () => throw new InvalidOperationException("headless runs never paint"));
        using var host = TestContent.WithScene("S", s =>
        {
            var obj = s.Create(shape);
            switch (shape)
            {
                case "box": obj.With<BoxCollider2D>(b => { b.Size = new Vector2(1, 2); b.Offset = new Vector2(1, 0); }); break;
                case "circle": obj.Scaled(2f).With<CircleCollider2D>(); break;
                // An L: the square (0..2, 0..2) without its top right quarter.
                case "polygon": obj.With<PolygonCollider2D>(p => p.Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)]); break;
                case "edge": obj.With<EdgeCollider2D>(); break;
                default: obj.With<SpriteRenderer>(r => r.Sprite = sprite).With<BoxCollider2D>(); break;
            }
        }).Start();

        Assert.Equal(inside ? shape : null, host.Game.Physics2D.OverlapPoint(new Vector2(x, y))?.Name);
    }

    [Fact]
    public void Among_overlapping_2D_colliders_the_pick_takes_the_nearest_viewer_and_a_2D_ray_the_first_met()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("back").At(0, 0, 1).With<BoxCollider2D>(b => b.Size = new Vector2(2, 2));
            s.Create("front").At(0, 0, -1).With<CircleCollider2D>();
            s.Create("wall").At(5, 0).With<BoxCollider2D>(b => b.IsTrigger = true);
        }).Start();

        Assert.Equal("front", host.Game.Physics2D.OverlapPoint(Vector2.Zero)?.Name);
        // The corner point is about 1.13 from the centre, outside the round front collider but
        // within the back box, which reaches 1 each way.
        Assert.Equal("back", host.Game.Physics2D.OverlapPoint(new Vector2(0.8f, 0.8f))?.Name);

        // The ray starts right of the back box and meets the wall's left side at x 4.5, 2.5 away,
        // trigger or not. A reach of 2 falls short of it.
        var hit = host.Game.Physics2D.Raycast(new Vector2(2, 0), Vector2.UnitX);
        Assert.Equal("wall", hit?.Object.Name);
        Assert.Equal(2.5f, hit!.Value.Distance, 2);
        Assert.Null(host.Game.Physics2D.Raycast(new Vector2(2, 0), Vector2.UnitX, 2f));
        // A 2D ray that starts inside a collider reports it at distance 0.
        Assert.Equal(0f, host.Game.Physics2D.Raycast(Vector2.Zero, Vector2.UnitX)!.Value.Distance);
    }
}
