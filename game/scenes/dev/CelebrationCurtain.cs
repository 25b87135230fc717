using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>Keeps the development screen's own controls out of the celebration: hidden while its screen is darkened.</summary>
public sealed class CelebrationCurtain : Component
{
    public LastParticle? Celebration;
    public SceneObject[] Hidden = [];

    protected override void OnFrame()
    {
        bool celebrating = Celebration?.BlackScreen is { ActiveSelf: true };
        foreach (var obj in Hidden)
            if (obj.ActiveSelf == celebrating) obj.SetActive(!celebrating);
    }
}
