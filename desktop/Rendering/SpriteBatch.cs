using System.Numerics;
using System.Runtime.InteropServices;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Sprites that follow each other in the drawing order go to the GPU together: each one's quad is written straight
/// into an array here (raylib's immediate mode costs a call per corner, more than the rest of a sprite), then the
/// whole array is uploaded once and drawn in one call per stretch of sprites sharing a texture. Whatever is drawn by
/// other means must <see cref="Close"/> the batch first.
/// </summary>
sealed unsafe class SpriteBatch : IDisposable
{
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Corner(Vector3 position, float u, float v, PremultipliedColour tint)
    {
        readonly Vector3 position = position;
        readonly float u = u, v = v;
        readonly PremultipliedColour tint = tint;
    }

    const int FirstQuads = 256;
    static readonly int Stride = sizeof(Corner);

    // raylib binds its attribute names to fixed places.
    const uint PositionPlace = 0, TexCoordPlace = 1, ColourPlace = 3;

    readonly RepeatedIndices indices = RepeatedIndices.Quads();
    Corner[] corners = new Corner[4 * FirstQuads];
    // Stretches of one texture: the texture and the quad each starts at.
    uint[] textures = new uint[16];
    int[] starts = new int[16];
    int quads, stretches;
    Matrix4x4 viewProjection;

    uint vao, buffer;
    int capacity;

    /// <summary>
    /// Adds a sprite's quad: its draw size about the sprite's pivot, flipped as asked, in the x–y plane that
    /// <paramref name="world"/> places, seen through <paramref name="view"/>.
    /// </summary>
    public void Add(in Matrix4x4 world, Sprite sprite, Vector2 size, bool flipX, bool flipY, PremultipliedColour tint, uint texture,
        in Matrix4x4 view)
    {
        if (quads == 0 || textures[stretches - 1] != texture) Begin(texture);
        viewProjection = view;
        if (4 * (quads + 1) > corners.Length) Array.Resize(ref corners, corners.Length * 2);
        var pivot = sprite.Pivot;
        float left = -pivot.X * size.X, bottom = -pivot.Y * size.Y, right = left + size.X, top = bottom + size.Y;
        // Picture rows run from the top, so v = 0 is the top edge.
        float u0 = flipX ? 1f : 0f, v0 = flipY ? 1f : 0f, u1 = 1f - u0, v1 = 1f - v0;
        int k = 4 * quads++;
        corners[k] = new Corner(Vector3.Transform(new Vector3(left, top, 0f), world), u0, v0, tint);
        corners[k + 1] = new Corner(Vector3.Transform(new Vector3(left, bottom, 0f), world), u0, v1, tint);
        corners[k + 2] = new Corner(Vector3.Transform(new Vector3(right, bottom, 0f), world), u1, v1, tint);
        corners[k + 3] = new Corner(Vector3.Transform(new Vector3(right, top, 0f), world), u1, v0, tint);
    }

    /// <summary>
    /// Draws the sprites added since the last close through <paramref name="program"/> (without one they are
    /// dropped); returns how many corners went to the GPU.
    /// </summary>
    public int Close(ISpriteProgram? program)
    {
        if (quads == 0) return 0;
        int sent = 0;
        if (program != null)
        {
            program.Bind(viewProjection);
            Draw();
            sent = 4 * quads;
        }
        quads = stretches = 0;
        return sent;
    }

    void Begin(uint texture)
    {
        if (stretches == textures.Length)
        {
            Array.Resize(ref textures, stretches * 2);
            Array.Resize(ref starts, stretches * 2);
        }
        textures[stretches] = texture;
        starts[stretches++] = quads;
    }

    void Draw()
    {
        if (4 * quads > capacity) Allocate(Math.Max(4 * quads, 2 * capacity));
        fixed (Corner* data = corners) Rlgl.UpdateVertexBuffer(buffer, data, 4 * quads * Stride, 0);
        Rlgl.EnableVertexArray(vao);
        Rlgl.ActiveTextureSlot(0);
        for (int s = 0; s < stretches; s++)
        {
            Rlgl.EnableTexture(textures[s]);
            int end = s + 1 < stretches ? starts[s + 1] : quads;
            // 16-bit indices reach only so far: each part's corners start where the last part's ended.
            for (int first = starts[s]; first < end; first += indices.Steps)
            {
                Attributes(4 * first);
                Rlgl.DrawVertexArrayElements(0, 6 * Math.Min(indices.Steps, end - first), null);
                DrawCalls.Count();
            }
        }
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
    }

    void Allocate(int cornerCapacity)
    {
        Unload();
        capacity = cornerCapacity;
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        Attributes(0);
        foreach (uint place in (ReadOnlySpan<uint>)[PositionPlace, TexCoordPlace, ColourPlace]) Rlgl.EnableVertexAttribute(place);
        Rlgl.EnableVertexBufferElement(indices.Id);
        Rlgl.DisableVertexArray();
    }

    void Attributes(int firstCorner)
    {
        int offset = firstCorner * Stride;
        Rlgl.EnableVertexBuffer(buffer);
        Rlgl.SetVertexAttribute(PositionPlace, 3, Rlgl.FLOAT, false, Stride, offset);
        Rlgl.SetVertexAttribute(TexCoordPlace, 2, Rlgl.FLOAT, false, Stride, offset + 12);
        Rlgl.SetVertexAttribute(ColourPlace, 4, Rlgl.UNSIGNED_BYTE, true, Stride, offset + 20);
    }

    void Unload()
    {
        if (vao != 0) Rlgl.UnloadVertexArray(vao);
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        vao = buffer = 0;
        capacity = 0;
    }

    public void Dispose()
    {
        Unload();
        indices.Dispose();
    }
}
