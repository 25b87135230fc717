using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// On the slices side, which shows when the camera turns: the foam bottle, its work done, rises out of the view, so
/// a wide window, which sees further to the side, doesn't keep it hanging over the rack.
/// </summary>
public sealed class BottleAway : Component
{
    public SceneObject? Bottle;
    public float Rise = 9f;

    protected override void OnEnable()
    {
        var bottle = Required(Bottle).Transform;
        bottle.TweenMoveY(bottle.Position.Y + Rise, 1.2f).SetEase(Ease.InSine);
    }
}
