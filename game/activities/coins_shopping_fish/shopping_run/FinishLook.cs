using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>When the finish ribbon goes, the camera lifts its gaze to the exit, so the doors are seen sliding open.</summary>
public sealed class FinishLook : Component
{
    public SceneObject? Ribbon;
    public Vector3 LookAngles = new(18f, 0f, 0f);
    public float Seconds = 1.2f;

    bool looked;

    protected override void OnFrame()
    {
        if (looked || Ribbon == null || Ribbon.ActiveSelf) return;
        looked = true;
        Transform.TweenLocalRotate(LookAngles, Seconds).SetEase(Ease.InOutSine);
    }
}
