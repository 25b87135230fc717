using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The one index buffer sprite quads are drawn through: two triangles a quad over its four corners (top left,
/// bottom left, bottom right, top right), as raylib's own batch splits them. Indices are 16-bit, so it spans
/// <see cref="Quads"/> quads; more are drawn in parts.
/// </summary>
sealed unsafe class QuadIndices : IDisposable
{
    public const int Quads = (ushort.MaxValue + 1) / 4;

    uint id;

    /// <summary>The buffer, made on first use.</summary>
    public uint Id
    {
        get
        {
            if (id == 0) id = Load();
            return id;
        }
    }

    static uint Load()
    {
        var indices = new ushort[Quads * 6];
        for (int q = 0; q < Quads; q++)
        {
            ushort first = (ushort)(4 * q);
            int k = 6 * q;
            indices[k] = first; indices[k + 1] = (ushort)(first + 1); indices[k + 2] = (ushort)(first + 2);
            indices[k + 3] = first; indices[k + 4] = (ushort)(first + 2); indices[k + 5] = (ushort)(first + 3);
        }
        fixed (ushort* data = indices) return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public void Dispose()
    {
        if (id != 0) Rlgl.UnloadVertexBuffer(id);
        id = 0;
    }
}
