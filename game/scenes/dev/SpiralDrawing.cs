using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// Draws a spiral with its line renderer one point at a time, as a finger would, holds it for a moment when it is
/// done, then starts again from nothing.
/// </summary>
public sealed class SpiralDrawing : Component
{
    public int Points = 240;
    public float Turns = 3f;
    public float Radius = 1.6f;
    public float PointsPerSecond = 90f;
    public float HoldSeconds = 1.5f;

    LineRenderer? line;
    float clock;

    protected override void OnCreate() => line = GetComponent<LineRenderer>();

    protected override void OnFrame()
    {
        var drawn = Required(line);
        clock += Time.FrameTime;
        int due = Math.Min(Points, (int)(clock * PointsPerSecond));
        while (drawn.PositionCount < due) drawn.AddPoint(PointAt(drawn.PositionCount));
        if (clock < Points / PointsPerSecond + HoldSeconds) return;
        clock = 0f;
        drawn.PositionCount = 0;
    }

    Vector3 PointAt(int i)
    {
        float share = i / (float)Math.Max(1, Points - 1);
        float angle = share * Turns * 2f * MathF.PI;
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(cos, sin, 0f) * (Radius * (0.08f + 0.92f * share));
    }
}
