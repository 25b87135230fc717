using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes;

/// <summary>
/// Stretches a backdrop sprite over the whole view of the camera it hangs under, with <see cref="Margin"/> to spare
/// round it, whatever the window's shape: a landscape window shows the backdrop beside the designed column too, never
/// the bare clear colour. A backdrop is a soft gradient, so it is stretched along each side on its own.
/// </summary>
public sealed class BackdropCover : Component
{
    public float Margin = 1.4f;

    protected override void OnEnable() => Cover();
    protected override void OnAfterFrame() => Cover();

    void Cover()
    {
        if (GetComponent<SpriteRenderer>() is not { DrawSize: { X: > 0f, Y: > 0f } size } || Owner.Parent?.GetComponent<Camera>() is not { } camera)
            return;
        var half = camera.HalfExtentsAt(MathF.Abs(Transform.LocalPosition.Z));
        Transform.LocalScale = new Vector3(2f * half.X * Margin / size.X, 2f * half.Y * Margin / size.Y, 1f);
    }
}
