/*
 * Checks how rigid bodies move in both physics: held and released, pushed by a kinematic body,
 * driven by forces or a set velocity, and rolling. Each test builds its scene, sets properties on
 * the live body, steps the host for a number of steps or seconds and compares the transform or
 * speed with simple mechanics. Most tests run once per dimension through the dims argument, while
 * the tests of world units and rolling are 2D. AngleOf and LastTouch read out a turn and a contact
 * for them.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// Names what holds the body at first and is then switched: being kinematic, or having no
    /// gravity.
    /// </summary>
    public enum Release { Kinematic, Gravity }

    [Theory]
    [InlineData(2, Release.Kinematic)]
    [InlineData(2, Release.Gravity)]
    [InlineData(3, Release.Kinematic)]
    [InlineData(3, Release.Gravity)]
    public void A_held_body_stays_put_until_switched_then_falls(int dims, Release release)
    {
        using var host = TestContent.WithScene("S", s =>
        {
            var toy = s.Create("toy").At(1, 2).Box(dims, 0.5f, 0.5f);
            if (release == Release.Kinematic) toy.Kinematic(dims);
            else toy.Dynamic(dims, gravity: false);
        }).Start();
        host.StepSeconds(2);
        var toy = host.Find("toy")!;
        // The comparison is exact: two seconds of being held may not cause even a small drift.
        Assert.Equal(new Vector3(1, 2, 0), toy.Transform.Position);

        switch (dims, release)
        {
            case (2, Release.Kinematic): toy.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Dynamic; break;
            // Gravity and automatic mass change together while the body is at rest; the fall must
            // come out the same as in the other cases.
            case (2, Release.Gravity):
                toy.GetComponent<Rigidbody2D>()!.GravityScale = 1f;
                toy.GetComponent<Rigidbody2D>()!.UseAutoMass = true;
                break;
            case (3, Release.Kinematic): toy.GetComponent<Rigidbody>()!.IsKinematic = false; break;
            default: toy.GetComponent<Rigidbody>()!.UseGravity = true; break;
        }
        host.StepSeconds(1);

        // Free fall covers 4.9 units in a second.
        Assert.InRange(toy.Transform.Position.Y, 2f - 5.2f, 2f - 4.4f);
        Assert.Equal(1f, toy.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_kinematic_body_moved_by_its_transform_pushes_a_resting_box_and_keeps_its_own_path(int dims)
    {
        using var host = TestContent.WithScene("S", s =>
        {
            // The floor is one unit thick around y -0.5, so its top is at y 0 and a half-unit box
            // rests with its centre at 0.25.
            s.Create("floor").At(0, -0.5f).Box(dims, 20f, 1f);
            s.Create("box").At(0, 0.25f).Box(dims, 0.5f, 0.5f).Dynamic(dims);
            // At height 0.3 the pusher's underside is 0.05 above the floor, so it meets the box
            // without rubbing on the ground.
            s.Create("pusher").At(-2, 0.3f).Box(dims, 0.5f, 0.5f).Kinematic(dims)
                .With<Slider>(m => m.Velocity = new Vector3(1f, 0, 0));
        }).Start();

        host.StepSeconds(3);

        var pusher = host.Find("pusher")!.Transform.Position;
        // Three seconds at one unit a second take it from -2 to 1, and the box's resistance may
        // not slow it.
        Assert.Equal(new Vector3(1f, 0.3f, 0f), pusher, new Near(0.02f));
        // Two half-unit boxes side by side have their centres 0.5 apart; 0.45 leaves a little room
        // for overlap.
        Assert.True(host.Find("box")!.Transform.Position.X > pusher.X + 0.45f, "the box was pushed ahead of the pusher");
    }

    /// <summary>
    /// With push 10 and mass 2, an impulse gives 10 / 2 = 5 and a velocity change gives 10 whatever
    /// the mass. Force and acceleration act over one physics step of 0.02 seconds: 10 / 2 × 0.02 =
    /// 0.1 and 10 × 0.02 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(2, ForceMode.Force, 2f, 0.1f)]
    [InlineData(2, ForceMode.Impulse, 2f, 5f)]
    [InlineData(3, ForceMode.Force, 2f, 0.1f)]
    [InlineData(3, ForceMode.Acceleration, 2f, 0.2f)]
    [InlineData(3, ForceMode.Impulse, 2f, 5f)]
    [InlineData(3, ForceMode.VelocityChange, 2f, 10f)]
    public void A_push_of_ten_changes_the_velocity_by_its_mode_and_the_mass(int dims, ForceMode mode, float mass, float expectedSpeed)
    {
        using var host = TestContent.WithScene("S", s => s.Create("puck").Box(dims, 0.5f, 0.5f).Dynamic(dims, gravity: false)).Start();
        host.Step();
        var puck = host.Find("puck")!;
        if (dims == 2)
        {
            var body = puck.GetComponent<Rigidbody2D>()!;
            body.Mass = mass;
            // 2D has two modes here, so anything but Impulse becomes Force; the 2D rows use just
            // those two.
            body.AddForce(new Vector2(10f, 0f), mode == ForceMode.Impulse ? ForceMode2D.Impulse : ForceMode2D.Force);
        }
        else
        {
            var body = puck.GetComponent<Rigidbody>()!;
            body.Mass = mass;
            body.AddForce(new Vector3(10f, 0f, 0f), mode);
        }
        // Several steps are run after one push, so a force that was applied again on later steps
        // would show as too high a speed.
        host.Step(5);

        Assert.Equal(expectedSpeed, PhysicsKit.Speed(puck), 3);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_velocity_set_on_a_body_carries_it_and_the_transform_follows(int dims)
    {
        using var host = TestContent.WithScene("S", s => s.Create("puck").Box(dims, 0.5f, 0.5f).Dynamic(dims, gravity: false)).Start();
        var puck = host.Find("puck")!;
        if (dims == 2) puck.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, 2f);
        else puck.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, 2f, 0f);

        host.StepSeconds(1);

        Assert.Equal(2f, puck.Transform.Position.Y, 1);
    }

    [Fact]
    public void What_a_2D_component_reads_is_in_world_units_whatever_the_physics_holds_inside()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("floor").At(0, -0.5f).Box(2, 20f, 1f);
            s.Create("ball").At(0, 1f).Ball(2, 0.25f).Dynamic(2).With<LastTouch>();
            s.Create("crate").At(3, 0.25f).With<BoxCollider2D>(b => { b.Size = new Vector2(0.5f, 0.5f); b.Density = 2f; })
                .With<Rigidbody2D>(b => b.UseAutoMass = true);
        }).Start();
        host.StepSeconds(2);

        var ball = host.Find("ball")!;
        // A ball of radius 0.25 at rest on the floor's top at y 0 has its centre at 0.25 and
        // touches at y 0. The normal it is given points down, towards the floor.
        Assert.Equal(0.25f, ball.Transform.Position.Y, 2);
        var touch = ball.GetComponent<LastTouch>()!;
        Assert.Equal(0f, touch.Point.Y, 2);
        Assert.Equal(-1f, touch.Normal.Y, 3);
        // Density 2 over a quarter of a square unit.
        Assert.Equal(0.5f, host.Find("crate")!.GetComponent<Rigidbody2D>()!.Mass, 3);
        Assert.Equal(new Vector2(0f, -9.81f), host.Game.Physics2D.Gravity);

        var hit = host.Game.Physics2D.Raycast(new Vector2(0f, 5f), -Vector2.UnitY)!.Value;
        // The ray comes down from y 5 and meets the top of the ball at 0.25 + 0.25 = 0.5, so it
        // travels 4.5.
        Assert.Equal(0.5f, hit.Point.Y, 2);
        Assert.Equal(4.5f, hit.Distance, 2);
        // Picks at 0.2 and 0.3 from the centre lie on either side of the radius of 0.25.
        Assert.Same(ball.GetComponent<CircleCollider2D>(), host.Game.Physics2D.OverlapPoint(new Vector2(0.2f, 0.25f)));
        Assert.Null(host.Game.Physics2D.OverlapPoint(new Vector2(0.3f, 0.25f)));
    }

    [Fact]
    public void A_rolling_ball_turns_by_its_roll_and_a_turn_given_to_it_holds_when_it_stops_being_round()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("floor").At(0, -0.5f).Box(2, 200f, 1f);
            s.Create("ball").At(0, 0.25f).Ball(2, 0.25f).Dynamic(2);
        }).Start();
        var ball = host.Find("ball")!;
        var body = ball.GetComponent<Rigidbody2D>()!;
        body.Velocity = new Vector2(2f, 0f);
        host.StepSeconds(1);

        // Rolling without slipping by now: the turn is the distance over the radius, clockwise.
        float x = ball.Transform.Position.X, angle = AngleOf(ball);
        host.Step(6);
        float rolled = ball.Transform.Position.X - x;
        Assert.InRange(rolled, 0.1f, 0.3f);
        // Rolling towards +x turns the ball clockwise, hence the minus: 0.2 units over a radius of
        // 0.25 is -0.8 radians. The remainder folds a jump of AngleOf past half a turn back into
        // range; the distance allowed above keeps the turn at 1.2 radians or less, so the fold
        // stays unambiguous.
        Assert.Equal(-rolled / 0.25f, MathF.IEEERemainder(AngleOf(ball) - angle, MathF.Tau), 2);

        // Gravity and both velocities are cleared and the ball is lifted off the floor, so that
        // nothing but the given rotation can set its angle from here on.
        body.GravityScale = 0f;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        ball.Transform.Position = new Vector3(0f, 3f, 0f);
        ball.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        host.Step(3);
        Assert.Equal(MathF.PI / 2, AngleOf(ball), 4);

        // A bar across the ball, along its own x axis: turned a quarter, it stands upright.
        ball.With<BoxCollider2D>(b => b.Size = new Vector2(1.2f, 0.1f));
        host.Step(3);
        Assert.Equal(MathF.PI / 2, AngleOf(ball), 4);
        // This point is 0.5 above the centre, outside the ball but within the upright bar, which
        // reaches 0.6. The point 0.5 to the side would be covered if the bar had ignored the turn.
        Assert.IsType<BoxCollider2D>(host.Game.Physics2D.OverlapPoint(new Vector2(0f, 3.5f)));
        Assert.Null(host.Game.Physics2D.OverlapPoint(new Vector2(0.5f, 3f)));
    }

    /// <summary>
    /// The angle of the object's own x axis in the x–y plane, in radians from -π to π, so it jumps
    /// when a turn passes half a circle.
    /// </summary>
    static float AngleOf(SceneObject obj) => MathF.Atan2(obj.Transform.Right.Y, obj.Transform.Right.X);

    /// <summary>Keeps where its object last touched something, and which way.</summary>
    sealed class LastTouch : Component
    {
        public Vector2 Point, Normal;

        protected override void OnCollisionStay2D(Collision2D c)
        {
            Point = c.Point;
            Normal = c.Normal;
        }
    }
}
