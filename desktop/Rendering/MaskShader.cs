using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The program for sprites cut by masks: the sprite as <see cref="SpriteShader"/> draws it, times how much of its
/// pixel the masks cover (or leave uncovered), read from the mask layer at the same screen pixel.
/// </summary>
sealed class MaskShader : ISpriteProgram, IDisposable
{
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

    // The layer is read from the second texture unit.
    const int MaskSlot = 1;

    readonly Shader shader;
    readonly int mvp, maskSize, outside;
    Texture2D layer;
    bool outsideMasks;

    MaskShader(Shader shader)
    {
        this.shader = shader;
        mvp = Raylib.GetShaderLocation(shader, "mvp");
        maskSize = Raylib.GetShaderLocation(shader, "maskSize");
        outside = Raylib.GetShaderLocation(shader, "outside");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "texture0"), 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "mask"), MaskSlot, ShaderUniformDataType.Int);
    }

    public static MaskShader? Load(Logger log) =>
        ShaderLoader.Load("sprite mask", SpriteShader.Vertex, Fragment, log) is { } shader ? new MaskShader(shader) : null;

    /// <summary>Sprites drawn through this program from now on show only inside (or outside) the masks of <paramref name="maskLayer"/>.</summary>
    public ISpriteProgram Cut(Texture2D maskLayer, bool outsideOfMasks)
    {
        (layer, outsideMasks) = (maskLayer, outsideOfMasks);
        return this;
    }

    public void Bind(in Matrix4x4 viewProjection)
    {
        SpriteShader.Bind(shader, mvp, viewProjection);
        Raylib.SetShaderValue(shader, maskSize, new Vector2(layer.Width, layer.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, outside, outsideMasks ? 1 : 0, ShaderUniformDataType.Int);
        Rlgl.ActiveTextureSlot(MaskSlot);
        Rlgl.EnableTexture(layer.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Lets go of the layer once the cut sprites are drawn.</summary>
    public void Uncut()
    {
        Rlgl.ActiveTextureSlot(MaskSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => ShaderLoader.Unload(shader);
}
