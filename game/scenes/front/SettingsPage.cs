using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>
/// The settings page over the home screen or the carousel: the gear opens it, Done or a tap beside the card closes
/// it. While open, the card is held small enough to be seen whole on a wide or short window (a fullscreen monitor).
/// </summary>
public sealed class SettingsPage : Component
{
    public SceneObject? Page;
    public SceneObject? Fit;
    public Canvas? Overlay;

    /// <summary>The room the card needs, in reference pixels, with a margin round it.</summary>
    public Vector2 Room;

    public void Open()
    {
        Required(Page).SetActive(true);
        Log.Info("Settings opened");
    }

    public void Close() => Required(Page).SetActive(false);

    protected override void OnFrame()
    {
        if (Page is not { ActiveSelf: true } || Room.X <= 0f || Room.Y <= 0f) return;
        var screen = Required(Overlay).Frame.Size;
        float scale = MathF.Min(1f, MathF.Min(screen.X / Room.X, screen.Y / Room.Y));
        Required(Fit).Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
