using System.Numerics;

namespace Calmly.Art;

/// <summary>A point of a profile turned about the y axis: (distance from the axis, height), and the unit normal there in that plane.</summary>
readonly record struct ProfilePoint(Vector2 At, Vector2 Normal);
