using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>
/// Lays its cells out in rows, with fewer columns on a tall canvas frame than on a wide one, and scales the whole
/// grid to fit between the top and bottom bars, so a board reads the same in portrait and in landscape. The frame
/// is the canvas's designed column, which changes with the window and with the advert banner's strip.
/// </summary>
public sealed class BoardGrid : Component
{
    public List<SceneObject> Cells = new();
    public Vector2 CellSize = new(480, 220);
    public int PortraitColumns = 2, LandscapeColumns = 5;

    /// <summary>Reference pixels kept clear above, below and beside the grid (the title, the slider).</summary>
    public float TopRoom = 260, BottomRoom = 260, SideRoom = 60;

    public Canvas? Canvas;

    int laidColumns;
    Vector2 laidFor;

    protected override void OnFrame()
    {
        var frame = Required(Canvas).Frame.Size;
        if (frame == laidFor) return;
        laidFor = frame;
        int columns = frame.X > frame.Y ? LandscapeColumns : PortraitColumns;
        if (columns != laidColumns) Place(columns);
        Fit(columns);
    }

    void Place(int columns)
    {
        laidColumns = columns;
        int rows = (Cells.Count + columns - 1) / columns;
        for (int i = 0; i < Cells.Count; i++)
        {
            int row = i / columns, column = i % columns;
            int inRow = Math.Min(columns, Cells.Count - row * columns);
            float x = (column - (inRow - 1) / 2f) * CellSize.X, y = ((rows - 1) / 2f - row) * CellSize.Y;
            Required(Cells[i]).Transform.LocalPosition = new Vector3(x, y, 0);
        }
    }

    void Fit(int columns)
    {
        var frame = Required(Canvas).Frame.Rect;
        int rows = (Cells.Count + columns - 1) / columns;
        var size = new Vector2(columns * CellSize.X, rows * CellSize.Y);
        float scale = MathF.Min(1f, MathF.Min((frame.Z - 2 * SideRoom) / size.X, (frame.W - TopRoom - BottomRoom) / size.Y));
        Transform.LocalScale = new Vector3(scale, scale, 1);
        Transform.LocalPosition = Transform.LocalPosition with { Y = (BottomRoom - TopRoom) / 2f };
    }
}
