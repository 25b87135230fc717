/*
 * Checks the static sound calls of SoundManager against the one manager that the splash scene
 * creates with three clips. Tests step once first so that the manager is running, then call the
 * static methods and look at its single effects player through Effects. The last test starts a
 * host with an empty scene to cover the calls when no manager exists.
 */
using Calmly.App;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Tests.Support;

namespace Calmly.Tests.App;

public class SoundManagerTests
{
    static HeadlessHost Start() => new TestContent()
        .Scene("Splash", s => s.Create("Sounds").With<SoundManager>(m => m.sounds = [SoundLibrary.ClickBtn, SoundLibrary.Chime, SoundLibrary.Click1]))
        .Scene("Other", _ => { })
        .Start();

    static AudioSource Effects(HeadlessHost host) => host.Find("Sounds")!.GetComponent<SoundManager>()!.sfxAudio!;

    [Fact]
    public void Names_match_exactly_and_a_new_effect_cuts_off_the_one_sounding()
    {
        using var host = Start();
        host.Step();

        SoundManager.PlaySfx("chime");
        host.Step(5);
        SoundManager.PlaySfx("ClickBtn");
        Assert.Same(SoundLibrary.ClickBtn, Effects(host).Clip);
        Assert.True(Effects(host).IsPlaying);
        // The chime had already played for five frames, so a time near zero shows that the new
        // clip started from its beginning.
        Assert.True(Effects(host).PlaybackTime < 0.01f);

        SoundManager.PlaySfx("clickbtn");
        Assert.True(host.Log.Contains("No sound clip found with name clickbtn", LogLevel.Warning));
        // The unknown name only warns; the player keeps the clip it had.
        Assert.Same(SoundLibrary.ClickBtn, Effects(host).Clip);
    }

    [Fact]
    public void The_drag_sound_waits_for_the_effects_player_to_fall_silent()
    {
        using var host = Start();
        host.Step();

        SoundManager.PlaySfx("chime");
        SoundManager.PlaySfxInDrag(SoundLibrary.Click1);
        // The chime is still sounding, so the drag request is dropped and the clip stays.
        Assert.Same(SoundLibrary.Chime, Effects(host).Clip);

        // The chime has to end within 600 frames, or the second drag request would be dropped too.
        Assert.True(host.StepUntil(() => !Effects(host).IsPlaying, 600));
        SoundManager.PlaySfxInDrag(SoundLibrary.Click1);
        Assert.Same(SoundLibrary.Click1, Effects(host).Clip);
        SoundManager.StopSfxNow();
        Assert.False(Effects(host).IsPlaying);
    }

    [Fact]
    public void A_second_manager_destroys_itself_with_one_error_per_load_and_the_first_stays_in_charge()
    {
        using var host = Start();
        host.Step();
        var first = host.Find("Sounds")!.GetComponent<SoundManager>();

        host.Game.Scenes.Load("Splash");
        host.Step(2);
        host.Game.Scenes.Load("Splash");
        host.Step(2);
        // The first splash load makes the lasting manager; the two reloads each bring a duplicate,
        // which gives two errors.
        Assert.Equal(2, host.Log.Lines().Count(l => l.Text == "More than one SoundManager found in the scene"));
        Assert.Same(first, Assert.Single(host.Game.Objects.FindComponents<SoundManager>()));
    }

    [Fact]
    public void Without_a_manager_playing_warns_and_the_other_operations_do_nothing()
    {
        using var host = new TestContent().Scene("Empty", _ => { }).Start();
        SoundManager.PlaySfx("ClickBtn");
        SoundManager.PlaySfxInDrag(SoundLibrary.Click1);
        SoundManager.StopSfxNow();
        Assert.True(host.Log.Contains("Attempt to play a sound with no SoundManager in the scene", LogLevel.Warning));
    }
}
