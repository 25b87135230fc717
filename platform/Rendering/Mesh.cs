using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Triangles in an object's own units: vertex positions, three vertex indices per triangle (clockwise as seen
/// from the front), a texture coordinate per vertex ((0, 0) is the bottom left of the picture), normals (computed
/// from the triangles unless given), sub-meshes (one per material) and blend shapes. Assigning an array counts as a
/// change; after editing an array in place call <see cref="MarkChanged"/>. <see cref="Version"/> tells a renderer
/// when to upload again, <see cref="LayoutVersion"/> when more than the positions and normals changed.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = [];
    int[] triangles = [];
    Vector2[] uv = [];
    SubMesh[] subMeshes = [];
    Vector3[]? normals;
    bool normalsDerived;
    Bounds bounds;
    int boundsVersion = -1;

    /// <summary>A name for logs and tools.</summary>
    public string Name = "";

    /// <summary>Shapes a <see cref="SkinnedMeshRenderer"/> mixes into this mesh by weight.</summary>
    public List<BlendShape> BlendShapes = new();

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Goes up when the vertex count, triangles, texture coordinates or sub-meshes change.</summary>
    public int LayoutVersion { get; private set; }

    /// <summary>Vertex positions in the object's own units; a new length counts as a new layout.</summary>
    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            bool resized = value.Length != vertices.Length;
            vertices = value;
            ShapeChanged(layout: resized);
        }
    }

    /// <summary>One unit normal per vertex; computed from the triangles when none were given (or their count is wrong).</summary>
    public Vector3[] Normals
    {
        get
        {
            if (normals == null || normals.Length != vertices.Length) DeriveNormals();
            return normals!;
        }
        set
        {
            normals = value;
            normalsDerived = false;
            Changed(layout: false);
        }
    }

    /// <summary>A texture coordinate per vertex, (0, 0) at the bottom left of the picture.</summary>
    public Vector2[] Uv
    {
        get => uv;
        set { uv = value; Changed(layout: true); }
    }

    /// <summary>Three vertex indices per triangle, clockwise as seen from its front.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            triangles = value;
            ShapeChanged(layout: true);
        }
    }

    /// <summary>Index runs of <see cref="Triangles"/>, one per material; none means the whole mesh is one.</summary>
    public SubMesh[] SubMeshes
    {
        get => subMeshes;
        set { subMeshes = value; Changed(layout: true); }
    }

    /// <summary>How many sub-meshes there are: at least one, the whole mesh.</summary>
    public int SubMeshCount => Math.Max(1, subMeshes.Length);

    /// <summary>The index run of sub-mesh <paramref name="index"/>, kept inside <see cref="Triangles"/>; empty when there is none.</summary>
    public SubMesh GetSubMesh(int index)
    {
        if (subMeshes.Length == 0) return index == 0 ? new SubMesh(0, triangles.Length - triangles.Length % 3) : default;
        if ((uint)index >= (uint)subMeshes.Length) return default;
        var s = subMeshes[index];
        int start = Math.Clamp(s.IndexStart, 0, triangles.Length);
        int count = Math.Clamp(s.IndexCount, 0, triangles.Length - start);
        return new SubMesh(start, count - count % 3);
    }

    /// <summary>The box around the vertices, in the mesh's own units.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
            {
                bounds = Bounds.Of(vertices);
                boundsVersion = Version;
            }
            return bounds;
        }
    }

    /// <summary>Computes the normals from the triangles now; they follow later changes of the shape.</summary>
    public void RecalculateNormals()
    {
        DeriveNormals();
        Changed(layout: false);
    }

    void DeriveNormals()
    {
        if (normals == null || normals.Length != vertices.Length) normals = new Vector3[vertices.Length];
        MeshNormals.Compute(vertices, triangles, normals);
        normalsDerived = true;
    }

    /// <summary>Empties the mesh: no vertices, triangles, texture coordinates, normals or sub-meshes.</summary>
    public void Clear()
    {
        vertices = [];
        triangles = [];
        uv = [];
        subMeshes = [];
        normals = null;
        normalsDerived = false;
        Changed(layout: true);
    }

    /// <summary>Tells renderers that arrays were edited in place.</summary>
    public void MarkChanged() => ShapeChanged(layout: true);

    /// <summary>Only positions and normals were edited in place (a cheaper upload); used by blend-shape mixing.</summary>
    public void MarkShapeChanged() => ShapeChanged(layout: false);

    void ShapeChanged(bool layout)
    {
        if (normalsDerived) normals = null;
        Changed(layout);
    }

    void Changed(bool layout)
    {
        Version++;
        if (layout) LayoutVersion++;
    }
}
