using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// A block that reshapes itself: a fixed 2 × 2 bottom at height −1 and four top corners gliding towards a cube, a
/// pyramid, a wedge and a ridge in turn, a new target every <see cref="waitD"/> seconds. Its own mesh (24 vertices,
/// four a face so each face is flat; 36 indices) is rebuilt from the corners every frame into the same arrays.
/// </summary>
public sealed class CubCutting : Component
{
    const int Shapes = 4;

    static readonly Vector3 LBF = new(-1, -1, 1), RBF = new(1, -1, 1), RBB = new(1, -1, -1), LBB = new(-1, -1, -1);

    // Targets of LTF, RTF, RTB, LTB for each shape: cube, pyramid, wedge, ridge.
    static readonly Vector3[][] Targets =
    [
        [new(-1, 1, 1), new(1, 1, 1), new(1, 1, -1), new(-1, 1, -1)],
        [new(0, 1, 0), new(0, 1, 0), new(0, 1, 0), new(0, 1, 0)],
        [new(-1, -1, 2), new(1, -1, 2), new(1, 0.5f, -1), new(-1, 0.5f, -1)],
        [new(-1, 0.2f, 0), new(1, 0.2f, 0), new(1, 0.2f, 0), new(-1, 0.2f, 0)],
    ];

    static readonly int[] Indices =
        [0, 2, 3, 3, 1, 0, 4, 6, 7, 7, 5, 4, 8, 10, 11, 11, 9, 8, 12, 14, 15, 15, 13, 12, 16, 18, 19, 19, 17, 16, 20, 22, 23, 23, 21, 20];

    public Vector3 vertLeftTopFront = new(-1, 1, 1);
    public Vector3 vertRightTopFront = new(1, 1, 1);
    public Vector3 vertRightTopBack = new(1, 1, -1);
    public Vector3 vertLeftTopBack = new(-1, 1, -1);
    public float waitN = 3f;
    public float waitD = 3f;
    public int shapeN;

    Mesh? mesh;
    readonly Vector3[] vertices = new Vector3[24];
    readonly Vector3[] normals = new Vector3[24];

    /// <summary>The block's own mesh, once it is built.</summary>
    public Mesh? BlockMesh => mesh;

    protected override void OnFirstFrame()
    {
        var renderer = Part<MeshRenderer>(Owner);
        mesh = new Mesh { Name = Name + " block" };
        renderer.Mesh = mesh;
        var uv = new Vector2[24];
        for (int face = 0; face < 6; face++)
        {
            uv[face * 4] = new Vector2(0, 1);
            uv[face * 4 + 1] = new Vector2(0, 0);
            uv[face * 4 + 2] = new Vector2(1, 1);
            uv[face * 4 + 3] = new Vector2(1, 0);
        }
        Fill();
        mesh.Vertices = vertices;
        mesh.Triangles = Indices;
        mesh.Uv = uv;
        mesh.Normals = normals;
    }

    protected override void OnFrame()
    {
        if (waitN > 0f) waitN -= Time.FrameTime;
        else
        {
            waitN = waitD;
            shapeN++;
            if (shapeN > Shapes - 1) shapeN = 0;
        }

        var target = Targets[Math.Clamp(shapeN, 0, Shapes - 1)];
        vertLeftTopFront = Glide(vertLeftTopFront, target[0]);
        vertRightTopFront = Glide(vertRightTopFront, target[1]);
        vertRightTopBack = Glide(vertRightTopBack, target[2]);
        vertLeftTopBack = Glide(vertLeftTopBack, target[3]);
    }

    Vector3 Glide(Vector3 from, Vector3 to) => from + Math.Clamp(Time.FrameTime, 0f, 1f) * (to - from);

    protected override void OnAfterFrame()
    {
        if (mesh == null) return;
        Fill();
        // The same arrays, handed back: a change of shape, not of layout, and nothing allocated.
        mesh.Vertices = vertices;
        mesh.Normals = normals;
    }

    void Fill()
    {
        Vector3 ltf = vertLeftTopFront, rtf = vertRightTopFront, rtb = vertRightTopBack, ltb = vertLeftTopBack;
        Face(0, ltf, rtf, LBF, RBF);
        Face(4, rtb, ltb, RBB, LBB);
        Face(8, ltb, ltf, LBB, LBF);
        Face(12, rtf, rtb, RBF, RBB);
        Face(16, ltb, rtb, ltf, rtf);
        Face(20, LBF, RBF, LBB, RBB);
    }

    // A face's four corners and its one flat normal; a face whose top has closed to a point takes it from its other triangle.
    void Face(int b, Vector3 a, Vector3 c, Vector3 d, Vector3 e)
    {
        vertices[b] = a;
        vertices[b + 1] = c;
        vertices[b + 2] = d;
        vertices[b + 3] = e;
        var n = Vector3.Cross(d - a, e - a);
        if (n.LengthSquared() < 1e-10f) n = Vector3.Cross(c - e, a - e);
        n = n.LengthSquared() < 1e-10f ? Vector3.UnitY : Vector3.Normalize(n);
        normals[b] = normals[b + 1] = normals[b + 2] = normals[b + 3] = n;
    }
}
