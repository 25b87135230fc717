/*
 * Plays the bag decoration scene from first press to the next charm and checks what the player
 * sees, hears and finds stored. CharmMachine opens a headless host, optionally with a stored
 * index, and its Press, Hold and Release each step frames, so the expected numbers are counts of
 * 60ths of a second at normal time scale. Growth is read from blend shape 0 of the current charm,
 * at 22 units a second. Tests that need a finished charm go through MakeCharm, which also waits
 * for the closing sequence. Each test opens its own host and disposes it.
 */
using Calmly.Activities.Kitchen;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Kitchen.BagDecoration;

public class BagDecorationTests
{
    /// <summary>
    /// Valid indices run from 0 to SeriesLength - 1, so the cupcake at 7 is also the last charm; a
    /// change to the series has to keep both numbers in step.
    /// </summary>
    const int SeriesLength = 8, Cupcake = 7;

    [Fact]
    public void A_first_play_shows_the_first_charm_as_a_bead_with_the_hint_and_dresses_the_bag_in_its_colour()
    {
        using var bag = CharmMachine.Open();
        var manager = bag.Manager;
        Assert.True(bag.Host.Log.Contains("decorationIndex->0"));
        Assert.Equal(0, manager.decorationIndex);
        Assert.Same(bag.Models[0], manager.currentDecoration);
        // One entry per charm, so this also fixes the length of the series: a ninth model would
        // fail here even if it were hidden.
        Assert.Equal([true, false, false, false, false, false, false, false], bag.Models.Select(m => m.ActiveSelf));
        Assert.All(bag.OnBag, charm => Assert.False(charm.ActiveSelf));
        Assert.True(bag.Machine.ActiveInHierarchy && bag.HintShown);
        Assert.False(manager.btnNext!.ActiveSelf);
        Assert.Equal(0f, bag.Weight);

        // The colour goes into the second material slot of this trim; the first must stay
        // "Canvas".
        var trim = manager.LauguageBag!.Children[0].Children[1].GetComponent<MeshRenderer>()!;
        Assert.Equal(["Canvas", manager.bagMaterials[0].Name], trim.Materials.Select(m => m.Name));
        Assert.True(bag.Host.Log.Contains(manager.bagMaterials[0].Name));
        Assert.Same(manager.bagMaterials[0], manager.currentDecoration!.GetComponent<SkinnedMeshRenderer>()!.Material);
        Assert.Same(manager.bagMaterials[0], bag.OnBag[0].GetComponent<SkinnedMeshRenderer>()!.Material);
    }

    /// <summary>
    /// The cases are one past the last index (8), far past it (40) and below zero (-1). The log
    /// must still show the raw stored number, while decorationIndex has already fallen back to 0.
    /// </summary>
    [Theory]
    [InlineData(SeriesLength)]
    [InlineData(40)]
    [InlineData(-1)]
    public void A_stored_index_outside_the_series_starts_it_at_the_first_charm(int stored)
    {
        using var bag = CharmMachine.Open(stored);
        Assert.True(bag.Host.Log.Contains($"decorationIndex->{stored}"));
        Assert.Equal(0, bag.Manager.decorationIndex);
        Assert.Same(bag.Models[0], bag.Manager.currentDecoration);
        Assert.Equal(1, bag.Models.Count(m => m.ActiveSelf));
        Assert.Equal(0, bag.Host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void Holding_runs_the_machine_and_letting_go_pauses_it_keeping_the_growth()
    {
        using var bag = CharmMachine.Open();
        // Hold counts the press frame, so this is exactly 60 frames, or one second: weight 22 and
        // one 10 ms tick for each frame of growth.
        bag.Hold(60);
        Assert.True(bag.Bubble.isRunActivity && bag.RunningSound.IsPlaying);
        Assert.False(bag.HintShown);
        Assert.Equal(22f, bag.Weight, 0.01f);
        Assert.Equal(60, bag.Ticks);
        Assert.True(bag.Host.Log.Contains("Start"));

        bag.Release();
        Assert.False(bag.Bubble.isRunActivity || bag.RunningSound.IsPlaying);
        Assert.True(bag.HintShown && bag.Host.Log.Contains("Stop"));
        float paused = bag.Weight;
        var weights = new List<float>();
        // Each round idles 30 frames, which must add nothing, then holds 45 frames for 0.75 s * 22
        // = 16.5. Three rounds on top of the first 22 give 71.5, still short of 99, so the charm
        // must not be complete.
        for (int press = 0; press < 3; press++)
        {
            bag.Host.Step(30);
            Assert.Equal(paused, bag.Weight);
            bag.Hold(45);
            weights.Add(bag.Weight);
            bag.Release();
            paused = bag.Weight;
        }
        Assert.Equal(weights.Order(), weights);
        Assert.Equal(22f + 3 * 16.5f, bag.Weight, 0.01f);
        Assert.Equal(60 + 3 * 45, bag.Ticks);
        Assert.False(bag.Bubble.isActivityCompleted);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(12)]
    public void The_charm_grows_by_speed_times_elapsed_time_at_any_frame_rate_and_snaps_to_full_at_99(float timeScale)
    {
        using var bag = CharmMachine.Open();
        bag.Host.Game.Time.Scale = timeScale;
        // The growth expected in one frame: about 0.37 at scale 1, 2.2 at scale 6 and 4.4 at scale
        // 12.
        float perFrame = 22f * timeScale / 60f;
        var weights = new List<float>();
        bag.Press();
        // Press has already stepped a frame, so the first weight recorded is one frame of growth,
        // not zero.
        weights.Add(bag.Weight);
        // Even at scale 1 the charm needs only about 270 frames, so the limit of 1000 just keeps a
        // stalled charm from looping forever.
        while (!bag.Bubble.reachedCompletionPoint && weights.Count < 1000)
        {
            bag.Host.Step();
            weights.Add(bag.Weight);
        }

        Assert.Equal(perFrame, weights[0], 0.001f);
        // The last difference is left out because the final frame snaps to 100 instead of adding
        // one even step.
        for (int i = 1; i < weights.Count - 1; i++) Assert.Equal(perFrame, weights[i] - weights[i - 1], 0.01f);
        // The weight before the snap lies within one step below 99. At scale 12 the 22nd frame
        // gives 96.8 and the 23rd would give 101.2, so the snap comes from 96.8.
        Assert.InRange(weights[^2], 99f - perFrame - 0.01f, 99f);
        Assert.Equal(100f, weights[^1]);
        Assert.True(bag.Bubble.isActivityCompleted);
        Assert.False(bag.RunningSound.IsPlaying || bag.HintShown);
        Assert.True(bag.Host.Log.Contains("OnCompleteBubble"));
        // The frame that snaps to full ticks as well, so ticks and recorded weights match one to
        // one.
        Assert.Equal(weights.Count, bag.Ticks);
    }

    /// <summary>
    /// With the point at 100 no twinkles are expected although the charm ends at 100: the final
    /// snap does not count as reaching the point.
    /// </summary>
    [Theory]
    [InlineData(85f, true)]
    [InlineData(99f, true)]
    [InlineData(100f, false)]
    public void The_twinkles_show_once_the_weight_reaches_the_completion_point(float completionPoint, bool shown)
    {
        using var bag = CharmMachine.Open();
        bag.Bubble.completionPoint = completionPoint;
        // Three seconds bring the weight to about 66, below the lowest point tried, so twinkles
        // seen now would be too early.
        bag.Hold(60 * 3);
        Assert.True(bag.Weight < 85f);
        Assert.False(bag.Host.Find("Almost Done") != null);
        bag.Host.StepUntil(() => bag.Bubble.isActivityCompleted);
        Assert.Equal(shown, bag.Host.Find("Almost Done") != null);
    }

    [Fact]
    public void When_full_the_charm_rises_the_machine_slides_away_the_camera_goes_down_and_the_charm_is_on_the_bag()
    {
        using var bag = CharmMachine.Open(stored: 3);
        var camera = bag.Manager.camera!;
        bag.Press();
        // StepUntil stops on completion, so the frame counts below run from that moment. The
        // finger is still down, which shows that the sequence does not wait for a release.
        bag.Host.StepUntil(() => bag.Bubble.isActivityCompleted);
        Assert.True(bag.DoneSound.IsPlaying);
        Assert.Equal(1, bag.Lines("OnCompleteBubble"));

        // After 13 frames (about 0.22 s) the charm has risen while the machine is still on its
        // way; 12 more bring the machine to -90, and by frame 56 the camera is down. Changing a
        // duration in the sequence shifts these checkpoints.
        bag.Host.Step(13);
        Assert.Equal(17f, bag.Manager.currentDecoration!.Transform.LocalPosition.Y, 0.01f);
        Assert.NotEqual(-90f, bag.Machine.Transform.LocalPosition.X);
        bag.Host.Step(12);
        Assert.Equal(-90f, bag.Machine.Transform.LocalPosition.X, 0.01f);
        Assert.True(bag.OnBag[3].ActiveSelf && bag.Manager.btnNext!.ActiveSelf);
        Assert.Equal(1, bag.OnBag.Count(c => c.ActiveSelf));
        bag.Host.Step(31);
        Assert.Equal(5f, camera.Transform.LocalPosition.Y, 0.01f);
        Assert.True(bag.Host.Find("Charm Done") != null);
    }

    [Fact]
    public void While_the_machine_runs_the_turntable_catches_falling_sequins_and_twinkles_for_every_third()
    {
        using var bag = CharmMachine.Open();
        bag.Hold(60 * 3);
        var dish = bag.Host.Find("Sequin Dish")!;
        var counter = dish.GetComponent<CompleteCheck>()!;
        int sent = bag.Lines("Message Sent");
        // A message goes out for every third sequin, so 3 to 6 messages mean 9 to 20 sequins
        // caught in three seconds. The running count restarts at each message, which is why it can
        // only be 0, 1 or 2 below.
        Assert.InRange(sent, 3, 6);
        Assert.InRange(counter.triggeredObjs, 0, 2);
        Assert.Contains(dish.Children, point => point.GetComponent<ParticleEmitter>()!.IsPlaying);

        // Letting go stops the sprinkling: once the last sequins have landed, no more are caught.
        bag.Release();
        // Sequins already in the air still land and may send a message, so the baseline is taken
        // only after two seconds.
        bag.Host.StepSeconds(2);
        sent = bag.Lines("Message Sent");
        bag.Host.StepSeconds(3);
        Assert.Equal(sent, bag.Lines("Message Sent"));
    }

    [Fact]
    public void After_the_charm_is_done_presses_neither_restart_the_machine_nor_show_the_hint()
    {
        using var bag = CharmMachine.Open();
        // MakeCharm releases the finger and waits 1.5 s, so the presses below meet a finished
        // scene and not a running sequence.
        bag.MakeCharm();
        int ticks = bag.Ticks;
        for (int press = 0; press < 3; press++)
        {
            bag.Hold(20);
            Assert.False(bag.RunningSound.IsPlaying || bag.HintShown);
            bag.Release();
            Assert.False(bag.HintShown);
        }
        Assert.Equal(100f, bag.Weight);
        Assert.Equal(ticks, bag.Ticks);
        Assert.Equal(1, bag.Lines("Start"));
    }

    /// <summary>
    /// The last case wraps: after index 7 the series goes back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    [InlineData(SeriesLength - 1, 0)]
    public void Next_stores_the_following_charm_of_the_series_and_the_reloaded_scene_shows_it(int stored, int next)
    {
        using var bag = CharmMachine.Open(stored);
        bag.MakeCharm();
        bag.Host.TapOn("Next");
        // The index is checked before the next frame, so it must be stored by the tap itself; the
        // step after it brings in the reloaded scene. Manager looks its object up on each use and
        // therefore reads the new scene.
        Assert.Equal(next, bag.Host.Prefs.GetInt(CharmMachine.IndexKey));
        bag.Host.Step();
        Assert.Equal(CharmMachine.Scene, bag.Host.SceneName);
        Assert.Equal(next, bag.Manager.decorationIndex);
        Assert.Same(bag.Models[next], bag.Manager.currentDecoration);
        Assert.Equal(0f, bag.Weight);
        Assert.True(bag.HintShown);
    }

    [Fact]
    public void The_cupcake_keeps_its_own_case_and_wears_the_colour_on_its_frosting_on_the_machine_and_on_the_bag()
    {
        using var bag = CharmMachine.Open(Cupcake);
        var colour = bag.Manager.bagMaterials[Cupcake];
        foreach (var charm in new[] { bag.Models[Cupcake], bag.OnBag[Cupcake] })
        {
            // The cupcake is the exception to the first-slot rule: slot 0 keeps the case and the
            // colour goes to slot 1.
            var materials = charm.GetComponent<SkinnedMeshRenderer>()!.Materials;
            Assert.Equal(2, materials.Count);
            Assert.Equal("Cupcake Case", materials[0].Name);
            Assert.Same(colour, materials[1]);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void Every_other_charm_wears_the_colour_as_its_first_material_and_so_does_its_front_piece(int index)
    {
        using var bag = CharmMachine.Open(index);
        var colour = bag.Manager.bagMaterials[index];
        foreach (var charm in new[] { bag.Models[index], bag.OnBag[index] })
        {
            Assert.Same(colour, charm.GetComponent<SkinnedMeshRenderer>()!.Material);
            // A charm without a child has no front piece, so only its own material is checked.
            if (charm.Children.Count == 0) continue;
            var piece = charm.Children[0].GetComponent<SkinnedMeshRenderer>()!.Materials;
            Assert.Same(colour, piece[0]);
            Assert.NotSame(colour, piece[1]);
        }
        bool hasPiece = bag.Models[index].Children.Count > 0;
        // The log line carries the name of the front piece. Without a piece the name is empty, and
        // then the bare prefix must not be logged.
        Assert.Equal(hasPiece, bag.Host.Log.Contains("SetBagDecoration2ndMaterial" + bag.Models[index].Children.FirstOrDefault()?.Name));
    }

    [Fact]
    public void Two_charms_made_one_after_the_other_carry_on_across_a_relaunch()
    {
        using var folder = new TempFolder();
        var prefs = folder.File("prefs.json");
        // The first host is disposed at the end of this block, before the second opens the same
        // file, so the index can only come from what was saved. Two charms move it from 0 through
        // 1 to 2.
        using (var first = CharmMachine.Open(prefsPath: prefs))
        {
            first.MakeCharm();
            first.Host.TapOn("Next");
            first.Host.Step();
            first.MakeCharm();
            first.Host.TapOn("Next");
        }
        using var again = CharmMachine.Open(prefsPath: prefs);
        Assert.Equal(2, again.Manager.decorationIndex);
        Assert.Same(again.Models[2], again.Manager.currentDecoration);
    }

    [Fact]
    public void Home_goes_back_to_the_carousel_even_while_the_charm_grows()
    {
        using var bag = CharmMachine.Open();
        // Half a second of growth is about 11 of 100, so Home is tapped with the charm far from
        // done.
        bag.Hold(30);
        bag.Host.Release();
        bag.Host.Step();
        bag.Host.TapOn("Home");
        bag.Host.Step();
        Assert.Equal("OOD3Screen2", bag.Host.SceneName);
        Assert.Equal(0, bag.Host.Log.Count(LogLevel.Error));
    }
}
