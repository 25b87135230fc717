using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>Feel for the brush: it grows a touch when picked up (and the hint goes), and settles back with a little wobble when let go.</summary>
public sealed class BrushHeld : Component
{
    public Transform? Look;
    public SceneObject? Hint;
    bool held;

    protected override void OnFrame()
    {
        bool now = Part<drag_new>(Owner).isMouseDrag;
        if (now == held) return;
        held = now;
        if (now) Hint?.SetActive(false);
        var look = Required(Look);
        look.TweenScale(now ? 1.12f : 1f, 0.18f).SetEase(now ? Ease.OutBack : Ease.OutQuad);
        if (!now) look.TweenPunchRotation(new Vector3(0f, 0f, 8f), 0.4f);
    }
}
