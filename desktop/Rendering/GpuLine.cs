using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// A line's strip on the GPU, two vertices a drawn point, in a buffer that grows by doubling and is drawn through the
/// shared <see cref="LineIndices"/>. Each frame only the vertices of points that changed are written again: a point
/// added at the end costs two points' worth.
/// </summary>
sealed unsafe class GpuLine : IDisposable
{
    const int FirstCapacity = 32;
    static readonly int Stride = sizeof(LineVertex);

    uint vao, buffer;
    int capacity, points;

    public void Sync(LineRenderer line, LineIndices indices)
    {
        var strip = line.Vertices;
        int from = line.TakeChangedFrom();
        points = strip.Length / 2;
        if (points > capacity)
        {
            Allocate(Math.Max(points, Math.Max(capacity * 2, FirstCapacity)), indices);
            from = 0;
        }
        if (from >= points) return;
        fixed (LineVertex* data = strip)
            Rlgl.UpdateVertexBuffer(buffer, data + 2 * from, (points - from) * 2 * Stride, 2 * from * Stride);
    }

    public bool IsEmpty => points < 2;

    public void Draw()
    {
        int segments = points - 1;
        Rlgl.EnableVertexArray(vao);
        if (segments <= LineIndices.Segments) Rlgl.DrawVertexArrayElements(0, segments * 6, null);
        else DrawInParts(segments);
        Rlgl.DisableVertexArray();
    }

    // 16-bit indices reach only so far: each part starts its vertices where the last part's segments ended.
    void DrawInParts(int segments)
    {
        Rlgl.EnableVertexBuffer(buffer);
        for (int first = 0; first < segments; first += LineIndices.Segments)
        {
            Attributes(2 * first * Stride);
            Rlgl.DrawVertexArrayElements(0, Math.Min(LineIndices.Segments, segments - first) * 6, null);
        }
        Attributes(0);
    }

    void Allocate(int pointCapacity, LineIndices indices)
    {
        Unload();
        capacity = pointCapacity;
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * 2 * Stride, true);
        Attributes(0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.EnableVertexAttribute(1);
        Rlgl.EnableVertexAttribute(2);
        Rlgl.EnableVertexBufferElement(indices.Id);
        Rlgl.DisableVertexArray();
    }

    // The point as the position, the way out to the edge as the normal, distance and side as the texture coordinate.
    static void Attributes(int offset)
    {
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, Stride, offset);
        Rlgl.SetVertexAttribute(2, 3, Rlgl.FLOAT, false, Stride, offset + 12);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, Stride, offset + 24);
    }

    void Unload()
    {
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        vao = buffer = 0;
        capacity = 0;
    }

    public void Dispose() => Unload();
}
