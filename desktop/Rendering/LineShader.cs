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
        uniform vec4 startColour;
        uniform vec4 endColour;
        out vec4 fragColor;
        out float side;
        void main()
        {
            float t = lineLength > 0.0 ? clamp(vertexTexCoord.x / lineLength, 0.0, 1.0) : 0.0;
            fragColor = mix(startColour, endColour, t);
            side = vertexTexCoord.y;
            gl_Position = mvp * vec4(vertexPosition + vertexNormal * mix(widths.x, widths.y, t), 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec4 fragColor;
        in float side;
        out vec4 finalColor;
        void main()
        {
            float edge = clamp((1.0 - abs(side)) / max(fwidth(side), 1e-5), 0.0, 1.0);
            float a = clamp(fragColor.a, 0.0, 1.0) * edge;
            finalColor = vec4(fragColor.rgb * a, a);
        }
        """;

    readonly Shader shader;
    readonly int mvp, lineLength, widths, startColour, endColour;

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
        Raylib.SetShaderValueMatrix(shader, mvp, Matrix4x4.Transpose(model * viewProjection));
        Raylib.SetShaderValue(shader, lineLength, line.Length, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, widths, new Vector2(line.StartWidth, line.EndWidth), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, startColour, AsVector(line.StartColour * tint), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, endColour, AsVector(line.EndColour * tint), ShaderUniformDataType.Vec4);
        Rlgl.EnableShader(shader.Id);
        gpu.Draw();
        Rlgl.DisableShader();
    }

    static Vector4 AsVector(Colour c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => ShaderLoader.Unload(shader);
}
