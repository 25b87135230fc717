using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>
/// An on/off switch of the settings page for one setting, named as in the settings file ("Mute", "CalmMotion",
/// "VisualHaptics", "Fullscreen", "PauseInBackground"). A tap flips it and the change applies at once; it also follows
/// changes made elsewhere (the M and F11 keys), its knob sliding across.
/// </summary>
public sealed class SettingSwitch : Component
{
    const float Travel = 34f, SlideSeconds = 0.18f;

    public string Setting = "";
    public UiImage? Track;
    public SceneObject? Knob;
    public Sprite? OnPicture;
    public Sprite? OffPicture;

    bool shown;
    bool placed;

    /// <summary>Bound to the switch's button.</summary>
    public void Flip()
    {
        var settings = Game.Settings;
        bool on = !Read(settings, Setting);
        switch (Setting)
        {
            case nameof(Settings.Mute): settings.Mute = on; break;
            case nameof(Settings.CalmMotion): settings.CalmMotion = on; break;
            case nameof(Settings.VisualHaptics): settings.VisualHaptics = on; break;
            case nameof(Settings.Fullscreen): settings.Fullscreen = on; break;
            case nameof(Settings.PauseInBackground): settings.PauseInBackground = on; break;
            default: throw new InvalidOperationException($"no on/off setting \"{Setting}\"");
        }
        settings.Changed();
        Log.Info($"Setting {Setting} {(on ? "on" : "off")}");
        // A little tap is felt (seen) only when the haptic feedback is on, which is the point of trying it.
        if (Setting == nameof(Settings.VisualHaptics) && on) Game.Haptics.LightImpact();
    }

    protected override void OnEnable() => placed = false;

    protected override void OnFrame()
    {
        bool on = Read(Game.Settings, Setting);
        if (placed && on == shown) return;
        Required(Track).Sprite = on ? OnPicture : OffPicture;
        var knob = Required(Knob).Transform;
        float x = on ? Travel : -Travel;
        if (placed) knob.TweenLocalMoveX(x, SlideSeconds).SetEase(Ease.OutBack);
        else knob.LocalPosition = knob.LocalPosition with { X = x };
        (shown, placed) = (on, true);
    }

    static bool Read(Settings settings, string name) => name switch
    {
        nameof(Settings.Mute) => settings.Mute,
        nameof(Settings.CalmMotion) => settings.CalmMotion,
        nameof(Settings.VisualHaptics) => settings.VisualHaptics,
        nameof(Settings.Fullscreen) => settings.Fullscreen,
        nameof(Settings.PauseInBackground) => settings.PauseInBackground,
        _ => throw new InvalidOperationException($"no on/off setting \"{name}\""),
    };
}
