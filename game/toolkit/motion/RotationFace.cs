using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// Orbits its object round <see cref="Target"/>, steered by the pointer's movement (and the wheel for the distance),
/// gliding there along an arc and always looking at the target.
/// </summary>
public sealed class RotationFace : Component
{
    public float CurrentDist;
    public float TranslateSpeed;
    public float AngleH;
    public float AngleV;
    public Transform? Target;

    protected override void OnFrame()
    {
        AngleH += Input.GetAxis("Mouse X");
        AngleV -= Input.GetAxis("Mouse Y");
        CurrentDist += Input.GetAxis("Mouse ScrollWheel");
    }

    protected override void OnAfterFrame()
    {
        var target = Target ?? throw new MissingObjectException($"\"{Name}\" has no target to orbit");
        var p = target.Position;
        float h = AngleH * MathF.PI / 180f, v = AngleV * MathF.PI / 180f, d = CurrentDist;
        // The height uses sin v as well, so the orbit is a tilted circle rather than a sphere.
        var goal = new Vector3(p.X + d * MathF.Sin(v) * MathF.Cos(h), p.Y + d * MathF.Sin(v), p.Z + d * MathF.Sin(v) * MathF.Sin(h));
        Transform.Position = Arc.Slerp(Transform.Position, goal, TranslateSpeed * Time.FrameTime);
        Transform.LookAt(p);
    }
}
