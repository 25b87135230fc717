using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Calmly.Platform;

/// <summary>A closed polygon through <see cref="Points"/> (object units, either winding; concave ones are cut into convex parts). Assign a new array to change it.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] points = [];

    public Vector2[] Points
    {
        get => points;
        set { points = value ?? []; ShapeChanged(); }
    }

    internal override void AddShapes(Vector2 scale, List<Shape> shapes)
    {
        if (points.Length < 3) return;
        float density = AetherMath.LibraryDensity(Density);
        if (Offset == Vector2.Zero && scale == Vector2.One && PolygonCuts.Find(points) is { } prepared)
        {
            foreach (var part in prepared) shapes.Add(new PolygonShape(new Vertices(part), density));
            return;
        }
        var outline = new Vertices(points.Length);
        foreach (var p in points) outline.Add(((p + Offset) * scale).ToLibrary());
        foreach (var part in PolygonCuts.Cut(outline)) shapes.Add(new PolygonShape(part, density));
    }
}
