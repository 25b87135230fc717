using System.Globalization;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// What every stroke drawer shares: a stroke is a copy of the <see cref="line"/> template under <see cref="lineParent"/>,
/// whose line renderer is handed the sampled points incrementally (<see cref="lineCount"/> points already written).
/// Finished strokes stay in the scene.
/// </summary>
public abstract class StrokeDrawing : Component
{
    public SceneObject? line;
    public SceneObject? lineParent;
    public float startWidth = 1f;
    public float endWidth = 1f;
    public float threshold = 0.001f;
    public List<Vector3> linePoints = new();
    public LineRenderer? lineRenderer;
    public Camera? thisCamera;
    public int lineCount;
    public Vector3 lastPos = new(float.MaxValue, float.MaxValue, float.MaxValue);
    public SceneObject? currLine;
    public bool isDrawLine;

    protected override void OnCreate() => thisCamera = Game.Cameras.Main;

    /// <summary>The camera taken on creation, or the main camera when none was there yet.</summary>
    protected Camera ViewCamera => thisCamera ??= SceneNeeds.MainCamera(this);

    /// <summary>Screen-to-world of the pointer through the main camera at this depth.</summary>
    protected Vector3 PointerAt(float depth) =>
        SceneNeeds.MainCamera(this).ScreenToWorldPoint(new Vector3(Input.PointerPosition, depth));

    /// <summary>Makes a new stroke object whose line starts at <paramref name="first"/>; it receives points from now on.</summary>
    protected void StartStroke(Vector3 first)
    {
        var template = line ?? throw new MissingObjectException($"{Name}: no stroke template");
        currLine = Instantiate(template);
        currLine.SetParent(lineParent, keepWorldPlacement: true);
        lineRenderer = currLine.GetComponent<LineRenderer>() ?? throw new MissingObjectException($"{Name}: the stroke template has no LineRenderer");
        lineRenderer.SetPosition(0, first);
        isDrawLine = true;
    }

    /// <summary>Takes a point unless it lies within <see cref="threshold"/> of the last one; true when taken.</summary>
    protected bool Sample(Vector3 p)
    {
        if (Vector3.Distance(p, lastPos) <= threshold) return false;
        lastPos = p;
        AddPoint(p);
        return true;
    }

    protected void AddPoint(Vector3 p)
    {
        linePoints.Add(p);
        if (isDrawLine) UpdateLine();
    }

    /// <summary>Writes the points added since the last update; the stroke's first update in a later stroke writes none.</summary>
    protected void UpdateLine()
    {
        if (lineRenderer == null) return;
        lineRenderer.StartWidth = startWidth;
        lineRenderer.EndWidth = endWidth;
        int count = linePoints.Count;
        lineRenderer.PositionCount = count;
        for (int i = lineCount; i < count; i++) lineRenderer.SetPosition(i, linePoints[i]);
        lineCount = count;
    }

    /// <summary>Ends the stroke: its object keeps what its line shows.</summary>
    protected void ResetLine()
    {
        linePoints.Clear();
        isDrawLine = false;
    }

    protected static string AsText(Vector3 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({p.X:0.00}, {p.Y:0.00}, {p.Z:0.00})");
}
