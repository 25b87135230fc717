using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>
/// A volume slider of the settings page ("EffectsVolume" or "MusicVolume", as in the settings file): it starts at the
/// stored volume, moving it changes the sound at once, and its groove is coloured up to the handle.
/// </summary>
public sealed class SettingSlider : Component
{
    public string Setting = "";
    public UiImage? Fill;

    /// <summary>The share of the groove at each end that the handle's middle never reaches.</summary>
    public float Inset;

    /// <summary>Plays at the slider's volume when the player lets go, so the new loudness is heard.</summary>
    public AudioSource? Preview;

    UiSlider Slider => Required(GetComponent<UiSlider>());

    protected override void OnEnable() => Slider.SetValueWithoutNotify(Read());

    /// <summary>Bound to the slider's value change.</summary>
    public void Moved()
    {
        var settings = Game.Settings;
        float value = Slider.Value;
        if (Setting == nameof(Settings.EffectsVolume)) settings.EffectsVolume = value;
        else if (Setting == nameof(Settings.MusicVolume)) settings.MusicVolume = value;
        else throw new InvalidOperationException($"no volume setting \"{Setting}\"");
        settings.Changed();
    }

    protected override void OnRelease() => Preview?.Play();

    protected override void OnFrame() => Required(Fill).FillAmount = Inset + Slider.NormalizedValue * (1f - 2f * Inset);

    float Read() => Setting == nameof(Settings.MusicVolume) ? Game.Settings.MusicVolume : Game.Settings.EffectsVolume;
}
