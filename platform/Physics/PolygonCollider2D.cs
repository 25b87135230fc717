using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Calmly.Platform;

/// <summary>A closed polygon through <see cref="Points"/> (object units, either winding; concave ones are cut into convex parts). Assign a new array to change it.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    const int MaxConvexCorners = 8;
    Vector2[] points = [];

    public Vector2[] Points
    {
        get => points;
        set { points = value ?? []; ShapeChanged(); }
    }

    internal override void AddShapes(Vector2 scale, List<Shape> shapes)
    {
        if (points.Length < 3) return;
        var outline = new Vertices(points.Length);
        foreach (var p in points) outline.Add(((p + Offset) * scale).ToLibrary());
        outline.ForceCounterClockWise();
        if (outline.IsConvex() && outline.Count <= MaxConvexCorners)
        {
            shapes.Add(new PolygonShape(outline, AetherMath.LibraryDensity(Density)));
            return;
        }
        foreach (var part in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, true, 0.001f, false))
            shapes.Add(new PolygonShape(part, AetherMath.LibraryDensity(Density)));
    }
}
