/*
 * Runs ten sound channels through one pair of methods, Press and Release, with the public button
 * methods only supplying a channel number. That number selects the state field, the sound object
 * and the spinning line, so the three mappings must agree. Press reads the state and acts on it;
 * Release then flips it, so each press needs its release before the next. The slider drives only
 * the channel held in vol.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Soundboards;

/// <summary>
/// The nature board: ten looping sounds, each switched on or off by the press of its button (by the state before
/// the flip, which happens on the release), with a spinning line beside the button while it sounds. The shared
/// slider, hidden until the first sound is on, sets the volume of the channel switched on last, every frame.
/// </summary>
public sealed class scene_5 : Board
{
    const string SpinId = "spin";
    const float LineRestSeconds = 0.1f;

    /// <summary>
    /// Ordered by channel, with entry 0 belonging to channel 1. The strings are looked up as object
    /// names, so their uneven casing matters.
    /// </summary>
    static readonly string[] Lines =
        ["BirdLine", "FrogLine", "ThunderLine", "StormLine", "RiverLine", "cloudLine", "NightLine", "RainLine", "PianoLine", "UnderWaterLine"];

    /// <summary>
    /// Declaration order is not channel order: river is last here but is channel 5. SoundObject
    /// holds the real mapping.
    /// </summary>
    public SceneObject? bird, forg, thunder, storm, rain, cloud, night, piano, unerwater, river;
    public SceneObject? slider;

    /// <summary>
    /// 0 means off and 1 means on; with any other value both Press and Release leave the channel
    /// alone.
    /// </summary>
    public int num1, num2, num3, num4, num5, num6, num7, num8, num9, num10;
    /// <summary>
    /// Stays 0 until a sound is first switched on, and is not cleared when one is switched off, so
    /// the slider keeps acting on that channel.
    /// </summary>
    public int vol;

    protected override void OnFirstFrame() => Required(slider).SetActive(false);

    protected override void OnFrame()
    {
        if (vol < 1 || vol > 10) return;
        // Only this channel follows the slider; the others keep the volume they last had. With
        // rain on and then piano, moving the slider changes piano alone.
        Source(vol).Volume = Required(Required(slider).GetComponent<UiSlider>()).Value;
    }

    public void BirdButton() => Press(1);
    public void BirdButtonUp() => Release(1);
    public void ForgButton() => Press(2);
    public void ForgButtonUp() => Release(2);
    public void ThunderButton() => Press(3);
    public void ThunderButtonUp() => Release(3);
    public void StormButton() => Press(4);
    public void StormButtonUp() => Release(4);
    public void RiverButton() => Press(5);
    public void RiverButtonUp() => Release(5);
    public void CloudButton() => Press(6);
    public void CloudButtonUp() => Release(6);
    public void NightButton() => Press(7);
    public void NightButtonUp() => Release(7);
    public void RainButton() => Press(8);
    public void RainButtonUp() => Release(8);
    public void PianoButton() => Press(9);
    public void PianoButtonUp() => Release(9);
    public void UnderWaterButton() => Press(10);
    public void UnderWaterButtonUp() => Release(10);

    public void Home() => Scenes.Load(Carousel);

    /// <summary>
    /// On the first tap of the frog button, Press(2) finds 0, starts the sound and sets vol to 2,
    /// then Release(2) makes num2 1. The second tap finds 1 and stops it.
    /// </summary>
    void Press(int channel)
    {
        switch (State(channel))
        {
            case 1:
                var sound = SoundObject(channel);
                var source = Source(channel);
                sound.SetActive(false);
                source.Stop();
                var line = Line(channel);
                // The spin is paused before the line turns back to zero, otherwise two tweens
                // would drive the same rotation.
                TweenAnimation.PauseById(line, SpinId);
                line.Transform.TweenRotate(Vector3.Zero, LineRestSeconds);
                break;
            case 0:
                // Switching off deactivated this object, so it is made active again before its
                // source is told to play.
                SoundObject(channel).SetActive(true);
                Source(channel).Play();
                TweenAnimation.PlayById(Line(channel), SpinId);
                Required(slider).SetActive(true);
                vol = channel;
                break;
        }
    }

    void Release(int channel)
    {
        // The ref local makes the assignment below write to the num field itself; a plain copy
        // would leave the state unchanged.
        ref int state = ref State(channel);
        if (state == 0 || state == 1) state = 1 - state;
    }

    ref int State(int channel)
    {
        switch (channel)
        {
            case 1: return ref num1;
            case 2: return ref num2;
            case 3: return ref num3;
            case 4: return ref num4;
            case 5: return ref num5;
            case 6: return ref num6;
            case 7: return ref num7;
            case 8: return ref num8;
            case 9: return ref num9;
            default: return ref num10;
        }
    }

    SceneObject SoundObject(int channel) => channel switch
    {
        1 => Required(bird),
        2 => Required(forg),
        3 => Required(thunder),
        4 => Required(storm),
        5 => Required(river),
        6 => Required(cloud),
        7 => Required(night),
        8 => Required(rain),
        9 => Required(piano),
        _ => Required(unerwater),
    };

    AudioSource Source(int channel) => Required(SoundObject(channel).GetComponent<AudioSource>());

    /// <summary>
    /// Searches by name on each call, and a missing line is reported under that name. Channel 4
    /// looks for "StormLine" at index 3.
    /// </summary>
    SceneObject Line(int channel) => Required(Find(Lines[channel - 1]), Lines[channel - 1]);
}
