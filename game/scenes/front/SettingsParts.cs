/*
 * Builds the gear and, along with the scene, the whole settings page, which stays hidden until
 * SettingsPage.Open activates it. Each row carries the name of one Settings property as a string;
 * SettingSlider or SettingSwitch uses it to read the stored value and to write the new one to
 * Game.Settings. Layout is by hand: rows step down the card from a running y.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Scenes.Front;

/// <summary>
/// The gear button, top right, and the settings page it opens on a canvas of its own above the screen: the two
/// volumes, then the on/off switches, the keyboard's shortcuts and Done.
/// </summary>
public static class SettingsParts
{
    const float RowStep = 145f, LabelX = -380f, ControlX = 230f;
    static readonly Vector2 CardSize = new(880, 1500);

    public static SceneObject SettingsGear(this SceneBuilder s, SceneObject canvas)
    {
        // The SettingsPage component lives outside the page it shows and hides, so closing the
        // page does not deactivate its own controller.
        var holder = s.Create("Settings");
        var overlay = s.Canvas("Settings Canvas", order: 50);
        var page = s.Fill("Settings Page", overlay).Inactive();
        // Shared by the veil and Done. The binding refers to SettingsPage by name, and that
        // component is attached to the holder further down.
        var close = new Binding(holder, nameof(SettingsPage), nameof(SettingsPage.Close));

        // A soft veil over the screen; a tap on it closes the page, as Done does.
        s.Veil("Settings Veil", page, Palette.Ink.WithAlpha(0.28f), takesPointer: true)
            .With<UiButton>(b => b.OnClick.Add(close));
        // Only this wrapper is scaled by SettingsPage to fit the window; the veil stays outside it
        // and keeps covering the full screen.
        var fit = s.Rect("Settings Fit", page, Vector2.Zero, CardSize);
        holder.With<SettingsPage>(p =>
        {
            p.Page = page;
            p.Fit = fit;
            p.Overlay = overlay.GetComponent<Canvas>();
            // Gives 960 by 1580, a 40-unit margin on each side. A 1920 by 1080 frame then scales
            // the card by 1080 / 1580, about 0.68.
            p.Room = CardSize + new Vector2(80, 80);
        });
        // The card takes the pointer itself, so a tap between its controls does not fall through
        // to the veil and close the page.
        var card = s.Image("Settings Card", fit, Vector2.Zero, CardSize, Panels.Card(CardSize.X / 100f, CardSize.Y / 100f), takesPointer: true)
            .PopIn(0f);
        s.Label("Settings Title", card, new Vector2(0, 640), new Vector2(800, 120), "Settings", 80, Palette.Ink, bold: true);

        // Each "y -= RowStep" lowers y and passes the new value, so the seven rows run from 470 to
        // -400. The shortcuts line then ends at -545, exactly where Done begins: another row needs
        // a taller card or a smaller step.
        float y = 470f;
        s.VolumeRow(card, "Effects Volume", "Sound effects", nameof(Settings.EffectsVolume), Palette.Peach, y);
        s.VolumeRow(card, "Music Volume", "Music", nameof(Settings.MusicVolume), Palette.Sky, y -= RowStep);
        s.SwitchRow(card, "Mute Switch", "Mute", nameof(Settings.Mute), y -= RowStep);
        s.SwitchRow(card, "Calm Motion Switch", "Calm motion", nameof(Settings.CalmMotion), y -= RowStep);
        s.SwitchRow(card, "Haptics Switch", "Haptic feedback", nameof(Settings.VisualHaptics), y -= RowStep);
        s.SwitchRow(card, "Fullscreen Switch", "Fullscreen", nameof(Settings.Fullscreen), y -= RowStep);
        s.SwitchRow(card, "Background Switch", "Pause in background", nameof(Settings.PauseInBackground), y -= RowStep);
        s.Label("Shortcuts", card, new Vector2(0, y - 110), new Vector2(800, 70), "F11 fullscreen  ·  M mute", 38, Palette.InkSoft);
        s.PillButton("Done", card, new Vector2(0, -620), new Vector2(440, 150), "Done", Palette.Mint, close);

        return s.Button("Gear", canvas, new Vector2(-95, -95), new Vector2(140, 140), RoundButtons.For(IconKind.Gear),
            new Binding(holder, nameof(SettingsPage), nameof(SettingsPage.Open)))
            .Anchored(new Vector2(1, 1));
    }

    /// <summary>
    /// The box is placed by its centre, so adding half its 400 width puts the left edge of the text
    /// at LabelX.
    /// </summary>
    static void RowLabel(this SceneBuilder s, SceneObject card, string name, string caption, float y) =>
        s.Label(name + " Label", card, new Vector2(LabelX + 200, y), new Vector2(400, 90), caption, 46, Palette.Ink, bold: true)
            .GetComponent<UiText>()!.Alignment = TextAlign.Left;

    // A groove, its coloured part up to the handle, and a round knob to hold.
    static void VolumeRow(this SceneBuilder s, SceneObject card, string name, string caption, string setting, Colour colour, float y)
    {
        s.RowLabel(card, name, caption, y);
        var track = new Vector2(370, 60);
        // Wider than the groove by 20 at each end, so the 90-wide handle stays inside the touch
        // area even at its extremes (155 + 45 = 200 of 205).
        var slider = s.Rect(name, card, new Vector2(ControlX - 20, y), new Vector2(track.X + 40, 110));
        s.Image(name + " Groove", slider, Vector2.Zero, track, SliderArt.Groove(track.X / 100f - 0.3f));
        var fill = s.Image(name + " Fill", slider, Vector2.Zero, track - new Vector2(30, 30), SliderArt.Bar(track.X / 100f - 0.3f, colour));
        fill.GetComponent<UiImage>()!.FillMethod = FillMethod.Horizontal;
        var area = s.Rect(name + " Handle Area", slider, Vector2.Zero, track - new Vector2(60, 0));
        var handle = s.Image(name + " Handle", area, Vector2.Zero, new Vector2(90, 90), SliderArt.Knob(colour));
        // Fully transparent, but it gives the whole rectangle a surface that takes the pointer.
        slider.With<UiImage>(i => { i.Colour = Colour.White.WithAlpha(0f); i.RaycastTarget = true; })
            .With<AudioSource>(a =>
            {
                a.Clip = SoundLibrary.Chime;
                // The preview plays on the channel this slider controls, so it is heard at the
                // volume just set.
                a.Channel = setting == nameof(Settings.MusicVolume) ? SoundChannel.Music : SoundChannel.Effects;
            })
            .With<UiSlider>(sl =>
            {
                sl.Handle = handle.GetComponent<UiRect>();
                sl.OnValueChanged.Add(new Binding(slider, nameof(SettingSlider), nameof(SettingSlider.Moved)));
            })
            .With<SettingSlider>(c =>
            {
                c.Setting = setting;
                c.Fill = fill.GetComponent<UiImage>();
                // The fill is 340 wide and the handle's path 310, hence 15 spare at each end: 15 /
                // 340 is about 0.044, and the fill runs from 0.044 to 0.956. Change the 30, 60 and
                // 15 together, or the colour stops short of the handle or passes it.
                c.Inset = 15f / (track.X - 30f);
                c.Preview = slider.GetComponent<AudioSource>();
            });
    }

    // A pill that turns mint when on, its white knob sliding to the on side.
    static void SwitchRow(this SceneBuilder s, SceneObject card, string name, string caption, string setting, float y)
    {
        s.RowLabel(card, name, caption, y);
        var size = new Vector2(200, 130);
        var face = size / 100f - new Vector2(2 * ScreenArt.Margin);
        var off = ScreenArt.Pill(face.X, face.Y, Palette.InkSoft.Lighter(0.45f));
        var on = ScreenArt.Pill(face.X, face.Y, Palette.Mint);
        var button = s.Rect(name, card, new Vector2(ControlX + 60, y), size);
        // Starts centred; the switch's first frame puts it at the stored side without sliding.
        var knob = s.Image(name + " Knob", button, Vector2.Zero, new Vector2(60, 60), Shapes.GlossyBall(Palette.White));
        button.With<UiImage>(i => i.Sprite = off)
            .With<UiButton>(b => b.OnClick.Add(new Binding(button, nameof(SettingSwitch), nameof(SettingSwitch.Flip))))
            .With<SettingSwitch>(w =>
        {
            // Must be a name SettingSwitch.Read knows, otherwise it throws on the first frame.
            w.Setting = setting;
            w.Track = button.GetComponent<UiImage>();
            w.Knob = knob;
            w.OnPicture = on;
            w.OffPicture = off;
        });
    }
}
