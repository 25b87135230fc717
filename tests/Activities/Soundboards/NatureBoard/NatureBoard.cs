using System.Numerics;
using Calmly.Activities.Soundboards;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Soundboards.NatureBoard;

/// <summary>The nature board in a headless host, played as a player does: tap a button, slide off one, drag the volume slider.</summary>
sealed class NatureBoard(HeadlessHost host) : ActivityFixture(host)
{
    /// <summary>The channels by their button, sound object and line, in the board's order.</summary>
    public static readonly (string Button, string Sound, string Line)[] Channels =
    [
        ("BirdButton", "bird", "BirdLine"), ("ForgButton", "forg", "FrogLine"), ("ThunderButton", "thunder", "ThunderLine"),
        ("StormButton", "storm", "StormLine"), ("RiverButton", "river", "RiverLine"), ("CloudButton", "cloud", "cloudLine"),
        ("NightButton", "night", "NightLine"), ("RainButton", "rain", "RainLine"), ("PianoButton", "piano", "PianoLine"),
        ("UnderWaterButton", "unerwater", "UnderWaterLine"),
    ];

    public static NatureBoard Open()
    {
        var board = new NatureBoard(Open("scene_5"));
        board.Host.Step(2);
        return board;
    }

    public scene_5 Board => Host.Find("scene_5")!.GetComponent<scene_5>()!;

    /// <summary>The sound object of a channel, active or not.</summary>
    public SceneObject Sound(string name) => (SceneObject)typeof(scene_5).GetField(name)!.GetValue(Board)!;

    public AudioSource Source(string name) => Sound(name).GetComponent<AudioSource>()!;

    public void Tap(string button)
    {
        Host.TapOn(button);
        Host.Step();
    }

    /// <summary>Presses the button, slides the finger off it and lets go there.</summary>
    public void PressAndSlideOff(string button)
    {
        var at = Host.ScreenOf(button);
        Host.Press(at);
        Host.Step();
        Host.MovePointer(at + new Vector2(0, 200));
        Host.Step(3);
        Host.Release();
        Host.Step();
    }

    public UiSlider Slider => Host.Find("Volume Slider")!.GetComponent<UiSlider>()!;

    /// <summary>Drags the slider's handle to <paramref name="value"/> (0..1 along its groove).</summary>
    public void SlideTo(float value)
    {
        var area = Host.Find("Handle Area")!.GetComponent<UiRect>()!.ScreenRect;
        var from = Host.ScreenOf("Handle");
        Drag(from, new Vector2(area.X + value * area.Z, from.Y));
    }
}
