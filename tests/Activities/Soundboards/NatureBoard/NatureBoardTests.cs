/*
 * Plays the nature board's ten channels through the NatureBoard driver, which taps, slides off
 * buttons and drags the one shared volume slider. A press switches a channel's loop and line on or
 * off, and a release over the button flips the flag that decides what the next press does. The
 * board's vol holds the number of the channel the slider controls, counted from 1, and it stays
 * set when that channel is switched off. The tests read the sound sources directly, so a stored
 * volume can be checked while its channel is silent.
 */
using Calmly.Platform;

namespace Calmly.Tests.Activities.Soundboards.NatureBoard;

public class NatureBoardTests
{
    /// <summary>
    /// Indices into NatureBoard.Channels, which has ten entries; a channel added there needs this
    /// range widened to be tested.
    /// </summary>
    public static TheoryData<int> ChannelIndices => new(Enumerable.Range(0, 10));

    [Theory]
    [MemberData(nameof(ChannelIndices))]
    public void A_tap_switches_its_loop_and_line_on_and_the_next_tap_off(int channel)
    {
        using var board = NatureBoard.Open();
        var (button, sound, line) = NatureBoard.Channels[channel];
        Assert.False(board.Shown("Volume Slider"));

        board.Tap(button);
        Assert.True(board.Sound(sound).ActiveSelf);
        Assert.True(board.Source(sound).IsPlaying);
        Assert.True(board.Host.Find(line)!.GetComponent<TweenAnimation>()!.IsPlaying);
        Assert.True(board.Shown("Volume Slider"));
        Assert.Equal(channel + 1, board.Board.vol);

        board.Tap(button);
        // The line needs a moment to settle: its rotation is checked against zero below, after the
        // sound has stopped.
        board.Host.StepSeconds(0.3);
        Assert.False(board.Sound(sound).ActiveSelf);
        Assert.False(board.Source(sound).IsPlaying);
        Assert.False(board.Host.Find(line)!.GetComponent<TweenAnimation>()!.IsPlaying);
        Assert.Equal(0f, board.Host.Find(line)!.Transform.LocalRotation.Z, 0.01f);
        // The slider stays, and keeps the channel switched off.
        Assert.True(board.Shown("Volume Slider"));
        Assert.Equal(channel + 1, board.Board.vol);
    }

    [Fact]
    public void A_second_channel_takes_the_slider_and_the_first_keeps_its_volume()
    {
        using var board = NatureBoard.Open();
        board.Tap("BirdButton");
        board.SlideTo(0.3f);
        Assert.Equal(0.3f, board.Source("bird").Volume, 0.05f);

        board.Tap("RainButton");
        // A channel switched on takes the slider's value at once.
        Assert.Equal(board.Slider.Value, board.Source("rain").Volume, 0.001f);
        board.SlideTo(0.9f);
        Assert.Equal(0.9f, board.Source("rain").Volume, 0.05f);
        Assert.Equal(0.3f, board.Source("bird").Volume, 0.05f);
        // Rain is at index 7 in the channel list, so the slider's channel number is 8.
        Assert.Equal(8, board.Board.vol);
    }

    /// <summary>
    /// The piano's flag is num9, and a press acts on it while a release over the button flips it.
    /// Traced through: a slid-off press plays and leaves 0, a full press plays again and leaves 1,
    /// a slid-off press stops and leaves 1, and a last tap stops again and leaves 0.
    /// </summary>
    [Fact]
    public void A_press_with_no_release_repeats_the_same_action_next_time_and_restarts_the_sound()
    {
        using var board = NatureBoard.Open();
        board.PressAndSlideOff("PianoButton");
        Assert.True(board.Source("piano").IsPlaying);
        Assert.Equal(0, board.Board.num9);

        board.Host.StepSeconds(2);
        Assert.InRange(board.Source("piano").PlaybackTime, 1.5f, 2.5f);
        // Still "off" to the board, so the next press switches it on again, from its beginning.
        board.Host.Press(board.Host.ScreenOf("PianoButton"));
        board.Host.Step();
        Assert.True(board.Source("piano").IsPlaying);
        // A playback time near zero tells a restart from a loop that simply went on, which would
        // be past 1.5 seconds.
        Assert.InRange(board.Source("piano").PlaybackTime, 0f, 0.1f);
        board.Host.Release();
        board.Host.Step();
        Assert.Equal(1, board.Board.num9);

        // Now on: a press that slides off switches it off, and the next press does so again.
        board.PressAndSlideOff("PianoButton");
        Assert.False(board.Source("piano").IsPlaying);
        Assert.Equal(1, board.Board.num9);
        board.Tap("PianoButton");
        Assert.False(board.Source("piano").IsPlaying);
        Assert.Equal(0, board.Board.num9);
    }

    [Fact]
    public void The_slider_on_a_channel_switched_off_changes_only_its_stored_volume_heard_when_it_is_on_again()
    {
        using var board = NatureBoard.Open();
        board.Tap("RiverButton");
        // Night is tapped on and then off, so it is silent but still owns the slider; river keeps
        // playing as the channel that must not change.
        board.Tap("NightButton");
        board.Tap("NightButton");
        float river = board.Source("river").Volume;

        board.SlideTo(0.2f);
        Assert.False(board.Source("night").IsPlaying);
        Assert.Equal(0.2f, board.Source("night").Volume, 0.05f);
        // Compared exactly, because the drag must not touch river at all; the dragged values get a
        // tolerance.
        Assert.Equal(river, board.Source("river").Volume);

        board.Tap("NightButton");
        Assert.True(board.Source("night").IsPlaying);
        Assert.Equal(0.2f, board.Source("night").Volume, 0.05f);
    }

    [Fact]
    public void Home_goes_back_to_the_carousel()
    {
        using var board = NatureBoard.Open();
        board.Tap("StormButton");
        board.Host.TapOn("Home");
        board.Host.Step(2);
        Assert.Equal("OOD3Screen2", board.Host.SceneName);
    }
}
