/*
 * Tests when the painting check counts a surface as finished, on a board of 1000 by 1 texels
 * stamped directly instead of sprayed. Easel builds the scene, PaintTo brings the board to an
 * exact count, and Tap gives the press that arms the check. Arming comes first: a press with more
 * than a tenth painted, after which reaching the threshold raises completion. "Win" showing and
 * the stored level rising by one are the signs that the event reached CompleteAction.
 */
using System.Numerics;
using Calmly.Activities.Cleaning;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Cleaning.CleaningRoom;

public class PaintCompletionTests
{
    // A board of 1000 texels, so a ratio is a count of painted texels over 1000.
    const int Texels = 1000;
    /// <summary>
    /// The place does not matter: the paint is stamped by the tests, and the check needs a press
    /// but no aim.
    /// </summary>
    static readonly Vector2 Anywhere = new(270, 480);

    static HeadlessHost Easel(Action<ColorCompletionCheck> configure) => TestContent.WithScene("Easel", s =>
    {
        s.Create("Main Camera").Tagged("MainCamera").At(0f, 0f, -10f).With<Camera>(c => c.Orthographic = false);
        s.Create("Board").With<PaintableSurface>(p => { p.TextureWidth = Texels; p.TextureHeight = 1; });
        var win = s.Create("Win").Inactive();
        s.Create("CompleteAction").With<CompleteAction>(c => c.UiWinScreen = win);
        // `configure` runs after the channel is set, so a test can choose another one.
        s.Create("Check").With<ColorCompletionCheck>(c => { c.channel = PaintChannel.Alpha; configure(c); });
    }).Start("Easel");

    // Stamps single texels in from the left until the board has this many painted.
    static void PaintTo(HeadlessHost host, int painted)
    {
        var board = host.Find("Board")!.GetComponent<PaintableSurface>()!;
        // Starts from what is already painted, so calls add up and a smaller number does nothing.
        // Each stamp sits at a texel's centre with a radius of 0.4 texel, less than half, so its
        // neighbours stay clean.
        for (int x = board.Texture!.PaintedCount(3); x < painted; x++)
            board.Stamp(new Vector2((x + 0.5f) / Texels, 0.5f), 0.4f / Texels, Palette.Rose);
    }

    /// <summary>
    /// One frame with the finger down and one after it is up, so the check sees the press and the
    /// release apart.
    /// </summary>
    static void Tap(HeadlessHost host)
    {
        host.Press(Anywhere);
        host.Step();
        host.Release();
        host.Step();
    }

    static int Level(HeadlessHost host) => host.Prefs.GetInt(PreferenceKeys.Level);

    /// <summary>
    /// With `isCompleteMax` the threshold is 0.98 and the range is ignored: 979 texels do not
    /// complete even with a range of 0.5. Without it the range is the threshold and counts as
    /// reached when equal, so 500 of 1000 completes and 499 does not.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 980, true)]
    [InlineData(true, 0f, 979, false)]
    [InlineData(true, 0.5f, 979, false)]
    [InlineData(false, 0.5f, 500, true)]
    [InlineData(false, 0.5f, 499, false)]
    public void An_armed_check_completes_at_its_threshold(bool isCompleteMax, float range, int painted, bool completes)
    {
        using var host = Easel(c => { c.isCompleteMax = isCompleteMax; c.completeValueRange = range; });
        // 200 texels are a fifth of the board, enough for the tap to arm the check while it is
        // below each threshold tested.
        PaintTo(host, 200);
        Tap(host);
        PaintTo(host, painted);
        host.Step(3);
        Assert.Equal(completes, host.Find("Win") != null);
        Assert.Equal(completes ? 1 : 0, Level(host));
    }

    /// <summary>
    /// 100 of 1000 is exactly a tenth and does not arm; 101 does.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void Only_a_press_after_more_than_a_tenth_is_painted_arms_the_check(int paintedAtPress, bool arms)
    {
        using var host = Easel(c => c.isCompleteMax = true);
        PaintTo(host, paintedAtPress);
        Tap(host);
        var check = host.Find("Check")!.GetComponent<ColorCompletionCheck>()!;
        Assert.Equal(arms, check.isChangeBegin);

        PaintTo(host, Texels);
        host.Step(3);
        // An unarmed check stays quiet even on a full board.
        Assert.Equal(arms, host.Find("Win") != null);
        // The next press arms it, and it completes at once.
        Tap(host);
        Assert.True(host.Find("Win") != null);
        Assert.Equal(1, Level(host));
    }

    [Fact]
    public void A_check_left_at_its_threshold_while_the_finger_keeps_painting_completes_once()
    {
        using var host = Easel(c => { c.completeValueRange = 0.5f; c.isAudioPlay = true; c.audioclip = SoundLibrary.Pop; });
        var check = host.Find("Check")!.GetComponent<ColorCompletionCheck>()!;
        PaintTo(host, 600);
        host.Press(Anywhere);
        host.Step();
        Assert.True(check.audioSource!.IsPlaying && check.audioSource.Loop);
        // Nine rounds of ten frames, all above the threshold of 0.5 and with the finger held, so a
        // check that fired on each frame would show up as a higher level.
        for (int more = 600; more <= Texels; more += 50)
        {
            PaintTo(host, more);
            host.Step(10);
        }
        host.Release();
        host.Step();
        Assert.False(check.audioSource.IsPlaying);
        Tap(host);
        host.Step(30);
        Assert.Equal(1, Level(host));
        // No UI object is set on this check, which it logs on completing; one such line means one
        // completion.
        Assert.Equal(1, host.Log.Lines().Count(l => l.Text == "You Missing object of UI"));
        // The check was not asked to switch its object off, so it is still running here and the
        // single completion does not come from being inactive.
        Assert.True(check.Owner.ActiveSelf);
    }

    [Fact]
    public void Without_a_subscriber_reaching_the_threshold_raises_nothing_and_play_goes_on()
    {
        using var host = TestContent.WithScene("Bare", s =>
        {
            s.Create("Board").With<PaintableSurface>(p => { p.TextureWidth = Texels; p.TextureHeight = 1; });
            // Asked to switch itself off on completing, the check still has to stay active,
            // because there is no CompleteAction in this scene to receive the event.
            s.Create("Check").With<ColorCompletionCheck>(c => { c.channel = PaintChannel.Alpha; c.isCompleteMax = true; c.isdeactivateObject = true; });
        }).Start("Bare");
        PaintTo(host, Texels);
        Tap(host);
        host.Step(10);
        Assert.True(host.Find("Check") != null);
        Assert.Equal(0, Level(host));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// 250 texels carry red and green, 250 more green alone: red reads 0.25, green 0.5 and blue 0.
    /// Inverse alpha is 1 - 0.5, the same as alpha on a half-painted board. A value outside the
    /// enum reads 0.
    /// </summary>
    [Theory]
    [InlineData(PaintChannel.Red, 0.25f)]
    [InlineData(PaintChannel.Green, 0.5f)]
    [InlineData(PaintChannel.Blue, 0f)]
    [InlineData(PaintChannel.Alpha, 0.5f)]
    [InlineData(PaintChannel.InverseAlpha, 0.5f)]
    [InlineData((PaintChannel)9, 0f)]
    public void The_channel_picks_its_ratio(PaintChannel channel, float expected)
    {
        using var host = Easel(c => { c.isCompleteMax = true; c.Channel = PaintChannel.Blue; });
        var board = host.Find("Board")!.GetComponent<PaintableSurface>()!;
        // Half the board yellow-green, half of that half also red.
        for (int x = 0; x < Texels / 2; x++)
            board.Stamp(new Vector2((x + 0.5f) / Texels, 0.5f), 0.4f / Texels, x < Texels / 4 ? new Colour(1f, 1f, 0f) : new Colour(0f, 1f, 0f));
        var check = host.Find("Check")!.GetComponent<ColorCompletionCheck>()!;
        check.Channel = channel;
        // The ratio is read again in a frame, so the new channel shows in `completeValue` after
        // this step.
        host.Step();
        Assert.Equal(expected, check.completeValue, 0.001f);
    }
}
