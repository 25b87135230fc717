using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Calmly.Platform;

/// <summary>A circle of <see cref="Radius"/> around <see cref="Collider2D.Offset"/>; it stays round under any scale (the larger axis counts).</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    internal override void AddShapes(Vector2 scale, List<Shape> shapes)
    {
        float r = radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        shapes.Add(new CircleShape(AetherMath.ToLibrary(r), AetherMath.LibraryDensity(Density)) { Position = (Offset * scale).ToLibrary() });
    }
}
