/*
 * Checks the strip of vertices that a line renderer builds from its points. A drawn point gives
 * two neighbouring vertices, one per side of the line, so drawn point i sits at 2i and 2i + 1, and
 * filtering on a positive Side gives back the drawn points. At zero tolerance each stored point is
 * drawn; with a larger one, points on nearly straight stretches are left out of the strip but stay
 * in Positions. Several tests compare the vertices from before a change with those after it.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Rendering;

public class LineRendererTests
{
    /// <summary>A line that draws through every point unless given a tolerance.</summary>
    static HeadlessHost Start(float tolerance = 0f) =>
        TestContent.WithScene("S", s => s.Create("stroke").With<LineRenderer>(l => l.Tolerance = tolerance)).Start();

    static LineRenderer LineOf(HeadlessHost host) => host.Find("stroke")!.GetComponent<LineRenderer>()!;

    static Vector3 Wave(int i) => new(i * 0.1f, MathF.Sin(i * 0.3f), 0f);

    [Fact]
    public void A_point_added_at_the_end_grows_the_strip_and_leaves_every_earlier_vertex_as_it_was()
    {
        using var host = Start();
        var line = LineOf(host);
        for (int i = 0; i < 50; i++) line.AddPoint(Wave(i));
        var before = line.Vertices.ToArray();

        line.AddPoint(Wave(50));
        var after = line.Vertices.ToArray();

        Assert.Equal(102, after.Length);
        // Only the old last point turns from an end into a join; nothing before it is touched.
        Assert.Equal(before.AsSpan(0, 98).ToArray(), after.AsSpan(0, 98).ToArray());
        // Vertices 98 and 99 belong to point 49, whose offset changes once point 50 gives it a
        // second direction to join.
        Assert.NotEqual(before[98], after[98]);
    }

    [Fact]
    public void Growing_the_count_then_setting_the_new_points_touches_only_the_end_as_the_stroke_drawers_do()
    {
        using var host = Start();
        var line = LineOf(host);
        line.SetPosition(0, Wave(0));
        for (int n = 2; n <= 300; n++)
        {
            int old = line.PositionCount;
            var before = line.Vertices.ToArray();
            line.PositionCount = n;
            for (int i = old; i < n; i++) line.SetPosition(i, Wave(i));
            var after = line.Vertices.ToArray();
            // The old last point is left out because it turns from an end into a join: growing
            // from 3 points to 4 keeps 2 * (3 - 1) = 4 vertices, and growing from 1 keeps none.
            int kept = 2 * (old - 1);
            Assert.Equal(before.AsSpan(0, kept).ToArray(), after.AsSpan(0, kept).ToArray());
        }
        Assert.Equal(Enumerable.Range(0, 300).Select(Wave).ToArray(), line.Positions.ToArray());
    }

    /// <summary>
    /// The reach is half the width, here 0.5, over the cosine of half the turn: 0.5 / cos 45° =
    /// 0.7071 and 0.5 / cos 60° = 1. At 175° that would be about 11.5, so the limit of 3 * 0.5 =
    /// 1.5 applies.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(90f, 0.70710677f)]
    [InlineData(120f, 1f)]
    [InlineData(175f, 1.5f)]
    public void Edges_pass_a_bend_in_a_mitre_cut_off_at_three_half_widths(float turnDegrees, float reach)
    {
        using var host = Start();
        var line = LineOf(host);
        var (sin, cos) = MathF.SinCos(turnDegrees * MathF.PI / 180f);
        line.AddPoint(new Vector3(-1, 0, 0));
        line.AddPoint(Vector3.Zero);
        line.AddPoint(new Vector3(cos, sin, 0));

        var bend = line.Vertices[2];
        var end = line.Vertices[0];

        Assert.Equal(reach, bend.Offset.Length(), 4);
        Assert.Equal(-line.Vertices[3].Offset, bend.Offset);
        // A straight end reaches half the width straight across.
        Assert.Equal(new Vector3(0, 0.5f, 0), end.Offset);
    }

    [Fact]
    public void Points_on_top_of_each_other_give_finite_edges_and_distances_add_up_along_the_line()
    {
        using var host = Start();
        var line = LineOf(host);
        // The first two and the last two points coincide, which leaves segments without a
        // direction. Length is 0 + 3 + 4 + 0 = 7. Repeated points still get their own vertex pair
        // at zero tolerance, so vertices[4] belongs to the third point, 3 along the line.
        Vector3[] points = [Vector3.Zero, Vector3.Zero, new(3, 0, 0), new(3, 4, 0), new(3, 4, 0)];
        foreach (var p in points) line.AddPoint(p);

        var vertices = line.Vertices;

        foreach (var v in vertices) Assert.True(float.IsFinite(v.Offset.X) && float.IsFinite(v.Offset.Y), $"{v}");
        Assert.Equal(7f, line.Length, 5);
        Assert.Equal(3f, vertices[4].Distance, 5);
        Assert.Equal((1f, -1f), (vertices[4].Side, vertices[5].Side));
    }

    [Fact]
    public void Shrinking_keeps_the_first_points_and_a_point_set_past_the_end_lengthens_the_line()
    {
        using var host = Start();
        var line = LineOf(host);
        for (int i = 0; i < 10; i++) line.AddPoint(Wave(i));

        line.PositionCount = 4;
        Assert.Equal(8, line.Vertices.Length);
        Assert.Equal(Wave(3), line.GetPosition(3));

        line.SetPosition(6, new Vector3(9, 9, 0));
        // Point 5 lies in the gap and reads zero: the Wave(5) it held before the shrink does not
        // come back.
        Assert.Equal((7, Vector3.Zero, new Vector3(9, 9, 0)), (line.PositionCount, line.GetPosition(5), line.GetPosition(6)));

        line.PositionCount = 0;
        Assert.Equal((0, 0f), (line.Vertices.Length, line.Length));
    }

    [Fact]
    public void Straight_stretches_are_drawn_as_one_segment_but_corners_and_the_last_point_always_are()
    {
        using var host = Start(tolerance: 0.01f);
        var line = LineOf(host);
        // Along x with a wobble inside the tolerance, then straight up.
        for (int i = 0; i <= 20; i++) line.AddPoint(new Vector3(i * 0.05f, (i % 2) * 0.004f, 0));
        // The newest point has to be drawn as soon as it is added, even in the middle of a
        // straight stretch, or the stroke would lag behind its own end.
        for (int i = 1; i <= 20; i++)
        {
            line.AddPoint(new Vector3(1f, i * 0.05f, 0));
            Assert.Equal(line.GetPosition(line.PositionCount - 1), line.Vertices[^1].Position);
        }

        var drawn = line.Vertices.ToArray().Where(v => v.Side > 0).Select(v => v.Position).ToArray();

        // Of the 41 points three are drawn: the start, the corner, which lies at y = 0 because 20
        // is even, and the end.
        Assert.Equal([new Vector3(0, 0, 0), new Vector3(1f, 0, 0), new Vector3(1f, 1f, 0)], drawn);
        Assert.Equal(41, line.PositionCount);
    }

    [Fact]
    public void A_dense_wave_is_drawn_with_far_fewer_points_every_point_stays_within_tolerance_and_growth_keeps_what_came_before()
    {
        const float Tolerance = 0.005f;
        using var host = Start(Tolerance);
        var line = LineOf(host);
        var before = Array.Empty<LineVertex>();
        for (int i = 0; i < 500; i++)
        {
            line.AddPoint(new Vector3(i * 0.02f, 0.3f * MathF.Sin(i * 0.05f), 0));
            var after = line.Vertices.ToArray();
            // Only the last two drawn points (either may be dropped as straight) and the join before them may move.
            int kept = Math.Max(0, before.Length - 6);
            // Three drawn points with two vertices each make up the 6 that are left out of the
            // comparison.
            Assert.Equal(before.AsSpan(0, kept).ToArray(), after.AsSpan(0, kept).ToArray());
            before = after;
        }

        var drawn = before.Where(v => v.Side > 0).Select(v => v.Position).ToArray();

        Assert.InRange(drawn.Length, 3, 500 / 4);
        // This goes over the stored points, the skipped ones included; the extra 1% leaves room
        // for float rounding.
        foreach (var p in line.Positions)
            Assert.True(DistanceToPolyline(p, drawn) <= Tolerance * 1.01f, $"{p} is {DistanceToPolyline(p, drawn)} from the drawn line");
    }

    /// <summary>
    /// Returns the smallest distance from p to a segment of the polyline. t is how far along the
    /// segment p projects, clamped so that a point beyond an end is measured to that end: for (2,
    /// 0, 0) and a segment from zero to (1, 0, 0), t = 2 becomes 1 and the distance is 1.
    /// Neighbouring points must differ, as a segment without length makes t 0 / 0. Fewer than two
    /// points give float.MaxValue.
    /// </summary>
    static float DistanceToPolyline(Vector3 p, Vector3[] polyline)
    {
        float best = float.MaxValue;
        for (int i = 0; i + 1 < polyline.Length; i++)
        {
            var a = polyline[i];
            var along = polyline[i + 1] - a;
            float t = Math.Clamp(Vector3.Dot(p - a, along) / along.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector3.Distance(p, a + along * t));
        }
        return best;
    }
}
