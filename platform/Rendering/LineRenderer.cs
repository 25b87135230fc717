using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A polyline through its points, flat in the x–y plane of its space (world, or its object's own), its width
/// running from <see cref="StartWidth"/> to <see cref="EndWidth"/> and its colour from <see cref="StartColour"/> to
/// <see cref="EndColour"/> along its length. Points are meant to be added one at a time: the strip of edge vertices
/// grows at its end, and only the part that changed is rebuilt (and uploaded by the window host).
/// </summary>
public sealed class LineRenderer : Component
{
    const int FirstCapacity = 16;

    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Colour StartColour = Colour.White;
    public Colour EndColour = Colour.White;

    /// <summary>Points are world positions; when false they are in the object's own space and move with it.</summary>
    public bool UseWorldSpace = true;

    /// <summary>Its colour tints the line; null draws the line's own colours.</summary>
    public Material? Material;

    public int SortingOrder;

    Vector3[] points = [];
    LineVertex[] vertices = [];
    float[] distances = [];
    int count;
    int staleFrom;
    int changedFrom;

    /// <summary>The number of points. Growing adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => count;
        set
        {
            value = Math.Max(0, value);
            if (value == count) return;
            Reserve(value);
            if (value > count) Array.Clear(points, count, value - count);
            int old = count;
            count = value;
            Touched(Math.Min(old, value) - 1);
        }
    }

    public ReadOnlySpan<Vector3> Positions => points.AsSpan(0, count);

    /// <summary>Point <paramref name="index"/>, or the origin when there is none.</summary>
    public Vector3 GetPosition(int index) => (uint)index < (uint)count ? points[index] : Vector3.Zero;

    /// <summary>Moves a point. An index past the end lengthens the line to it (the points between start at the origin).</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if (index < 0)
        {
            Log.Warning($"{Name}: a line has no point {index}");
            return;
        }
        if (index >= count) PositionCount = index + 1;
        if (points[index] == position) return;
        points[index] = position;
        Touched(index - 1);
    }

    /// <summary>Adds a point at the end.</summary>
    public void AddPoint(Vector3 position)
    {
        Reserve(count + 1);
        points[count++] = position;
        Touched(count - 2);
    }

    /// <summary>The length of the line through its points.</summary>
    public float Length
    {
        get
        {
            Refresh();
            return count > 0 ? distances[count - 1] : 0f;
        }
    }

    /// <summary>The strip: two vertices per point (left then right of it), brought up to date from the first changed point.</summary>
    public ReadOnlySpan<LineVertex> Vertices
    {
        get
        {
            Refresh();
            return vertices.AsSpan(0, count * 2);
        }
    }

    /// <summary>
    /// The first point whose vertices changed since the last call (<see cref="PositionCount"/> when none did), then
    /// forgets the changes. The window host's renderer, the one reader, calls it to upload only the changed part.
    /// </summary>
    public int TakeChangedFrom()
    {
        int from = Math.Min(changedFrom, count);
        changedFrom = count;
        return from;
    }

    protected override void OnEnable() => Drawables.Add(Game.Drawables.LineList, this);
    protected override void OnDisable() => Game.Drawables.LineList.Remove(this);

    // A point's edges depend on its neighbours, and the distances of all later points on it.
    void Touched(int from)
    {
        from = Math.Max(0, from);
        staleFrom = Math.Min(staleFrom, from);
        changedFrom = Math.Min(changedFrom, from);
    }

    void Refresh()
    {
        if (staleFrom >= count) { staleFrom = count; return; }
        var line = points.AsSpan(0, count);
        for (int i = staleFrom; i < count; i++)
        {
            distances[i] = i == 0 ? 0f : distances[i - 1] + Vector3.Distance(line[i - 1], line[i]);
            var half = LineJoins.HalfAcross(line, i);
            vertices[2 * i] = new LineVertex(line[i], half, distances[i], 1f);
            vertices[2 * i + 1] = new LineVertex(line[i], -half, distances[i], -1f);
        }
        staleFrom = count;
    }

    void Reserve(int needed)
    {
        if (needed <= points.Length) return;
        int capacity = Math.Max(needed, Math.Max(FirstCapacity, points.Length * 2));
        Array.Resize(ref points, capacity);
        Array.Resize(ref distances, capacity);
        Array.Resize(ref vertices, capacity * 2);
    }
}
