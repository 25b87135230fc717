using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// One edge vertex of a line's strip (two per point): the point, the way out to this edge at width 1 (joins
/// mitred), the distance along the line to the point, and the side (+1 or −1). The drawn edge lies at
/// <c>Position + Offset × width</c>, where the width runs from the start width to the end width along the line.
/// </summary>
public readonly record struct LineVertex(Vector3 Position, Vector3 Offset, float Distance, float Side);
