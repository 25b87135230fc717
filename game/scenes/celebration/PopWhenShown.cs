using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes;

/// <summary>Pops its picture in (from 60 % to full size, overshooting a little) each time its sprite is switched on.</summary>
public sealed class PopWhenShown : Component
{
    SpriteRenderer? sprite;
    bool wasShown;

    protected override void OnCreate() => sprite = GetComponent<SpriteRenderer>();

    protected override void OnFrame()
    {
        bool shown = sprite is { Enabled: true };
        if (shown && !wasShown)
        {
            Transform.LocalScale = new Vector3(0.6f);
            Transform.TweenScale(1f, 0.45f).SetEase(Ease.OutBack);
        }
        wasShown = shown;
    }
}
