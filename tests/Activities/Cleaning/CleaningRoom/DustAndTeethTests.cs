/*
 * Tests dust sweeping, the drawing of dirty teeth and the choice of task and colour in small
 * scenes built by hand, where counts and positions are known exactly. Shelf and SweepAcross go
 * together: one lays out pieces and a brush, the other drags the finger over them. Mouth uses
 * SeedDrawing to fix the random draws, so the teeth shown and the target can be worked out
 * beforehand. Objects start inactive where a test needs to see the game switch them on, and `Find`
 * returning null is read as "not shown".
 */
using System.Numerics;
using Calmly.Activities.Cleaning;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Cleaning.CleaningRoom;

public class DustAndTeethTests
{
    // A row of pieces across the middle of the view, and a brush the finger drags over them.
    static HeadlessHost Shelf(int pieces, string tag, int target = 0) => TestContent.WithScene("Shelf", s =>
    {
        s.Create("Main Camera").Tagged("MainCamera").At(0f, 0f, -10f).With<Camera>(c => c.Orthographic = false);
        var win = s.Create("Win").Inactive();
        s.Create("CompleteAction").With<CompleteAction>(c => c.UiWinScreen = win);
        // Spreads the pieces evenly from -2 to 2: five land at -2, -1, 0, 1 and 2. `Math.Max`
        // keeps a single piece from dividing by zero and leaves it at -2.
        for (int i = 0; i < pieces; i++)
            s.Create("Piece").At(-2f + 4f * i / Math.Max(1, pieces - 1), 0f, 0f).Tagged(tag).With<SphereCollider>(c => c.Radius = 0.1f);
        // The brush starts a whole unit left of the first piece, beyond the 0.4 at which the two
        // spheres touch, so nothing is swept before the finger moves. Its end object is not the
        // win screen, so "Win" showing can be put down to the sweeping.
        s.Create("Brush").At(-3f, 0f, 0f)
            .With<TargetPosition>(t => { t.speed = 30f; t.isStopMoveOnZ = true; t.isCompleteMax = true; t.UI = s.Create("End").Inactive(); })
            .With<SphereCollider>(c => { c.Radius = 0.3f; c.IsTrigger = true; })
            .With<Rigidbody>(b => { b.IsKinematic = true; b.UseGravity = false; })
            .With<DustRemover>(d => d.numberOfCount = target);
    }).Start("Shelf");

    /// <summary>
    /// Drags the finger from x = -3 to 3 along the shelf in one press, then waits for the shrinking
    /// to end. Each frame moves 6 / 120 = 0.05 units, well under the reach of the brush, so no
    /// piece is jumped over.
    /// </summary>
    static void SweepAcross(HeadlessHost host)
    {
        host.Step();
        var camera = host.Game.Cameras.Main!;
        Vector2 Screen(float x) { var p = camera.WorldToScreenPoint(new Vector3(x, 0f, 0f)); return new Vector2(p.X, p.Y); }
        host.Press(Screen(-3f));
        host.Step();
        for (int f = 0; f <= 120; f++)
        {
            host.MovePointer(Screen(-3f + 6f * f / 120));
            host.Step();
        }
        host.Release();
        host.Step(40);
    }

    [Fact]
    public void Pieces_not_tagged_Dust_pass_through_the_brush_unchanged()
    {
        using var host = Shelf(5, "Untagged");
        SweepAcross(host);
        Assert.Equal(0, host.Find("Brush")!.GetComponent<DustRemover>()!.count);
        Assert.All(host.Game.Objects.All.Where(o => o.Name == "Piece"), p =>
        {
            Assert.Equal(Vector3.One, p.Transform.LocalScale);
            Assert.True(p.GetComponent<SphereCollider>()!.Enabled);
        });
        // Filtered by kind, because the tool gives a pulse of its own when the finger goes down.
        Assert.DoesNotContain(host.Game.Haptics.Pulses, p => p.Kind == HapticKind.MediumImpact);
    }

    /// <summary>
    /// The rows are a target reached on the way, one out of reach, and 0, which stands for the
    /// default count and is far more than five pieces.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(5, 6, false)]
    [InlineData(5, 0, false)]
    public void Swept_dust_shrinks_away_each_piece_once_and_the_target_wins_once(int pieces, int target, bool wins)
    {
        using var host = Shelf(pieces, DustRemover.DustTag, target);
        SweepAcross(host);
        // The second pass goes over pieces already swept: neither the count nor the pulses may
        // rise again.
        SweepAcross(host);
        var remover = host.Find("Brush")!.GetComponent<DustRemover>()!;
        Assert.Equal(pieces, remover.count);
        Assert.Equal(target == 0 ? DustRemover.DefaultCount : target, remover.numberOfCount);
        Assert.Equal(wins, host.Find("Win") != null);
        // With a target of 3 the count runs on to 5, yet the level rises by one only.
        Assert.Equal(wins ? 1 : 0, host.Prefs.GetInt(PreferenceKeys.Level));
        Assert.Equal(pieces, host.Game.Haptics.Pulses.Count(p => p.Kind == HapticKind.MediumImpact));
        Assert.All(host.Game.Objects.All.Where(o => o.Name == "Piece"), p => Assert.Equal(Vector3.Zero, p.Transform.LocalScale));
    }

    // Four teeth with 2, 3, 4 and 5 grime pieces; the seed is picked so the game's draws come out as asked.
    static HeadlessHost Mouth(int[] draws) => new TestContent().Scene("Mouth", s =>
    {
        var teeth = new SceneObject[4];
        for (int t = 0; t < teeth.Length; t++)
        {
            teeth[t] = s.Create("Tooth " + t).Inactive();
            // Tooth t gets t + 2 pieces, so each tooth has its own number and a sum tells which
            // teeth were counted.
            for (int g = 0; g < t + 2; g++) s.Create("Grime", teeth[t]).Tagged(DustRemover.DustTag);
        }
        var remover = s.Create("Toothbrush").With<DustRemover>().GetComponent<DustRemover>()!;
        s.Create("TeethManager").With<TeethManager>(m => { m.Allteeths = teeth; m.remover = remover; });
    }).Start("Mouth", new GameOptions { Seed = SeedDrawing(draws, 4) });

    /// <summary>
    /// Tries seeds from 0 up until one yields the wanted draws. Five draws out of four teeth have
    /// 4^5 = 1024 outcomes, so a match usually comes within a few thousand tries; `First` throws if
    /// there is none. It holds as long as the game makes the same `Next(0, 4)` calls, with no other
    /// draw before them.
    /// </summary>
    static int SeedDrawing(int[] draws, int teeth) =>
        Enumerable.Range(0, 1_000_000).First(seed =>
        {
            var random = new Random(seed);
            return draws.All(d => random.Next(0, teeth) == d);
        });

    /// <summary>
    /// Row one: 2 counts 4, the second 2 is skipped, then 3, 1 and 3 add 5, 3 and 5, which makes
    /// 17, while the three teeth shown carry 12. Row two: the leading 0 is skipped as if 0 had been
    /// drawn before it, so tooth 0 stays hidden and 15 is counted. Row three also counts 17, but 7
    /// pieces show, so its target is 7 and not 12.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 3, 1, 3 }, new[] { 1, 2, 3 }, 3, 4 + 5 + 3 + 5, 12)]
    [InlineData(new[] { 0, 1, 2, 3, 1 }, new[] { 1, 2, 3 }, 1, 3 + 4 + 5 + 3, 10)]
    // Two repeats count more grime than shows: the target is held to what shows, so the brushing can be won.
    [InlineData(new[] { 1, 2, 1, 2, 1 }, new[] { 1, 2 }, 1, 3 + 4 + 3 + 4 + 3, 7)]
    public void Five_draws_show_the_teeth_drawn_skipping_repeats_in_a_row(int[] draws, int[] shown, int last, int counted, int target)
    {
        using var host = Mouth(draws);
        host.Step(2);
        var manager = host.Find("TeethManager")!.GetComponent<TeethManager>()!;
        Assert.Equal(shown, Enumerable.Range(0, 4).Where(t => host.Find("Tooth " + t) != null));
        Assert.Equal((5, last, counted), (manager.i, manager.rn_rpt, manager.valueCount));
        // The manager logs its draw count, the last tooth drawn and the grime counted, in that
        // order.
        Assert.True(host.Log.Contains($"5 : {last} : {counted}"));
        Assert.Equal(target, host.Find("Toothbrush")!.GetComponent<DustRemover>()!.numberOfCount);
    }

    [Fact]
    public void A_single_prepared_task_and_a_single_colour_are_used_every_time()
    {
        var material = new Material { Name = "Paint" };
        using var host = TestContent.WithScene("One", s =>
        {
            var only = s.Create("Only").Inactive();
            s.Create("CleanManager").With<CleanManager>(m => m.AllScenes = [only]);
            s.Create("RandomColor").With<RandomColor>(r => { r.colorChangingMaterial = material; r.colorSequance = [Palette.Mint]; });
        }).Start("One");
        host.Step(2);
        Assert.True(host.Find("Only") != null);
        Assert.Equal(Palette.Mint, material.Colour);
        // Both stored numbers still go up to 1, though with one entry the choice cannot change.
        Assert.Equal((1, 1), (host.Prefs.GetInt(PreferenceKeys.Level), host.Prefs.GetInt(PreferenceKeys.ColorValue)));
    }
}
