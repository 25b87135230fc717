using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Lines that follow each other in the drawing order go to the GPU together: their strips packed one after another
/// into one buffer, each vertex tagged with its line's slot, drawn in one call for up to
/// <see cref="LineShader.MaxLines"/> lines. Between two lines go two pairs of copies of their facing end vertices:
/// every triangle joining them has two equal corners, so it covers nothing. Whatever is drawn by other means must
/// <see cref="Close"/> the run first.
/// </summary>
sealed class LineRun(LineShader? shader) : IDisposable
{
    const int FirstCapacity = 1024;

    readonly LineStream stream = new();
    readonly RepeatedIndices indices = RepeatedIndices.LineSegments();
    LineVertex[] strip = new LineVertex[FirstCapacity];
    float[] slots = new float[FirstCapacity];
    int vertexCount, lineCount;
    Matrix4x4 viewProjection;

    /// <summary>Adds a line seen through <paramref name="view"/>; returns how many vertices went to the GPU to make room for it.</summary>
    public int Add(LineRenderer line, in Matrix4x4 view)
    {
        if (shader == null) return 0;
        var points = line.Vertices;
        // Fewer than two drawn points make no segment.
        if (points.Length < 4) return 0;
        int sent = lineCount == LineShader.MaxLines ? Close() : 0;
        viewProjection = view;
        int slot = lineCount++;
        bool joined = slot > 0;
        Reserve(vertexCount + points.Length + (joined ? 4 : 0));
        int first = vertexCount + (joined ? 4 : 0);
        var placed = strip.AsSpan(first, points.Length);
        if (line.UseWorldSpace) points.CopyTo(placed);
        else ToWorld(points, placed, line.Transform.LocalToWorld);
        slots.AsSpan(first, points.Length).Fill(slot);
        if (joined)
        {
            // The last line's last vertex twice, then this line's first twice, each with its own line's slot.
            strip[vertexCount] = strip[vertexCount + 1] = strip[vertexCount - 1];
            slots[vertexCount] = slots[vertexCount + 1] = slots[vertexCount - 1];
            strip[vertexCount + 2] = strip[vertexCount + 3] = strip[first];
            slots[vertexCount + 2] = slots[vertexCount + 3] = slot;
        }
        vertexCount = first + points.Length;
        shader.SetLine(slot, line);
        return sent;
    }

    /// <summary>Draws the lines added since the last close; returns how many vertices went to the GPU.</summary>
    public int Close()
    {
        if (lineCount == 0) return 0;
        int sent = vertexCount;
        shader!.Draw(lineCount, viewProjection, stream, strip.AsSpan(0, vertexCount), slots.AsSpan(0, vertexCount), indices);
        lineCount = vertexCount = 0;
        return sent;
    }

    // A line in its object's space is placed in the world here, so that lines of many objects share one view.
    static void ToWorld(ReadOnlySpan<LineVertex> local, Span<LineVertex> world, in Matrix4x4 model)
    {
        for (int i = 0; i < local.Length; i++)
        {
            var v = local[i];
            world[i] = v with { Position = Vector3.Transform(v.Position, model), Offset = Vector3.TransformNormal(v.Offset, model) };
        }
    }

    void Reserve(int count)
    {
        if (count <= strip.Length) return;
        int size = Math.Max(count, strip.Length * 2);
        Array.Resize(ref strip, size);
        Array.Resize(ref slots, size);
    }

    public void Dispose()
    {
        stream.Dispose();
        indices.Dispose();
        shader?.Dispose();
    }
}
