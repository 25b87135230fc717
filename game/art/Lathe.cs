using System.Numerics;

namespace Calmly.Art;

/// <summary>
/// Surfaces of revolution about the y axis (coins, buckets). A profile is walked in the (out, up) plane and faces
/// to the right of the walk: outwards while it climbs, up while it heads for the axis, down while it heads away.
/// </summary>
static class Lathe
{
    const float DegreesPerStep = 30f;

    /// <summary>
    /// The profile through <paramref name="corners"/> (ends included), each inner corner rounded by its radius (as far
    /// as the runs beside it allow); a radius of 0 keeps a crease, where the profile breaks into a new strip.
    /// </summary>
    public static List<ProfilePoint[]> Profile(params (float Out, float Up, float Round)[] corners) => Profile(DegreesPerStep, corners);

    /// <summary>
    /// The same, its rounds turning by at most <paramref name="degreesPerStep"/> a step (and at least two steps each):
    /// coarser for rounds a few pixels across, whose smooth normals show the curve as well as more rows would.
    /// </summary>
    public static List<ProfilePoint[]> Profile(float degreesPerStep, params (float Out, float Up, float Round)[] corners)
    {
        var strips = new List<ProfilePoint[]>();
        var strip = new List<ProfilePoint>();
        for (int i = 0; i < corners.Length; i++)
        {
            var at = new Vector2(corners[i].Out, corners[i].Up);
            bool end = i == 0 || i == corners.Length - 1;
            var into = i == 0 ? Vector2.Zero : at - Point(corners, i - 1);
            var outOf = i == corners.Length - 1 ? Vector2.Zero : Point(corners, i + 1) - at;
            if (i == 0) strip.Add(new ProfilePoint(at, RightOf(outOf)));
            else if (end) strip.Add(new ProfilePoint(at, RightOf(into)));
            else if (corners[i].Round <= 0f)
            {
                strip.Add(new ProfilePoint(at, RightOf(into)));
                strips.Add(strip.ToArray());
                strip = [new ProfilePoint(at, RightOf(outOf))];
            }
            else Round(strip, at, into, outOf, corners[i].Round, Room(corners, i, into.Length()), Room(corners, i, outOf.Length(), after: true), degreesPerStep);
        }
        strips.Add(strip.ToArray());
        return strips;
    }

    /// <summary>The same profile upside down, walked backwards so that it still faces away from the solid.</summary>
    public static List<ProfilePoint[]> Mirrored(List<ProfilePoint[]> profile)
    {
        var flip = new Vector2(1f, -1f);
        return profile.Select(strip => strip.Reverse().Select(p => new ProfilePoint(p.At * flip, p.Normal * flip)).ToArray()).Reverse().ToList();
    }

    /// <summary>
    /// Turns every strip once about the y axis, as grids of <paramref name="segments"/> columns. <paramref name="uv"/>
    /// gets the turn (0..1), the profile point and how far along the profile it lies.
    /// </summary>
    public static void Turn(MeshBuilder builder, List<ProfilePoint[]> profile, int segments, Func<float, Vector2, float, Vector2> uv)
    {
        float along = 0f;
        foreach (var strip in profile)
        {
            var distances = new float[strip.Length];
            for (int row = 0; row < strip.Length; row++)
            {
                if (row > 0) along += Vector2.Distance(strip[row - 1].At, strip[row].At);
                distances[row] = along;
            }
            builder.Grid(segments, strip.Length - 1, (k, row) =>
            {
                var around = Around(k, segments);
                var (at, normal) = strip[row];
                return (around * at.X + Vector3.UnitY * at.Y, Vector3.Normalize(around * normal.X + Vector3.UnitY * normal.Y),
                    uv(k / (float)segments, at, distances[row]));
            });
        }
    }

    /// <summary>How long the profile is from end to end.</summary>
    public static float Length(List<ProfilePoint[]> profile) =>
        profile.Sum(strip => strip.Zip(strip.Skip(1), (a, b) => Vector2.Distance(a.At, b.At)).Sum());

    /// <summary>The unit direction <paramref name="k"/> of <paramref name="segments"/> steps around the y axis.</summary>
    public static Vector3 Around(int k, int segments)
    {
        var (sin, cos) = MathF.SinCos(2f * MathF.PI * k / segments);
        return new Vector3(cos, 0f, sin);
    }

    static Vector2 Point((float Out, float Up, float Round)[] corners, int i) => new(corners[i].Out, corners[i].Up);

    // The surface faces to the right of the walk.
    static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new Vector2(direction.Y, -direction.X));

    // How much of a run a rounded corner may take: all of it beside an end or a crease, half beside another round corner.
    static float Room((float Out, float Up, float Round)[] corners, int i, float length, bool after = false)
    {
        int neighbour = after ? i + 1 : i - 1;
        bool shared = neighbour > 0 && neighbour < corners.Length - 1 && corners[neighbour].Round > 0f;
        return shared ? length / 2f : length;
    }

    // An arc touching both runs; its normals point away from its centre on an outward turn and towards it on an inward one.
    static void Round(List<ProfilePoint> strip, Vector2 at, Vector2 into, Vector2 outOf, float radius, float roomIn, float roomOut, float degreesPerStep)
    {
        var d1 = Vector2.Normalize(into);
        var d2 = Vector2.Normalize(outOf);
        float turn = MathF.Acos(Math.Clamp(Vector2.Dot(d1, d2), -1f, 1f));
        if (turn < 1e-4f)
        {
            strip.Add(new ProfilePoint(at, RightOf(d1)));
            return;
        }
        float reach = MathF.Min(radius * MathF.Tan(turn / 2f), MathF.Min(roomIn, roomOut));
        radius = reach / MathF.Tan(turn / 2f);
        float side = d1.X * d2.Y - d1.Y * d2.X > 0f ? 1f : -1f;
        var start = at - d1 * reach;
        var centre = start + new Vector2(-d1.Y, d1.X) * (side * radius);
        var from = start - centre;
        int steps = Math.Max(2, (int)MathF.Ceiling(turn * 180f / MathF.PI / degreesPerStep));
        for (int s = 0; s <= steps; s++)
        {
            var (sin, cos) = MathF.SinCos(side * turn * s / steps);
            var offset = new Vector2(from.X * cos - from.Y * sin, from.X * sin + from.Y * cos);
            var point = centre + offset;
            if (strip.Count > 0 && Vector2.DistanceSquared(strip[^1].At, point) < 1e-12f) strip.RemoveAt(strip.Count - 1);
            strip.Add(new ProfilePoint(point, Vector2.Normalize(offset) * side));
        }
    }
}
