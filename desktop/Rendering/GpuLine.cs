using System.Buffers;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// A line's strip on the GPU, as two triangles per segment in one buffer that grows by doubling. Each frame only
/// the segments touching points that changed are written again: a point added at the end costs two segments.
/// </summary>
sealed unsafe class GpuLine : IDisposable
{
    const int VerticesPerSegment = 6;
    const int FirstCapacity = 16 * VerticesPerSegment;

    uint vao, buffer;
    int capacity;

    /// <summary>Vertices to draw: six per segment.</summary>
    public int VertexCount { get; private set; }

    public void Sync(LineRenderer line)
    {
        var strip = line.Vertices;
        int from = line.TakeChangedFrom();
        int segments = Math.Max(line.PositionCount - 1, 0);
        VertexCount = segments * VerticesPerSegment;
        if (VertexCount > capacity)
        {
            Allocate(Math.Max(VertexCount, Math.Max(capacity * 2, FirstCapacity)));
            from = 0;
        }
        // A segment uses its two end points: it changed when either did.
        int first = Math.Max(from - 1, 0);
        if (first < segments) Upload(strip, first, segments);
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(vao);
        Rlgl.DrawVertexArray(0, VertexCount);
        Rlgl.DisableVertexArray();
    }

    void Upload(ReadOnlySpan<LineVertex> strip, int first, int end)
    {
        int count = (end - first) * VerticesPerSegment;
        var triangles = ArrayPool<LineVertex>.Shared.Rent(count);
        try
        {
            int k = 0;
            for (int s = first; s < end; s++)
            {
                // The strip runs left, right, left, right: each segment is the quad of its four edge vertices.
                LineVertex a = strip[2 * s], b = strip[2 * s + 1], c = strip[2 * s + 2], d = strip[2 * s + 3];
                triangles[k++] = a; triangles[k++] = b; triangles[k++] = c;
                triangles[k++] = c; triangles[k++] = b; triangles[k++] = d;
            }
            fixed (LineVertex* data = triangles)
                Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(LineVertex), first * VerticesPerSegment * sizeof(LineVertex));
        }
        finally { ArrayPool<LineVertex>.Shared.Return(triangles); }
    }

    void Allocate(int vertices)
    {
        Unload();
        capacity = vertices;
        int stride = sizeof(LineVertex);
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * stride, true);
        // The point as the position, the way out to the edge as the normal, distance and side as the texture coordinate.
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, stride, 0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.SetVertexAttribute(2, 3, Rlgl.FLOAT, false, stride, 12);
        Rlgl.EnableVertexAttribute(2);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, stride, 24);
        Rlgl.EnableVertexAttribute(1);
        Rlgl.DisableVertexArray();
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
