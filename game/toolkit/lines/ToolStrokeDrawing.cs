using System.Numerics;
using Calmly.App;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// A stroke drawer moved as a tool (a razor, a scraper, a piping bag): the stroke follows the tool's tip
/// <see cref="startingPoint"/>. The drawing area <see cref="lineDrawArea"/> has corners "BL" and "TR" in the tool's parent frame.
/// </summary>
public abstract class ToolStrokeDrawing : StrokeDrawing
{
    public SceneObject? startingPoint;
    public SceneObject? lineDrawArea;
    protected Vector3 offset;
    public Vector3 BL;
    public Vector3 TR;
    public bool initLine;

    /// <summary>Cleared on the first frame; while set, press and drag do nothing.</summary>
    public bool create_line;

    protected override void OnFirstFrame()
    {
        BL = Corner("BL");
        TR = Corner("TR");
        create_line = false;
    }

    Vector3 Corner(string name) =>
        lineDrawArea?.FindChild(name)?.Transform.LocalPosition
        ?? throw new MissingObjectException($"{Name}: the drawing area has no corner \"{name}\"");

    Vector3 Tip => (startingPoint ?? throw new MissingObjectException($"{Name}: no startingPoint")).Transform.Position;

    /// <summary>Inside the area, strictly: a tool on its border is outside.</summary>
    protected bool InsideArea()
    {
        var p = Transform.LocalPosition;
        return p.X > BL.X && p.Y > BL.Y && p.X < TR.X && p.Y < TR.Y;
    }

    protected void InitLine() => StartStroke(Tip);

    /// <summary>Samples the tip; true when it added a point.</summary>
    protected bool DrawLine() => Sample(Tip);

    /// <summary>Appends the tip whether or not it moved.</summary>
    protected void AppendTip() => AddPoint(Tip);

    /// <summary>Puts the tool back at its parent's origin (the shared record's old_pos, which nothing moves).</summary>
    protected void ReturnTool()
    {
        var old = GameManager.Instance.old_pos;
        Transform.LocalPosition = new Vector3(old.X, old.Y, 0);
    }

    protected static ParticleEmitter? EmitterOf(SceneObject? obj) => obj?.GetComponent<ParticleEmitter>();
}
