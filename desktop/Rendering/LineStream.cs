using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The packed strips of a <see cref="LineRun"/> on the GPU: edge vertices and, beside them, each vertex's slot in the
/// run. Rewritten whole for each run, in buffers that grow by doubling, and drawn through the shared
/// <see cref="RepeatedIndices.LineSegments"/>.
/// </summary>
sealed unsafe class LineStream : IDisposable
{
    const int FirstCapacity = 1024;
    static readonly int Stride = sizeof(LineVertex);

    // raylib binds its attribute names to fixed places; the slot rides in the second texture coordinate's.
    const uint PositionPlace = 0, TexCoordPlace = 1, NormalPlace = 2, SlotPlace = 5;

    uint vao, vertices, slots;
    int capacity;

    /// <summary>Uploads the strip and its slots, then draws a segment between every two neighbouring pairs of vertices.</summary>
    public void Draw(ReadOnlySpan<LineVertex> strip, ReadOnlySpan<float> slotOf, RepeatedIndices indices)
    {
        int count = strip.Length;
        if (count > capacity) Allocate(Math.Max(count, Math.Max(capacity * 2, FirstCapacity)), indices);
        fixed (LineVertex* data = strip) Rlgl.UpdateVertexBuffer(vertices, data, count * Stride, 0);
        fixed (float* data = slotOf) Rlgl.UpdateVertexBuffer(slots, data, count * sizeof(float), 0);
        int segments = count / 2 - 1;
        Rlgl.EnableVertexArray(vao);
        if (segments <= indices.Steps)
        {
            Rlgl.DrawVertexArrayElements(0, segments * 6, null);
            DrawCalls.Count();
        }
        else DrawInParts(segments, indices.Steps);
        Rlgl.DisableVertexArray();
    }

    // 16-bit indices reach only so far: each part starts its vertices where the last part's segments ended.
    void DrawInParts(int segments, int perPart)
    {
        for (int first = 0; first < segments; first += perPart)
        {
            Attributes(2 * first);
            Rlgl.DrawVertexArrayElements(0, Math.Min(perPart, segments - first) * 6, null);
            DrawCalls.Count();
        }
        Attributes(0);
    }

    void Allocate(int vertexCapacity, RepeatedIndices indices)
    {
        Unload();
        capacity = vertexCapacity;
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        vertices = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        slots = Rlgl.LoadVertexBuffer(null, capacity * sizeof(float), true);
        Attributes(0);
        foreach (uint place in (ReadOnlySpan<uint>)[PositionPlace, TexCoordPlace, NormalPlace, SlotPlace])
            Rlgl.EnableVertexAttribute(place);
        Rlgl.EnableVertexBufferElement(indices.Id);
        Rlgl.DisableVertexArray();
    }

    // The point as the position, the way out to the edge as the normal, distance and side as the texture
    // coordinate; the slot from its own buffer. Both start at vertex <paramref name="first"/>.
    void Attributes(int first)
    {
        int offset = first * Stride;
        Rlgl.EnableVertexBuffer(vertices);
        Rlgl.SetVertexAttribute(PositionPlace, 3, Rlgl.FLOAT, false, Stride, offset);
        Rlgl.SetVertexAttribute(NormalPlace, 3, Rlgl.FLOAT, false, Stride, offset + 12);
        Rlgl.SetVertexAttribute(TexCoordPlace, 2, Rlgl.FLOAT, false, Stride, offset + 24);
        Rlgl.EnableVertexBuffer(slots);
        Rlgl.SetVertexAttribute(SlotPlace, 1, Rlgl.FLOAT, false, sizeof(float), first * sizeof(float));
    }

    void Unload()
    {
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        if (vertices != 0) Rlgl.UnloadVertexBuffer(vertices);
        if (slots != 0) Rlgl.UnloadVertexBuffer(slots);
        vao = vertices = slots = 0;
        capacity = 0;
    }

    public void Dispose() => Unload();
}
