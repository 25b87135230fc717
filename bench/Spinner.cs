using System.Numerics;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>The every-frame behaviour of the frame benchmark: turns its object a little, then reads where it ended up.</summary>
public sealed class Spinner : Component
{
    public Vector3 DegreesPerFrame = new(0f, 0f, 0.5f);

    /// <summary>Kept so the world position read can't be skipped by the compiler.</summary>
    public Vector3 LastWorldPosition;

    protected override void OnFrame()
    {
        Transform.Rotate(DegreesPerFrame);
        LastWorldPosition = Transform.Position;
    }
}
