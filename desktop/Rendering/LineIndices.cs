using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The one index buffer every line's strip is drawn through: two triangles per segment, over the strip's left and
/// right vertices. Indices are 16-bit, so it spans <see cref="Segments"/> segments; longer lines are drawn in parts.
/// </summary>
sealed unsafe class LineIndices : IDisposable
{
    public const int Segments = (ushort.MaxValue - 1) / 2;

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
        var indices = new ushort[Segments * 6];
        for (int s = 0; s < Segments; s++)
        {
            // Left and right of point s, then of point s + 1.
            ushort a = (ushort)(2 * s), b = (ushort)(a + 1), c = (ushort)(a + 2), d = (ushort)(a + 3);
            int k = 6 * s;
            indices[k] = a; indices[k + 1] = b; indices[k + 2] = c;
            indices[k + 3] = c; indices[k + 4] = b; indices[k + 5] = d;
        }
        fixed (ushort* data = indices) return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public void Dispose()
    {
        if (id != 0) Rlgl.UnloadVertexBuffer(id);
        id = 0;
    }
}
