using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>Adds one point a frame to its line renderer, from <see cref="From"/> to <see cref="To"/>, as a finger drawing would.</summary>
public sealed class LineGrower : Component
{
    public Vector3 From;
    public Vector3 To;
    public int Points = 20;

    protected override void OnFrame()
    {
        var line = GetComponent<LineRenderer>();
        if (line == null || line.PositionCount >= Points) return;
        line.AddPoint(Vector3.Lerp(From, To, line.PositionCount / (Points - 1f)));
    }
}
