using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Calmly.Platform;

/// <summary>
/// Chooses, before each step, the walls the library sweeps moving bodies against. Its sweep works per wall and costs
/// time and garbage for every awake body near a swept wall, although a body moving less than half its own thickness
/// a step cannot pass through anything: its centre never crosses a wall's surface. So a static or still body is
/// swept against only while a fast body is about to reach it; a moving kinematic body (a drag) is always swept
/// against; and with nothing to sweep the library skips its sweep altogether.
/// </summary>
internal sealed class Sweeps2D
{
    readonly World library;
    readonly QueryReportFixtureDelegate onWall;
    Body mover = null!;
    bool anySwept;

    public Sweeps2D(World library)
    {
        this.library = library;
        onWall = OnWall;
    }

    public void Choose(List<BodyLink2D> links, float dt, float gravity, bool enabled)
    {
        anySwept = false;
        for (int i = 0; i < links.Count; i++)
        {
            var body = links[i].Body;
            if (body.BodyType == BodyType.Dynamic)
            {
                // A body made dynamic from kinematic keeps its flag; a dynamic one is always the swept side.
                body.IgnoreCCD = false;
                continue;
            }
            bool moving = body.BodyType == BodyType.Kinematic && body.Awake &&
                (body.LinearVelocity != AVector2.Zero || body.AngularVelocity != 0f);
            body.IgnoreCCD = !moving;
            anySwept |= moving;
        }
        if (enabled)
            for (int i = 0; i < links.Count; i++)
            {
                var body = links[i].Body;
                if (body.BodyType != BodyType.Dynamic || !body.Awake) continue;
                var reach = (body.LinearVelocity.Length() + gravity * dt) * dt;
                if (reach > links[i].HalfThickness) MarkWallsAhead(body, reach);
            }
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = enabled && anySwept;
    }

    /// <summary>Sweeps against every wall within the box the body can cover this step.</summary>
    void MarkWallsAhead(Body body, float reach)
    {
        body.GetTransform(out ATransform placement);
        var around = new AVector2(reach);
        mover = body;
        foreach (var fixture in body.FixtureList)
            for (int child = 0; child < fixture.Shape.ChildCount; child++)
            {
                fixture.Shape.ComputeAABB(out var box, ref placement, child);
                box = new AABB(box.LowerBound - around, box.UpperBound + around);
                library.QueryAABB(onWall, ref box);
            }
    }

    bool OnWall(Fixture fixture)
    {
        var wall = fixture.Body;
        if (wall != mover && wall.BodyType != BodyType.Dynamic && !fixture.IsSensor)
        {
            wall.IgnoreCCD = false;
            anySwept = true;
        }
        return true;
    }

    /// <summary>Half the thickness of the thinnest shape of a body: how far it may move in a step without a sweep.</summary>
    public static float HalfThicknessOf(Body body)
    {
        float thinnest = float.PositiveInfinity;
        foreach (var fixture in body.FixtureList)
        {
            if (fixture.IsSensor) continue;
            thinnest = MathF.Min(thinnest, fixture.Shape switch
            {
                CircleShape circle => circle.Radius,
                PolygonShape polygon => Inradius(polygon),
                _ => 0f,
            });
        }
        return float.IsPositiveInfinity(thinnest) ? 0f : thinnest;
    }

    static float Inradius(PolygonShape polygon)
    {
        var centre = polygon.MassData.Centroid;
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < polygon.Vertices.Count; i++)
        {
            var normal = polygon.Normals[i];
            var along = polygon.Vertices[i] - centre;
            nearest = MathF.Min(nearest, normal.X * along.X + normal.Y * along.Y);
        }
        return MathF.Max(nearest, 0f);
    }
}
