/*
 * Drops pieces through a trigger that carries a CompleteCheck and watches when its completion
 * message goes out. Tray builds the scene, Drop lets one piece fall and waits for it, and Heard
 * reads how often the Listener was called. The target is the number of children less two, so the
 * child count passed to Tray sets how many entries make a round.
 */
using System.Numerics;
using Calmly.Activities.Kitchen;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Kitchen.BagDecoration;

public class CompleteCheckTests
{
    /// <summary>Counts the completion messages it hears.</summary>
    public sealed class Listener : Component
    {
        public int Heard;
        public void Filled() => Heard++;
    }

    // A wide 2D trigger over a floor, with a counter whose target is the child count of "Target" less two.
    static HeadlessHost Tray(int children, bool withReceiver = true) => TestContent.WithScene("Tray", s =>
    {
        var target = s.Create("Target");
        for (int i = 0; i < children; i++) s.Create("Slot", target);
        var listener = s.Create("Listener").With<Listener>();
        s.Create("Tray").At(0f, -2f).With<BoxCollider2D>(b => { b.Size = new Vector2(10f, 1f); b.IsTrigger = true; })
            .With<CompleteCheck>(c =>
            {
                c.completeCheckGO = target;
                c.nextObj = withReceiver ? listener : null;
                // The message is sent by method name, so nameof keeps the two together if Filled
                // is renamed.
                c.nextEvent = nameof(Listener.Filled);
            });
    }).Start("Tray");

    static SceneObject Drop(HeadlessHost host, bool box = true)
    {
        var piece = host.Game.Objects.Create("Piece");
        // The piece starts above the trigger, whose top edge is at -1.5, so it enters by falling;
        // the second stepped below gives it time to do so.
        piece.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        piece.AddComponent<Rigidbody2D>();
        // The round collider lets a piece enter the trigger without the box that counting depends
        // on.
        if (box) piece.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        else piece.AddComponent<CircleCollider2D>().Radius = 0.15f;
        host.StepSeconds(1);
        return piece;
    }

    static int Heard(HeadlessHost host) => host.Find("Listener")!.GetComponent<Listener>()!.Heard;

    [Fact]
    public void With_five_children_the_message_goes_out_on_the_third_entry_and_again_on_the_sixth()
    {
        using var host = Tray(children: 5);
        var heardAfter = new List<int>();
        // Five children give a target of 3. The count restarts at the third and sixth entries, so
        // the seventh leaves it at 1.
        for (int i = 0; i < 7; i++)
        {
            Drop(host);
            heardAfter.Add(Heard(host));
        }
        Assert.Equal([0, 0, 1, 1, 1, 2, 2], heardAfter);
        Assert.Equal(1, host.Find("Tray")!.GetComponent<CompleteCheck>()!.triggeredObjs);
        Assert.Equal(2, host.Log.Lines().Count(l => l.Text == "Message Sent"));
    }

    [Fact]
    public void An_entering_piece_has_its_box_switched_off_and_never_counts_twice_and_one_without_a_box_never_counts()
    {
        using var host = Tray(children: 5);
        var piece = Drop(host);
        Assert.False(piece.GetComponent<BoxCollider2D>()!.Enabled);
        // Lifted back through the trigger, it passes without counting again.
        piece.Transform.LocalPosition = Vector3.Zero;
        // The same piece falls through again with its box still off, so only its first pass may be
        // in the count.
        host.StepSeconds(1);
        Drop(host, box: false);
        Drop(host, box: false);
        var check = host.Find("Tray")!.GetComponent<CompleteCheck>()!;
        Assert.Equal(1, check.triggeredObjs);
        Assert.Equal(0, Heard(host));
    }

    [Fact]
    public void Without_a_receiver_the_count_still_starts_over_and_nothing_is_sent()
    {
        // Four children give a target of 2, reached by the second drop: the count returns to 0
        // although there is nobody to tell.
        using var host = Tray(children: 4, withReceiver: false);
        Drop(host);
        Drop(host);
        Assert.Equal(0, host.Find("Tray")!.GetComponent<CompleteCheck>()!.triggeredObjs);
        Assert.False(host.Log.Contains("Message Sent"));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }
}
