/*
 * Checks the calls that triggers make as objects enter, stay and leave, in 2D and 3D. Journals on
 * the objects of a scene write to one shared list, with entries such as "ball:TriggerEnter:zone":
 * who heard it, which call, and the other object. A test steps the host, ends or alters the
 * contact in some way, and compares the entries, usually one receiver at a time through Of. Small
 * components at the end act from inside a contact call by destroying, releasing or throwing.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Physics;

public class TriggerContactTests
{
    /// <summary>
    /// The ways a contact can end without the visitor moving away.
    /// </summary>
    public enum Ending { Destroy, Deactivate, DisableCollider }

    /// <summary>
    /// Picks the entries heard by one object, in their order. The colon ties the match to the
    /// receiver, so entries that merely name the object as the other party are left out.
    /// </summary>
    static List<string> Of(List<string> log, string who) => log.Where(e => e.StartsWith(who + ":")).ToList();

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_body_falling_through_a_trigger_enters_stays_every_step_and_exits_once_on_both_sides(int dims)
    {
        var log = new List<string>();
        var steps = new List<int>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("zone").Box(dims, 1f, 1f, trigger: true).Journal(log, steps);
            // The ball starts with its underside at 1.75, clear of the zone's top at 0.5, so the
            // first entry must be an enter made by falling in.
            s.Create("ball").At(0, 2).Ball(dims, 0.25f).Dynamic(dims).Journal(log, steps);
        }).Start();

        host.StepSeconds(1.5);

        var ball = Of(log, "ball");
        Assert.Equal("ball:TriggerEnter:zone", ball[0]);
        Assert.Equal("ball:TriggerExit:zone", ball[^1]);
        Assert.True(ball.Count > 6);
        Assert.All(ball[1..^1], e => Assert.Equal("ball:TriggerStay:zone", e));
        // Steps are matched to entries by index, which relies on the journals adding one step for
        // each entry to the two shared lists.
        var ballSteps = steps.Where((_, i) => log[i].StartsWith("ball:")).ToList();
        // The step numbers must run on without a gap or a repeat, so each step from enter to exit
        // brings exactly one call.
        Assert.Equal(Enumerable.Range(ballSteps[0], ballSteps.Count), ballSteps);
        // Swapping the names turns the ball's calls into those the zone should have heard:
        // "ball:TriggerEnter:zone" becomes "zone:TriggerEnter:ball". The zone's list must match in
        // full and in order.
        Assert.Equal(ball.Select(e => e.Replace("ball:", "zone:").Replace(":zone", ":ball")), Of(log, "zone"));
        Assert.True(host.Find("ball")!.Transform.Position.Y < -1f, "a trigger does not stop what passes through it");
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    [Theory]
    [InlineData(2, Ending.Destroy)]
    [InlineData(2, Ending.Deactivate)]
    [InlineData(2, Ending.DisableCollider)]
    [InlineData(3, Ending.Destroy)]
    [InlineData(3, Ending.Deactivate)]
    [InlineData(3, Ending.DisableCollider)]
    public void Ending_a_visitor_inside_a_trigger_reports_one_exit_and_nothing_reaches_a_destroyed_or_inactive_object(int dims, Ending ending)
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("zone").Box(dims, 2f, 2f, trigger: true).Journal(log);
            s.Create("visitor").Ball(dims, 0.25f).Dynamic(dims, gravity: false).Journal(log);
        }).Start();
        host.StepSeconds(0.5);
        // The two enters are sorted before comparing, so the test does not depend on which side
        // hears first.
        Assert.Equal(["visitor:TriggerEnter:zone", "zone:TriggerEnter:visitor"], log.Take(2).Order());

        var visitor = host.Find("visitor")!;
        // Drops the enter and the stays so far, so that what follows is due to the ending alone.
        log.Clear();
        switch (ending)
        {
            case Ending.Destroy: host.Game.Objects.Destroy(visitor); break;
            case Ending.Deactivate: visitor.SetActive(false); break;
            case Ending.DisableCollider: PhysicsKit.ColliderOf(visitor).Enabled = false; break;
        }
        host.StepSeconds(0.5);

        // A destroy waits for the end of the frame, so the contact may stay a step longer.
        var zone = Of(log, "zone").SkipWhile(e => e == "zone:TriggerStay:visitor").ToList();
        // Leading stays are skipped and the rest must be a single exit, so a second exit or a stay
        // after it fails.
        Assert.Equal(["zone:TriggerExit:visitor"], zone);
        var heard = Of(log, "visitor").SkipWhile(e => e == "visitor:TriggerStay:zone").ToList();
        // With its collider disabled the visitor is still an active object and hears its own exit;
        // once destroyed or deactivated it must hear nothing.
        Assert.Equal(ending == Ending.DisableCollider ? ["visitor:TriggerExit:zone"] : [], heard);

        // A destroyed visitor cannot come back; the other two are switched on again and must enter
        // afresh on both sides.
        if (ending == Ending.Destroy) return;
        log.Clear();
        if (ending == Ending.Deactivate) visitor.SetActive(true);
        else PhysicsKit.ColliderOf(visitor).Enabled = true;
        host.Step(3);
        Assert.Contains("zone:TriggerEnter:visitor", log);
        Assert.Contains("visitor:TriggerEnter:zone", log);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_trigger_that_destroys_what_enters_it_hears_one_enter_and_one_exit(int dims)
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("bin").Box(dims, 1f, 1f, trigger: true).Journal(log).With<Swallower>();
            s.Create("ball").At(0, 1.5f).Ball(dims, 0.25f).Dynamic(dims).Journal(log);
        }).Start();

        host.StepSeconds(1.5);

        Assert.Null(host.Find("ball"));
        Assert.Equal(["bin:TriggerEnter:ball", "bin:TriggerExit:ball"], Of(log, "bin").Where(e => !e.Contains("Stay")));
        // The ball hears its enter but no exit, since it is gone by the time the contact ends,
        // while the bin still hears both.
        Assert.Equal(["ball:TriggerEnter:bin"], Of(log, "ball").Where(e => !e.Contains("Stay")));
        Assert.Equal(1, host.Find("bin")!.GetComponent<Swallower>()!.Swallowed);
    }

    /// <summary>
    /// The mover goes from x -3 to 3 in two seconds, right across the zone. Exactly one of the two
    /// is a trigger in each row, and moverIsTrigger says which. In the rows without a body neither
    /// object has one, and no call may come.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, true)]
    [InlineData(2, true, true, true)]
    [InlineData(2, false, false, false)]
    [InlineData(3, true, false, true)]
    [InlineData(3, true, true, true)]
    [InlineData(3, false, false, false)]
    public void An_object_moved_by_its_transform_across_a_trigger_touches_it_only_with_a_body(int dims, bool body, bool moverIsTrigger, bool touches)
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("zone").Box(dims, 1f, 1f, trigger: !moverIsTrigger).Journal(log);
            var mover = s.Create("mover").At(-3, 0).Box(dims, 0.5f, 0.5f, trigger: moverIsTrigger)
                .With<Slider>(m => m.Velocity = new Vector3(3f, 0, 0)).Journal(log);
            if (body) mover.Kinematic(dims);
        }).Start();

        host.StepSeconds(2);

        // Shows that the mover did cross the zone, so an empty list of calls cannot come from its
        // having stayed behind.
        Assert.Equal(3f, host.Find("mover")!.Transform.Position.X, 1);
        var calls = Of(log, "mover").Where(e => !e.Contains("Stay"));
        Assert.Equal(touches ? ["mover:TriggerEnter:zone", "mover:TriggerExit:zone"] : [], calls);
    }

    /// <summary>
    /// The ball floats at the middle of the magnet with no gravity, so nothing but the change made
    /// in the stay call can bring it out. Enter and exit must still come once each although the
    /// body is altered during a contact call.
    /// </summary>
    [Fact]
    public void A_trigger_may_release_a_floating_ball_from_its_stay_call_and_the_ball_falls_out()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("magnet").Box(2, 1f, 1f, trigger: true).With<Releaser>().Journal(log);
            s.Create("ball").Tagged("Ball").Ball(2, 0.2f).Dynamic(2, gravity: false);
        }).Start();

        host.StepSeconds(1.5);

        Assert.True(host.Find("ball")!.Transform.Position.Y < -3f);
        Assert.Equal(["magnet:TriggerEnter:ball", "magnet:TriggerExit:ball"], log.Where(e => !e.Contains("Stay")));
    }

    [Fact]
    public void An_exception_in_a_contact_call_is_logged_and_the_other_receivers_still_hear_it()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            // Thrower and the journal sit on the same object, so the journal's entry shows that
            // one component's exception does not keep the call from the next.
            s.Create("zone").Box(2, 1f, 1f, trigger: true).With<Thrower>().Journal(log);
            s.Create("ball").Ball(2, 0.25f).Dynamic(2, gravity: false).Journal(log);
        }).Start();

        host.Step(3);

        Assert.Contains("zone:TriggerEnter:ball", log);
        // The error that is logged has to name the call that failed.
        Assert.True(host.Log.Contains("OnTriggerEnter2D", LogLevel.Error));
    }

    /// <summary>
    /// Both overrides lead to one method, so the same component serves the 2D and 3D rows. The
    /// count would go past one if the enter were reported again before the object is gone.
    /// </summary>
    sealed class Swallower : Component
    {
        public int Swallowed;

        protected override void OnTriggerEnter2D(Collider2D other) => Swallow(other.Owner);
        protected override void OnTriggerEnter(Collider other) => Swallow(other.Owner);

        void Swallow(SceneObject obj)
        {
            Swallowed++;
            Destroy(obj);
        }
    }

    sealed class Releaser : Component
    {
        protected override void OnTriggerStay2D(Collider2D other)
        {
            // Ignores other tags and colliders without a body. The stay call repeats while the
            // ball is inside, which does no harm because it sets the same values again.
            if (other.Tag != "Ball" || other.AttachedRigidbody is not { } body) return;
            body.GravityScale = 1f;
            body.UseAutoMass = true;
        }
    }

    sealed class Thrower : Component
    {
        protected override void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
    }
}
