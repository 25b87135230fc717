using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>Keeps its object's left side (−x) turned toward <see cref="target"/>, in the plane z = 0.</summary>
public sealed class RotationController : Component
{
    public SceneObject? target;

    // The turn that takes −x onto forward: a quarter turn about the object's own up axis.
    static readonly Quaternion LeftToForward = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

    protected override void OnFrame()
    {
        var aim = target ?? throw new MissingObjectException($"\"{Name}\" has no target to face");
        var p = aim.Transform.Position;
        Transform.LookAt(new Vector3(p.X, p.Y, 0f), Vector3.UnitY);
        Transform.Rotation *= LeftToForward;
    }
}
