using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A polyline through its points, flat in the x–y plane of its space (world, or its object's own), its width
/// running from <see cref="StartWidth"/> to <see cref="EndWidth"/> and its colour from <see cref="StartColour"/> to
/// <see cref="EndColour"/> along its length. Points are meant to be added one at a time: the strip of edge vertices
/// grows at its end, and only the part that changed is rebuilt (and uploaded by the window host). Points that bend
/// the line by less than <see cref="Tolerance"/> are drawn as part of a straight stretch; the last point is always drawn.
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

    /// <summary>
    /// How far (in the line's units) the drawn line may pass from a point; 0 draws through every point. Points already
    /// drawn keep the tolerance they were drawn with.
    /// </summary>
    public float Tolerance = 0.01f;

    Vector3[] points = [];
    float[] distances = [];
    int count;

    // The strip runs through the drawn points: indices into the points, their positions, two edge vertices each.
    int[] drawn = [];
    Vector3[] drawnPositions = [];
    LineVertex[] vertices = [];
    int drawnCount;

    int staleFrom = int.MaxValue;

    /// <summary>The number of points. Growing adds points at the origin; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => count;
        set
        {
            value = Math.Max(0, value);
            if (value == count) return;
            ReservePoints(value);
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
        ReservePoints(count + 1);
        points[count++] = position;
        Touched(count - 2);
    }

    /// <summary>The length of the line through all its points.</summary>
    public float Length
    {
        get
        {
            Refresh();
            return count > 0 ? distances[count - 1] : 0f;
        }
    }

    /// <summary>The strip: two vertices (left, then right) per drawn point, brought up to date from the first change.</summary>
    public ReadOnlySpan<LineVertex> Vertices
    {
        get
        {
            Refresh();
            return vertices.AsSpan(0, drawnCount * 2);
        }
    }

    protected override void OnEnable() => Drawables.Add(Game.Drawables.LineList, this);
    protected override void OnDisable() => Game.Drawables.LineList.Remove(this);

    // A point's edges depend on its neighbours, and the distances of all later points on it.
    void Touched(int from) => staleFrom = Math.Min(staleFrom, Math.Max(0, from));

    void Refresh()
    {
        if (staleFrom == int.MaxValue) return;
        int from = Math.Min(staleFrom, count);
        staleFrom = int.MaxValue;
        // Drawn points from the first changed one on are chosen again; the one before it anchors the new stretch.
        while (drawnCount > 0 && drawn[drawnCount - 1] >= from) drawnCount--;
        int firstNew = drawnCount;
        var line = points.AsSpan(0, count);
        for (int i = from; i < count; i++)
        {
            distances[i] = i == 0 ? 0f : distances[i - 1] + Vector3.Distance(line[i - 1], line[i]);
            if (drawnCount >= 2 && Tolerance > 0f && LineRuns.Straight(line, drawn[drawnCount - 2], i, Tolerance)) drawnCount--;
            Draw(i);
            firstNew = Math.Min(firstNew, drawnCount - 1);
        }
        // A point's edges turn with its neighbours, so the one before the first new point is worked out again too.
        var positions = drawnPositions.AsSpan(0, drawnCount);
        for (int j = Math.Max(0, Math.Min(firstNew, drawnCount) - 1); j < drawnCount; j++)
        {
            var half = LineJoins.HalfAcross(positions, j);
            float distance = distances[drawn[j]];
            vertices[2 * j] = new LineVertex(positions[j], half, distance, 1f);
            vertices[2 * j + 1] = new LineVertex(positions[j], -half, distance, -1f);
        }
    }

    void Draw(int point)
    {
        Grow(ref drawn, drawnCount + 1);
        Grow(ref drawnPositions, drawnCount + 1);
        Grow(ref vertices, 2 * (drawnCount + 1));
        drawn[drawnCount] = point;
        drawnPositions[drawnCount] = points[point];
        drawnCount++;
    }

    void ReservePoints(int needed)
    {
        Grow(ref points, needed);
        Grow(ref distances, points.Length);
    }

    // Doubling, so that a line grown a point at a time is copied only now and then.
    static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length) Array.Resize(ref array, Math.Max(needed, Math.Max(FirstCapacity, array.Length * 2)));
    }
}
