using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The settings page over the home screen or the carousel: the gear opens it, Done or a tap beside the card closes it.</summary>
public sealed class SettingsPage : Component
{
    public SceneObject? Page;

    public void Open()
    {
        Required(Page).SetActive(true);
        Log.Info("Settings opened");
    }

    public void Close() => Required(Page).SetActive(false);
}
