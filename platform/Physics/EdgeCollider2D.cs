using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Calmly.Platform;

/// <summary>An open chain of line segments through <see cref="Points"/> (object units): walls, floors, the sides of a jar. Assign a new array to change it.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    // The library refuses segments shorter than its collision tolerance.
    const float ShortestSegment = 0.01f;
    Vector2[] points = [new(-0.5f, 0f), new(0.5f, 0f)];

    public Vector2[] Points
    {
        get => points;
        set { points = value ?? []; ShapeChanged(); }
    }

    internal override void AddShapes(Vector2 scale, List<Shape> shapes)
    {
        var chain = new Vertices(points.Length);
        foreach (var p in points)
        {
            var v = (p + Offset) * scale;
            if (chain.Count == 0 || (v - chain[^1].ToWorld()).Length() >= ShortestSegment) chain.Add(v.ToLibrary());
        }
        if (chain.Count >= 2) shapes.Add(new ChainShape(chain, false));
    }
}
