using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The program for sprites cut by masks: the sprite as the batch draws it, times how much of its pixel the masks
/// cover (or leave uncovered), read from the mask layer at the same screen pixel.
/// </summary>
sealed class MaskShader : IDisposable
{
    const string Vertex = """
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
        uniform sampler2D mask;
        uniform vec2 maskSize;
        uniform int outside;
        out vec4 finalColor;
        void main()
        {
            float cover = texture(mask, gl_FragCoord.xy / maskSize).a;
            if (outside != 0) cover = 1.0 - cover;
            finalColor = texture(texture0, fragTexCoord) * fragColor * cover;
        }
        """;

    readonly Shader shader;
    readonly int mask, maskSize, outside;

    MaskShader(Shader shader)
    {
        this.shader = shader;
        mask = Raylib.GetShaderLocation(shader, "mask");
        maskSize = Raylib.GetShaderLocation(shader, "maskSize");
        outside = Raylib.GetShaderLocation(shader, "outside");
    }

    public static MaskShader? Load(Logger log) =>
        ShaderLoader.Load("sprite mask", Vertex, Fragment, log) is { } shader ? new MaskShader(shader) : null;

    /// <summary>Sprites drawn from here to <see cref="End"/> show only inside (or outside) the masks of <paramref name="layer"/>.</summary>
    public void Begin(Texture2D layer, bool outsideMasks)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, maskSize, new Vector2(layer.Width, layer.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, outside, outsideMasks ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValueTexture(shader, mask, layer);
    }

    public void End() => Raylib.EndShaderMode();

    public void Dispose() => ShaderLoader.Unload(shader);
}
