using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// Says when a tool drawer's work is done: while the finger is down it marks the cells of a grid over an area
/// (world units) that the tool's <see cref="tip"/> sweeps past within <see cref="brushRadius"/> (along its path
/// from frame to frame, so a quick stroke leaves no gaps), and once
/// <see cref="needed"/> of them are marked it sends <see cref="message"/> to <see cref="receiver"/>, once. With
/// <see cref="oval"/> only the cells inside the ellipse the area frames count, for round things like a loaf or a head.
/// </summary>
public sealed class StrokeCoverage : Component
{
    public SceneObject? tip;
    public Vector2 areaMin;
    public Vector2 areaMax;
    public int columns = 12;
    public int rows = 10;
    public bool oval;
    public float brushRadius = 0.45f;
    public float needed = 0.8f;
    public SceneObject? receiver;
    public string message = "";

    bool[] counts = [];
    bool[] marked = [];
    int total, done;
    bool sent, held;
    Vector2 last;

    /// <summary>How much of the area the tool has passed over, 0 to 1.</summary>
    public float Covered => total == 0 ? 0f : done / (float)total;

    protected override void OnCreate()
    {
        counts = new bool[columns * rows];
        marked = new bool[columns * rows];
        for (int i = 0; i < counts.Length; i++)
        {
            var c = CellCentre(i);
            var half = (areaMax - areaMin) / 2f;
            var d = (c - (areaMin + half)) / half;
            counts[i] = !oval || d.LengthSquared() <= 1f;
            if (counts[i]) total++;
        }
    }

    static float DistanceSquaredToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        float t = lengthSquared == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    Vector2 CellCentre(int i) =>
        areaMin + (areaMax - areaMin) * new Vector2((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows);

    protected override void OnFrame()
    {
        bool wasHeld = held;
        held = Input.PointerHeld;
        if (sent || !held) return;
        var p = Required(tip).Transform.Position;
        var at = new Vector2(p.X, p.Y);
        var from = wasHeld ? last : at;
        last = at;
        float r2 = brushRadius * brushRadius;
        for (int i = 0; i < counts.Length; i++)
        {
            if (!counts[i] || marked[i] || DistanceSquaredToSegment(CellCentre(i), from, at) > r2) continue;
            marked[i] = true;
            done++;
        }
        if (Covered < needed) return;
        sent = true;
        Required(receiver).SendMessage(message);
    }
}
