using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.HandZoom;

/// <summary>
/// Keeps this object placed and scaled like <see cref="target"/> across the screen, but with a depth scale of one,
/// so the 3D colliders of the nail dirt keep their thickness while the flat hand zooms with a depth scale of zero.
/// </summary>
public sealed class MatchPlacement : Component
{
    public SceneObject? target;

    protected override void OnAfterFrame()
    {
        var t = Required(target).Transform;
        Transform.LocalPosition = t.LocalPosition with { Z = Transform.LocalPosition.Z };
        Transform.LocalScale = new Vector3(t.LocalScale.X, t.LocalScale.Y, 1f);
    }
}
