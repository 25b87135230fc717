using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>Small meshes of the shop made of parts: turned profiles, and parts placed into one mesh, one sub-mesh each.</summary>
static class MeshParts
{
    // Few segments round: the software rasteriser pays for every triangle, and a hundred goods are in view at once.
    // Smooth normals keep them round to the eye; small parts (stems, leaves, knobs) need fewer still.
    const int Segments = 8, SmallSegments = 5;

    /// <summary>A profile turned about the y axis: (distance from the axis, height, rounding) from the bottom up.</summary>
    public static Mesh Turned(params (float Out, float Up, float Round)[] corners) => Turn(Segments, corners);

    /// <summary>A small part turned with fewer segments.</summary>
    public static Mesh TurnedSmall(params (float Out, float Up, float Round)[] corners) => Turn(SmallSegments, corners);

    static Mesh Turn(int segments, (float Out, float Up, float Round)[] corners)
    {
        var builder = new MeshBuilder();
        var profile = Lathe.Profile(corners);
        float top = corners.Max(c => c.Up);
        Lathe.Turn(builder, profile, segments, (turn, at, _) => new Vector2(turn, at.Y / top));
        builder.EndSubMesh();
        return builder.Build("Turned");
    }

    /// <summary>A ball of <paramref name="radius"/> resting on y = 0.</summary>
    public static Mesh Ball(float radius) => Turned(BallProfile(radius));

    /// <summary>A small ball (an eye, a cherry, a knob) with fewer segments.</summary>
    public static Mesh SmallBall(float radius) => TurnedSmall(BallProfile(radius));

    static (float, float, float)[] BallProfile(float radius) => [(0f, 0f, 0f), (radius, 0f, radius), (radius, 2 * radius, radius), (0f, 2 * radius, 0f)];

    /// <summary>The parts, each moved by <c>At</c> and stretched by <c>Scale</c>, in one mesh: part i draws with material i.</summary>
    public static Mesh Combine(string name, params (Mesh Mesh, Vector3 At, Vector3 Scale)[] parts)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        var subMeshes = new List<SubMesh>();
        foreach (var (mesh, at, scale) in parts)
        {
            int first = vertices.Count, start = triangles.Count;
            vertices.AddRange(mesh.Vertices.Select(v => v * scale + at));
            // Normals stretch by the inverse of the scale, so a squashed ball still shades round.
            normals.AddRange(mesh.Normals.Select(n => Vector3.Normalize(n / scale)));
            uv.AddRange(mesh.Uv);
            triangles.AddRange(mesh.Triangles.Select(i => i + first));
            subMeshes.Add(new SubMesh(start, triangles.Count - start));
        }
        return new Mesh
        {
            Name = name,
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Uv = uv.ToArray(),
            Triangles = triangles.ToArray(),
            SubMeshes = subMeshes.Count > 1 ? subMeshes.ToArray() : [],
        };
    }

    public static (Mesh, Vector3, Vector3) Part(Mesh mesh, float x, float y, float z, float scale = 1f) => (mesh, new Vector3(x, y, z), new Vector3(scale));

    public static (Mesh, Vector3, Vector3) Part(Mesh mesh, Vector3 at, Vector3 scale) => (mesh, at, scale);
}
