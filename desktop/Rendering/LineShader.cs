using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The program lines are drawn with. The strip's vertices carry their point, the way out to their edge at width 1
/// and the distance along the line, so the width and colour, which run from start to end along the whole length,
/// are worked out here: a new point changes neither for the points already uploaded. The outermost pixel of each
/// edge fades out, which keeps lines smooth without multisampling.
/// </summary>
sealed class LineShader : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform float lineLength;
        uniform vec2 widths;
        out float along;
        out float side;
        void main()
        {
            float t = lineLength > 0.0 ? clamp(vertexTexCoord.x / lineLength, 0.0, 1.0) : 0.0;
            along = t;
            side = vertexTexCoord.y;
            gl_Position = mvp * vec4(vertexPosition + vertexNormal * mix(widths.x, widths.y, t), 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in float along;
        in float side;
        uniform vec4 startColour;
        uniform vec4 endColour;
        out vec4 finalColor;
        void main()
        {
            vec4 colour = mix(startColour, endColour, along);
            float edge = clamp((1.0 - abs(side)) / max(fwidth(side), 1e-5), 0.0, 1.0);
            float a = clamp(colour.a, 0.0, 1.0) * edge;
            finalColor = vec4(colour.rgb * a, a);
        }
        """;

    readonly Shader shader;
    readonly int mvp, lineLength, widths, startColour, endColour;

    // A program keeps its uniforms between draws: lines of one look in one view set only their length.
    Matrix4x4 lastMvp;
    float lastLength = float.NaN;
    Vector2 lastWidths = new(float.NaN);
    Vector4 lastStart = new(float.NaN), lastEnd = new(float.NaN);

    LineShader(Shader shader)
    {
        this.shader = shader;
        mvp = Raylib.GetShaderLocation(shader, "mvp");
        lineLength = Raylib.GetShaderLocation(shader, "lineLength");
        widths = Raylib.GetShaderLocation(shader, "widths");
        startColour = Raylib.GetShaderLocation(shader, "startColour");
        endColour = Raylib.GetShaderLocation(shader, "endColour");
    }

    public static LineShader? Load(Logger log) =>
        ShaderLoader.Load("line", Vertex, Fragment, log) is { } shader ? new LineShader(shader) : null;

    public void Draw(GpuLine gpu, LineRenderer line, in Matrix4x4 model, in Matrix4x4 viewProjection)
    {
        var tint = line.Material?.Colour ?? Colour.White;
        var placed = Matrix4x4.Transpose(model * viewProjection);
        if (placed != lastMvp) Raylib.SetShaderValueMatrix(shader, mvp, lastMvp = placed);
        Set(lineLength, line.Length, ref lastLength, ShaderUniformDataType.Float);
        Set(widths, new Vector2(line.StartWidth, line.EndWidth), ref lastWidths, ShaderUniformDataType.Vec2);
        Set(startColour, AsVector(line.StartColour * tint), ref lastStart, ShaderUniformDataType.Vec4);
        Set(endColour, AsVector(line.EndColour * tint), ref lastEnd, ShaderUniformDataType.Vec4);
        // The program stays bound for the next line; the batch binds its own when it draws.
        Rlgl.EnableShader(shader.Id);
        gpu.Draw();
    }

    void Set<T>(int location, T value, ref T last, ShaderUniformDataType type) where T : unmanaged, IEquatable<T>
    {
        if (value.Equals(last)) return;
        last = value;
        Raylib.SetShaderValue(shader, location, value, type);
    }

    static Vector4 AsVector(Colour c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => ShaderLoader.Unload(shader);
}
