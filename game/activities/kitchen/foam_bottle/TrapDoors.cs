using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>The rack's floor: the moment the full slices are let go, its two wire trapdoors swing down and they drop through.</summary>
public sealed class TrapDoors : Component
{
    public Rigidbody? FirstSlice;
    public SceneObject[] Doors = [];

    /// <summary>How far the doors swing down, in degrees.</summary>
    public float Swing = 80f;

    bool open;

    protected override void OnFrame()
    {
        if (open || !Required(FirstSlice).UseGravity) return;
        open = true;
        foreach (var door in Doors)
        {
            var turned = Required(door).Transform.LocalEulerAngles;
            door.Transform.TweenLocalRotate(new Vector3(turned.X, turned.Y, -Swing), 0.3f).SetEase(Ease.OutQuad);
        }
    }
}
