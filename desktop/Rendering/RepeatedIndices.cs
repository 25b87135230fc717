using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// One shared index buffer that repeats a pattern of six indices (two triangles) step after step, each step
/// <c>verticesPerStep</c> vertices further on. Indices are 16-bit, so it spans <see cref="Steps"/> steps; more are
/// drawn in parts. Made on first use.
/// </summary>
sealed unsafe class RepeatedIndices(int verticesPerStep, ushort[] pattern) : IDisposable
{
    uint id;

    /// <summary>A line strip's segments: the left and right of point s (0, 1), then of point s + 1 (2, 3).</summary>
    public static RepeatedIndices LineSegments() => new(2, [0, 1, 2, 2, 1, 3]);

    /// <summary>Sprite quads over their corners top left, bottom left, bottom right, top right, as raylib's batch splits them.</summary>
    public static RepeatedIndices Quads() => new(4, [0, 1, 2, 0, 2, 3]);

    /// <summary>How many steps the buffer holds before its 16-bit indices run out.</summary>
    public int Steps { get; } = (ushort.MaxValue - pattern.Max()) / verticesPerStep + 1;

    public uint Id
    {
        get
        {
            if (id == 0) id = Load();
            return id;
        }
    }

    uint Load()
    {
        var indices = new ushort[Steps * pattern.Length];
        for (int s = 0; s < Steps; s++)
            for (int i = 0; i < pattern.Length; i++)
                indices[s * pattern.Length + i] = (ushort)(s * verticesPerStep + pattern[i]);
        fixed (ushort* data = indices) return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public void Dispose()
    {
        if (id != 0) Rlgl.UnloadVertexBuffer(id);
        id = 0;
    }
}
