using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The program lines are drawn with, up to <see cref="MaxLines"/> in one call. Each vertex carries its point, the way
/// out to its edge at width 1, the distance along its line and its line's slot; each slot's length, widths and
/// colours are uniforms. Width and colour run from start to end along the whole length, worked out here per vertex.
/// The outermost pixel of each edge fades out, which keeps lines smooth without multisampling.
/// </summary>
sealed class LineShader : IDisposable
{
    /// <summary>Lines one call draws: three vectors of uniforms each, well within what any GL 3.3 program may hold.</summary>
    public const int MaxLines = 64;

    static readonly string Vertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in float vertexTexCoord2;
        uniform mat4 mvp;
        uniform vec4 shapes[{{MaxLines}}];
        uniform vec4 startColours[{{MaxLines}}];
        uniform vec4 endColours[{{MaxLines}}];
        out vec4 colour;
        out float side;
        void main()
        {
            int slot = int(vertexTexCoord2);
            vec4 shape = shapes[slot];
            float t = shape.x > 0.0 ? clamp(vertexTexCoord.x / shape.x, 0.0, 1.0) : 0.0;
            colour = mix(startColours[slot], endColours[slot], t);
            side = vertexTexCoord.y;
            gl_Position = mvp * vec4(vertexPosition + vertexNormal * mix(shape.y, shape.z, t), 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec4 colour;
        in float side;
        out vec4 finalColor;
        void main()
        {
            float edge = clamp((1.0 - abs(side)) / max(fwidth(side), 1e-5), 0.0, 1.0);
            float a = clamp(colour.a, 0.0, 1.0) * edge;
            finalColor = vec4(colour.rgb * a, a);
        }
        """;

    readonly Shader shader;
    readonly int mvp, shapes, startColours, endColours;

    // Per slot: length, start width, end width (and one spare); the colours, tinted by the line's material.
    readonly Vector4[] shapeOf = new Vector4[MaxLines];
    readonly Vector4[] startOf = new Vector4[MaxLines];
    readonly Vector4[] endOf = new Vector4[MaxLines];

    // A program keeps its uniforms between draws: runs seen by one camera set their view once.
    Matrix4x4 lastMvp;

    LineShader(Shader shader)
    {
        this.shader = shader;
        mvp = Raylib.GetShaderLocation(shader, "mvp");
        shapes = Raylib.GetShaderLocation(shader, "shapes");
        startColours = Raylib.GetShaderLocation(shader, "startColours");
        endColours = Raylib.GetShaderLocation(shader, "endColours");
    }

    public static LineShader? Load(Logger log) =>
        ShaderLoader.Load("line", Vertex, Fragment, log) is { } shader ? new LineShader(shader) : null;

    /// <summary>Notes the look of the line in <paramref name="slot"/> for the next <see cref="Draw"/>.</summary>
    public void SetLine(int slot, LineRenderer line)
    {
        var tint = line.Material?.Colour ?? Colour.White;
        shapeOf[slot] = new Vector4(line.Length, line.StartWidth, line.EndWidth, 0f);
        startOf[slot] = AsVector(line.StartColour * tint);
        endOf[slot] = AsVector(line.EndColour * tint);
    }

    /// <summary>Draws the packed strips of the first <paramref name="lines"/> slots, seen through <paramref name="viewProjection"/>.</summary>
    public void Draw(int lines, in Matrix4x4 viewProjection, LineStream stream, ReadOnlySpan<LineVertex> strip,
        ReadOnlySpan<float> slots, RepeatedIndices indices)
    {
        var placed = Matrix4x4.Transpose(viewProjection);
        if (placed != lastMvp) Raylib.SetShaderValueMatrix(shader, mvp, lastMvp = placed);
        Raylib.SetShaderValueV(shader, shapes, shapeOf, ShaderUniformDataType.Vec4, lines);
        Raylib.SetShaderValueV(shader, startColours, startOf, ShaderUniformDataType.Vec4, lines);
        Raylib.SetShaderValueV(shader, endColours, endOf, ShaderUniformDataType.Vec4, lines);
        // The program stays bound for the next run; the batch binds its own when it draws.
        Rlgl.EnableShader(shader.Id);
        stream.Draw(strip, slots, indices);
    }

    static Vector4 AsVector(Colour c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => ShaderLoader.Unload(shader);
}
