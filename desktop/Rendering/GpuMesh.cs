using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using Calmly.Platform;
using Raylib_cs;
using Mesh = Calmly.Platform.Mesh;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// A mesh's copy on the GPU: positions, texture coordinates and normals, and its triangles as 16-bit indices.
/// It follows the mesh by its versions: a new layout loads everything again, a new shape (blend-shape mixing)
/// only rewrites the positions and normals.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int MaxVertices = ushort.MaxValue + 1;

    uint vao, positions, uvs, normals, indices;
    int vertexCount;
    int version = -1, layoutVersion = -1;

    /// <summary>False when the mesh is empty or can't be drawn (too many vertices, indices out of range).</summary>
    public bool Drawable { get; private set; }

    public void Sync(Mesh mesh, Logger log)
    {
        if (mesh.Version == version) return;
        if (mesh.LayoutVersion != layoutVersion || !Drawable) Load(mesh, log);
        else UpdateShape(mesh);
        version = mesh.Version;
        layoutVersion = mesh.LayoutVersion;
    }

    public void Draw(SubMesh range)
    {
        Rlgl.EnableVertexArray(vao);
        Rlgl.DrawVertexArrayElements(range.IndexStart, range.IndexCount, null);
        DrawCalls.Count();
        Rlgl.DisableVertexArray();
    }

    // Compiled optimised from the first call (the warm-up's, on the splash screen): a big mesh's loops otherwise
    // had the first 3D frames wait for the runtime to recompile them mid-loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Load(Mesh mesh, Logger log)
    {
        Unload();
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        int indexCount = triangles.Length - triangles.Length % 3;
        if (vertices.Length == 0 || indexCount == 0) return;
        if (!Usable(mesh, log)) return;

        var index16 = ArrayPool<ushort>.Shared.Rent(indexCount);
        var uv = mesh.Uv.Length == vertices.Length ? mesh.Uv : ArrayPool<Vector2>.Shared.Rent(vertices.Length);
        try
        {
            for (int i = 0; i < indexCount; i++) index16[i] = (ushort)triangles[i];
            if (!ReferenceEquals(uv, mesh.Uv)) Array.Clear(uv);
            vertexCount = vertices.Length;
            vao = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(vao);
            fixed (Vector3* p = vertices) positions = Attribute(0, 3, p, vertexCount * sizeof(Vector3));
            fixed (Vector2* t = uv) uvs = Attribute(1, 2, t, vertexCount * sizeof(Vector2));
            fixed (Vector3* n = mesh.Normals) normals = Attribute(2, 3, n, vertexCount * sizeof(Vector3));
            fixed (ushort* e = index16) indices = Rlgl.LoadVertexBufferElement(e, indexCount * sizeof(ushort), false);
            Rlgl.DisableVertexArray();
            Drawable = vao != 0;
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(index16);
            if (!ReferenceEquals(uv, mesh.Uv)) ArrayPool<Vector2>.Shared.Return(uv);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Usable(Mesh mesh, Logger log)
    {
        int n = mesh.Vertices.Length;
        if (n > MaxVertices)
        {
            log.Error($"Mesh \"{mesh.Name}\" has {n} vertices, more than the {MaxVertices} one mesh can draw");
            return false;
        }
        foreach (int i in mesh.Triangles)
        {
            if ((uint)i < (uint)n) continue;
            log.Error($"Mesh \"{mesh.Name}\" has a triangle corner {i} beyond its {n} vertices: it is not drawn");
            return false;
        }
        return true;
    }

    static uint Attribute(uint location, int components, void* data, int bytes)
    {
        uint id = Rlgl.LoadVertexBuffer(data, bytes, true);
        Rlgl.SetVertexAttribute(location, components, Rlgl.FLOAT, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return id;
    }

    void UpdateShape(Mesh mesh)
    {
        fixed (Vector3* p = mesh.Vertices) Rlgl.UpdateVertexBuffer(positions, p, vertexCount * sizeof(Vector3), 0);
        fixed (Vector3* n = mesh.Normals) Rlgl.UpdateVertexBuffer(normals, n, vertexCount * sizeof(Vector3), 0);
    }

    void Unload()
    {
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        foreach (uint buffer in (ReadOnlySpan<uint>)[positions, uvs, normals, indices])
            if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        vao = positions = uvs = normals = indices = 0;
        vertexCount = 0;
        Drawable = false;
    }

    public void Dispose() => Unload();
}
