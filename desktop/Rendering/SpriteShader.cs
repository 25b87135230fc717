using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>The program <see cref="SpriteBatch"/> draws sprites with: the picture times each corner's tint, premultiplied.</summary>
sealed class SpriteShader : ISpriteProgram, IDisposable
{
    /// <summary>Places a batch's corners; <see cref="MaskShader"/> draws the same corners through it.</summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    readonly Shader shader;
    readonly int mvp;

    SpriteShader(Shader shader)
    {
        this.shader = shader;
        mvp = Raylib.GetShaderLocation(shader, "mvp");
    }

    public static SpriteShader? Load(Logger log) =>
        ShaderLoader.Load("sprite", Vertex, Fragment, log) is { } shader ? new SpriteShader(shader) : null;

    public void Bind(in Matrix4x4 viewProjection) => Bind(shader, mvp, viewProjection);

    /// <summary>Binds a program whose <c>mvp</c> uniform places world corners; raylib takes matrices column-major.</summary>
    public static void Bind(Shader program, int mvpLocation, in Matrix4x4 viewProjection)
    {
        Rlgl.EnableShader(program.Id);
        Rlgl.SetUniformMatrix(mvpLocation, Matrix4x4.Transpose(viewProjection));
    }

    public void Dispose() => ShaderLoader.Unload(shader);
}
