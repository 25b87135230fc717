using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>
/// Paints through the main camera at screen points, the first after <see cref="Every"/> frames and each next one
/// that many frames later, so every stamp reaches a paint texture already on the GPU.
/// </summary>
public sealed class LatePaint : Component
{
    public Vector2[] At = [];
    public Colour[] Colours = [];
    public float Radius = 0.05f;
    public int Every = 3;

    int done;

    protected override void OnFrame()
    {
        if (done >= At.Length || Time.FrameCount < Every * (done + 1)) return;
        Game.Painting.PaintAtScreen(At[done], Colours[done], Radius);
        done++;
    }
}
