/*
 * Turns a size, an offset and a scale into one four-cornered polygon, made anew on each AddShapes
 * call.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Calmly.Platform;

/// <summary>A rectangle of <see cref="Size"/> centred on <see cref="Collider2D.Offset"/>. Never given a size, it takes its sprite's drawn rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = Vector2.One;
    bool sizeGiven;

    public Vector2 Size
    {
        get => size;
        set { size = value; sizeGiven = true; ShapeChanged(); }
    }

    protected override void OnCreate()
    {
        if (sizeGiven || SpriteFit.Of(Owner) is not { } fit) return;
        // Set through the field, so sizeGiven stays false; it must precede Offset, whose setter
        // rebuilds any live shape.
        size = fit.size;
        Offset = fit.centre;
    }

    internal override void AddShapes(Vector2 scale, List<Shape> shapes)
    {
        var half = size * 0.5f;
        var corners = new Vertices(4);
        // Scale stretches the offset too: size (2, 1), offset (1, 0), scale (3, 1) span x 0 to 6.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
            corners.Add(((Offset + corner * half) * scale).ToLibrary());
        shapes.Add(new PolygonShape(corners, AetherMath.LibraryDensity(Density)));
    }
}
