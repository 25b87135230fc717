using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>While its object is dragged, spins it about the world left axis through its own position with the finger's vertical movement.</summary>
public sealed class rotateX : Component
{
    float rotate_speed = 3f;

    protected override void OnDrag() =>
        Transform.RotateAround(Transform.Position, -Vector3.UnitX, -Input.GetAxis("Mouse Y") * rotate_speed);
}
