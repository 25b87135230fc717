/*
 * Plays the celebration from a tapped button and checks at chosen moments what is on screen, what
 * is emitting and how many music objects exist. Open builds the real celebration with its button,
 * Timeline moves the host to a time counted from the first play, and the small helpers look the
 * parts up afresh. The sampled times sit between the sequence's steps, so changing a delay in
 * LastParticle means moving them too.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Feedback;

public class LastParticleTests
{
    /// <summary>The game's own celebration before a camera, and a button that plays it.</summary>
    static HeadlessHost Open(bool music = true, bool faces = true) => MotionStage.Open((s, camera) =>
    {
        var celebration = Celebration.Place(s, camera, music);
        // The list is emptied while the scene is being built, before the play can pick a face.
        if (!faces) celebration.GetComponent<LastParticle>()!.FaceImage = [];
        s.PillButton("Play", s.Canvas(), new Vector2(0, -700), new Vector2(300, 120), "Play", Palette.Rose,
            new Binding(celebration, nameof(LastParticle), nameof(LastParticle.PlayParticle)));
    });

    /// <summary>Steps the clock to this many seconds after the first play.</summary>
    sealed class Timeline(HeadlessHost host)
    {
        /// <summary>
        /// Seconds already stepped through At. Frames run by Step or TapOn are not counted, so zero
        /// is the moment the first tap returns.
        /// </summary>
        double now;

        public void At(double seconds)
        {
            // Takes absolute times and steps the difference: At(0.8) after At(0.1) advances 0.7
            // seconds. Times must therefore be given in rising order.
            host.StepSeconds(seconds - now);
            now = seconds;
        }
    }

    static LastParticle Party(HeadlessHost host) => host.Game.Objects.FindComponent<LastParticle>()!;
    static SpriteRenderer Dusk(HeadlessHost host) => Party(host).BlackScreen!.GetComponent<SpriteRenderer>()!;
    /// <summary>
    /// Each running sequence with music has one object of this name, so the count shows how many
    /// tracks are alive.
    /// </summary>
    static int Music(HeadlessHost host) => host.Game.Objects.All.Count(o => o.Name == "IndependentSound");

    [Fact]
    public void The_celebration_runs_its_steps_on_the_clock_and_leaves_everything_as_it_found_it()
    {
        using var host = Open();
        var party = Party(host);
        var time = new Timeline(host);
        host.Step();
        Assert.False(party.BlackScreen!.ActiveSelf);
        host.TapOn("Play");

        time.At(0.1);
        Assert.True(party.myTextImages[0].Enabled);
        Assert.False(party.BlackScreen.ActiveSelf);
        time.At(0.8);
        Assert.True(party.BlackScreen.ActiveSelf);
        // Caught halfway through the fade in, hence a range; by 1.6 seconds it has settled at 0.8.
        Assert.InRange(Dusk(host).Colour.A, 0.2f, 0.7f);
        Assert.Equal(1, Music(host));
        // The chill music is the game's music: the player's music volume is the one it follows.
        Assert.Equal(SoundChannel.Music, host.Find("IndependentSound")!.GetComponent<AudioSource>()!.Channel);
        time.At(1.6);
        Assert.All(party.myParticles, e => Assert.True(e.IsEmitting && e.ParticleCount > 0, $"{e.Owner.Name} is not going"));
        Assert.Equal(0.8f, Dusk(host).Colour.A, 0.001f);
        time.At(2.5);
        Assert.False(party.myTextImages[0].Enabled);
        time.At(10.1);
        Assert.All(party.myParticles, e => Assert.True(e.IsEmitting));
        time.At(10.5);
        Assert.All(party.myParticles, e => Assert.False(e.IsEmitting));
        // The emitters have stopped and the screen is already fading out from 0.8, but is still
        // active until a later step turns it off.
        Assert.InRange(Dusk(host).Colour.A, 0.45f, 0.79f);
        time.At(11.5);
        Assert.False(party.BlackScreen.ActiveSelf);
        Assert.True(party.myTextImages[1].Enabled);
        Assert.True(party.face!.ActiveSelf);
        Assert.Contains(party.face.GetComponent<SpriteRenderer>()!.Sprite, Faces.All);
        time.At(13.6);
        Assert.False(party.myTextImages[1].Enabled);
        Assert.False(party.face.ActiveSelf);
        // The music object is gone with the last text and face, so nothing builds up over repeated
        // plays.
        Assert.Equal(0, Music(host));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_second_play_during_the_first_runs_a_second_sequence_alongside()
    {
        using var host = Open();
        var party = Party(host);
        var time = new Timeline(host);
        host.Step();
        host.TapOn("Play");

        time.At(5);
        // The second sequence runs about five seconds behind the first, so each of its steps falls
        // at the first one's time plus five.
        host.TapOn("Play");
        time.At(5.1);
        Assert.True(party.myTextImages[0].Enabled);
        time.At(5.5);
        Assert.Equal(2, Music(host));
        time.At(11.5);
        Assert.True(party.face!.ActiveSelf);
        // The first sequence ends the emitters and its own face; the second shows its face later.
        time.At(13.6);
        Assert.False(party.face.ActiveSelf);
        // The first sequence showed its face by 11.5 seconds, so the second shows its own by about
        // 16.5, after the shared face was hidden at 13.6.
        time.At(16.6);
        Assert.True(party.face.ActiveSelf);
        Assert.True(party.myTextImages[1].Enabled);
        time.At(18.8);
        Assert.False(party.face.ActiveSelf);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    [Theory]
    [InlineData(false, true, null)]
    [InlineData(true, false, "has no face to show")]
    public void Without_music_nothing_plays_and_without_faces_the_play_is_logged_and_the_game_goes_on(bool music, bool faces, string? error)
    {
        using var host = Open(music, faces);
        host.Step();
        host.TapOn("Play");
        host.StepSeconds(1);

        // Holds for both rows: with no faces the play stops at the logged error before any music
        // starts, although music is on.
        Assert.Equal(0, Music(host));
        // One second is past the point where the dusk appears, so an active screen shows that the
        // silent sequence still runs.
        if (error == null) Assert.True(Party(host).BlackScreen!.ActiveSelf);
        else Assert.True(host.Log.Contains(error, LogLevel.Error));
    }
}
