using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// One brush model: its head's outline (a rounded oblong, <see cref="HalfWidth"/> across and <see cref="HalfLength"/>
/// from front to back, <see cref="Squareness"/> 2 for an ellipse and more for squarer corners), the spacing of its
/// holes, its handle and its colours (the tufts take <see cref="Bristles"/> and <see cref="Accent"/> row by row).
/// </summary>
public sealed record BrushDesign(string Name, float HalfWidth, float HalfLength, float Squareness, float Pitch,
    Vector3 HandleSize, Colour Body, Colour Handle, Colour Bristles, Colour Accent)
{
    /// <summary>How far the holes keep from the head's edge.</summary>
    public const float Margin = 0.26f;

    // Staggered rows lie closer than the holes in a row: every hole is as far from its six neighbours.
    const float RowShare = 0.866f;

    /// <summary>Where the head's top lies: the holes are in it and the nozzle comes down to it.</summary>
    public const float Top = 0f, Thickness = 0.34f;

    /// <summary>The holes, in staggered rows across the head, inside its outline: x across, y along its length.</summary>
    public IReadOnlyList<Vector2> Holes { get; } = Layout(HalfWidth, HalfLength, Squareness, Pitch);

    /// <summary>Whether a hole stands in an odd row, whose tufts take the accent colour.</summary>
    public bool OddRow(Vector2 hole) => ((int)MathF.Round(hole.Y / (Pitch * RowShare)) & 1) == 1;

    static bool Within(Vector2 at, float a, float b, float n) =>
        MathF.Pow(MathF.Abs(at.X / a), n) + MathF.Pow(MathF.Abs(at.Y / b), n) <= 1f;

    static List<Vector2> Layout(float a, float b, float n, float pitch)
    {
        var holes = new List<Vector2>();
        float rowStep = pitch * RowShare;
        int rows = (int)(b / rowStep);
        for (int row = -rows; row <= rows; row++)
        {
            float shift = (row & 1) == 0 ? 0f : pitch / 2f;
            int columns = (int)(a / pitch) + 1;
            for (int column = -columns; column <= columns; column++)
            {
                var at = new Vector2(column * pitch + shift, row * rowStep);
                if (Within(at, a - Margin, b - Margin, n)) holes.Add(at);
            }
        }
        return holes;
    }
}
