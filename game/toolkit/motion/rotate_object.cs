using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// While its object is dragged, spins it about the world up axis through its own position, against the finger:
/// a finger moving right turns it the negative way. Its owner switches it on and off through <see cref="Component.Enabled"/>.
/// </summary>
public sealed class rotate_object : Component
{
    float rotate_speed = 3f;

    protected override void OnDrag() =>
        Transform.RotateAround(Transform.Position, Vector3.UnitY, -Input.GetAxis("Mouse X") * rotate_speed);
}
