using System.Numerics;

namespace Calmly.Tests.Platform.Physics;

/// <summary>Compares points as equal when they lie within a distance of each other.</summary>
public sealed class Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector3 v) => 0;
}
