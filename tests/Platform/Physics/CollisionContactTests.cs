/*
 * Checks the life of a contact, from enter through stay to exit, and the layer and gravity
 * settings that govern it. Tests build a small scene, step the host until balls have landed, then
 * change something, such as switching off the floor's collider. ContactJournal writes the calls
 * into lists which the tests read back, and ContactCount covers pairs that nobody listens to.
 * Cases with a dims parameter run the same scene in the 2D and the 3D world.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Physics;

public class CollisionContactTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_ball_landing_on_a_floor_enters_stays_while_resting_and_exits_when_the_floor_goes(int dims)
    {
        var log = new List<string>();
        var steps = new List<int>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("floor").At(0, -1).Box(dims, 6f, 1f).Journal(log, steps);
            s.Create("ball").At(0, 1).Ball(dims, 0.25f).Dynamic(dims).Journal(log, steps);
        }).Start();

        host.StepSeconds(3);

        var ball = host.Find("ball")!;
        // The floor's top is at -1 + 0.5 = -0.5, so a ball of radius 0.25 rests at -0.25.
        Assert.InRange(ball.Transform.Position.Y, -0.27f, -0.23f);
        var heard = log.Where(e => e.StartsWith("ball:")).ToList();
        Assert.Equal("ball:CollisionEnter:floor", heard[0]);
        Assert.All(heard.Skip(1), e => Assert.Equal("ball:CollisionStay:floor", e));
        Assert.Contains("floor:CollisionEnter:ball", log);
        // At rest (and asleep) the contact still stays every step.
        var ballSteps = steps.Where((_, i) => log[i].StartsWith("ball:")).TakeLast(60).ToList();
        // Both journals append to the same two lists, one entry to each per call, so index i in
        // one matches i in the other. Sixty consecutive step numbers show that no step was missed
        // and none was reported twice.
        Assert.Equal(Enumerable.Range(ballSteps[0], 60), ballSteps);

        var first = ball.GetComponent<ContactJournal>()!.FirstCollision!.Value;
        Assert.Equal("floor", first.other.Owner.Name);
        // Each side gets the contact from its own view: own is the listener's collider, and the
        // normal points from the listener to the other object. The floor's normal is therefore the
        // reverse of the ball's.
        Assert.Same(PhysicsKit.ColliderOf(ball), first.own);
        Assert.True(first.normal.Y < -0.99f, $"normal from the ball toward the floor, was {first.normal}");

        var floorsView = host.Find("floor")!.GetComponent<ContactJournal>()!.FirstCollision!.Value;
        Assert.True(floorsView.normal.Y > 0.99f, $"normal from the floor toward the ball, was {floorsView.normal}");

        log.Clear();
        PhysicsKit.ColliderOf(host.Find("floor")!).Enabled = false;
        host.StepSeconds(1);
        // Sorted, because the test does not care which side hears first. Each side must get
        // exactly one exit and nothing more.
        Assert.Equal(["ball:CollisionExit:floor", "floor:CollisionExit:ball"], log.Order());
        Assert.True(ball.Transform.Position.Y < -2f, "without its floor the ball falls again");
    }

    [Fact]
    public void A_listener_added_to_a_resting_ball_that_nobody_heard_hears_its_own_exit_from_the_floor()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("floor").At(0, -1).Box(2, 6f, 1f);
            s.Create("early").At(0, 1).Ball(2, 0.25f).Dynamic(2).Journal(log);
        }).Start();
        host.StepSeconds(1);
        // The early ball's pair with the floor ends and goes back to the pool, with the views it was heard through.
        host.Find("early")!.SetActive(false);
        host.Step();
        var late = host.Game.Objects.Create("late");
        late.Transform.Position = new Vector3(0f, 1f, 0f);
        late.Ball(2, 0.25f).Dynamic(2);
        // The ball falls 1.25 units, which takes about 0.5 s, so it is resting before the listener
        // is added.
        host.StepSeconds(1);

        log.Clear();
        // Added only now, so the contact began and lasted without a listener. The exit is the
        // first call this journal gets, and so also the one that fills FirstCollision.
        var journal = late.AddComponent<ContactJournal>();
        journal.Entries = log;
        PhysicsKit.ColliderOf(host.Find("floor")!).Enabled = false;
        host.Step();

        Assert.Equal(["late:CollisionExit:floor"], log);
        // The collider must be the late ball's own, not one left over from the early ball's ended
        // pair.
        Assert.Same(PhysicsKit.ColliderOf(late), journal.FirstCollision!.Value.own);
    }

    [Fact]
    public void A_ball_rolling_across_the_pieces_of_a_cut_floor_stays_in_one_contact_heard_or_not()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            // A shallow dip in its top makes a floor concave: it is cut into pieces that meet under the rolling ball.
            Vector2[] dipped = [new(-3f, -1f), new(3f, -1f), new(3f, 0f), new(0f, -0.02f), new(-3f, 0f)];
            s.Create("floor").With<PolygonCollider2D>(p => p.Points = dipped);
            s.Create("ball").At(-0.3f, 0.25f).Ball(2, 0.25f).Dynamic(2).Journal(log);
            s.Create("quiet floor").At(0f, -5f).With<PolygonCollider2D>(p => p.Points = dipped);
            s.Create("quiet ball").At(-0.3f, -4.75f).Ball(2, 0.25f).Dynamic(2);
        }).Start();
        // Lets both balls settle first, so that their contacts already exist when the counting
        // starts.
        host.StepSeconds(0.25);
        host.Find("ball")!.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0.6f, 0f);
        host.Find("quiet ball")!.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0.6f, 0f);

        var counts = new List<int>();
        for (int i = 0; i < 120; i++)
        {
            host.Step();
            counts.Add(host.Game.Physics2D.ContactCount);
        }

        Assert.True(host.Find("quiet ball")!.Transform.Position.X > 0.3f, "the balls rolled across the dip");
        // One contact for each ball and its floor, in every step. Counting the floor's pieces
        // separately would give more than 2 at a seam, and losing the contact there would give
        // fewer.
        Assert.All(counts, n => Assert.Equal(2, n));
        // A seam treated as a new contact would show up as a second enter or as an exit.
        Assert.Equal("ball:CollisionEnter:floor", log[0]);
        Assert.All(log.Skip(1), e => Assert.Equal("ball:CollisionStay:floor", e));

        host.Find("quiet ball")!.SetActive(false);
        host.Step();
        Assert.Equal(1, host.Game.Physics2D.ContactCount);
    }

    [Fact]
    public void Layers_told_to_ignore_each_other_pass_through_but_still_meet_triggers_and_rays()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            // Only "ghost" (layer 8) and "floor" (layer 9) ignore each other. "ball" keeps its
            // default layer and lands on the same floor, which shows that the floor itself is
            // still solid.
            s.Game.Physics3D.IgnoreLayerCollision(8, 9);
            s.Create("floor").OnLayer(9).At(0, -1).Box(3, 6f, 1f);
            s.Create("zone").At(0, -3).Box(3, 6f, 1f, trigger: true).Journal(log);
            s.Create("ghost").OnLayer(8).At(-1, 1).Ball(3, 0.25f).Dynamic(3);
            s.Create("ball").At(1, 1).Ball(3, 0.25f).Dynamic(3);
        }).Start();

        // At x = -2.5 the ray passes clear of both balls and comes down on the floor, which spans
        // -3 to 3.
        Assert.NotNull(host.Game.Physics3D.Raycast(new Ray(new Vector3(-2.5f, 5, 0), -Vector3.UnitY)));
        host.StepSeconds(2);

        Assert.InRange(host.Find("ball")!.Transform.Position.Y, -0.27f, -0.23f);
        Assert.True(host.Find("ghost")!.Transform.Position.Y < -3f);
        Assert.Contains("zone:TriggerEnter:ghost", log);
        // Set as (8, 9) and asked as (9, 8): the order of the two layers must not matter.
        Assert.True(host.Game.Physics3D.IgnoresLayerCollision(9, 8));
    }

    [Fact]
    public void Layer_pairs_and_gravity_a_scene_sets_are_back_to_their_defaults_in_the_next_scene()
    {
        using var host = TestContent.WithScene("Set", s =>
        {
            s.Game.Physics3D.IgnoreLayerCollision(8, 9);
            s.Game.Physics3D.Gravity = new Vector3(0, -2, 0);
            s.Game.Physics2D.Gravity = new Vector2(0, 3);
        }).Scene("Plain", _ => { }).Start("Set");

        // The same host and physics worlds go on into the next scene, so these settings would
        // carry over if loading did not reset them. The step lets the load take effect before they
        // are read.
        host.Game.Scenes.Load("Plain");
        host.Step();

        Assert.False(host.Game.Physics3D.IgnoresLayerCollision(8, 9));
        Assert.Equal(new Vector3(0, -9.81f, 0), host.Game.Physics3D.Gravity);
        Assert.Equal(new Vector2(0, -9.81f), host.Game.Physics2D.Gravity);
    }
}
