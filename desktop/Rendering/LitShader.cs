using System.Numerics;
using Calmly.Platform;
using Raylib_cs;
using Material = Calmly.Platform.Material;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The program meshes are drawn with: the material's colour times its picture, under the paint of a paintable
/// surface (when it has one), and for lit materials a Lambert shade per pixel from the camera's ambient light plus up
/// to <see cref="SceneLighting.MaxLights"/> directional lights. Normals and lights are in the game's own
/// (left-handed) world space, where the handedness doesn't matter. Colours leave premultiplied, as everything the
/// renderer blends.
/// </summary>
sealed class LitShader : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            // Texture coordinates count from the bottom of the picture; its rows are stored from the top.
            fragTexCoord = vec2(vertexTexCoord.x, 1.0 - vertexTexCoord.y);
            fragNormal = mat3(matNormal) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform sampler2D paint;
        uniform int painted;
        uniform vec4 colDiffuse;
        uniform int lit;
        uniform vec3 ambient;
        uniform int lightCount;
        uniform vec3 lightDirection[4];
        uniform vec3 lightColour[4];
        out vec4 finalColor;
        void main()
        {
            vec4 colour = texture(texture0, fragTexCoord) * vec4(colDiffuse.rgb * colDiffuse.a, colDiffuse.a);
            if (painted != 0)
            {
                // Paint lies on the surface, over its picture, and takes the light as the surface does.
                vec4 coat = texture(paint, fragTexCoord);
                colour = coat + colour * (1.0 - coat.a);
            }
            if (lit != 0)
            {
                vec3 n = normalize(fragNormal);
                vec3 light = ambient;
                for (int i = 0; i < lightCount; i++) light += lightColour[i] * max(dot(n, -lightDirection[i]), 0.0);
                colour.rgb *= light;
            }
            finalColor = colour;
        }
        """;

    readonly Shader shader;
    readonly int mvp, normalMatrix, colour, lit, painted, ambient, lightCount, lightDirection, lightColour;

    // The paint is read from the second texture unit.
    const int PaintSlot = 1;

    LitShader(Shader shader)
    {
        this.shader = shader;
        mvp = Raylib.GetShaderLocation(shader, "mvp");
        normalMatrix = Raylib.GetShaderLocation(shader, "matNormal");
        colour = Raylib.GetShaderLocation(shader, "colDiffuse");
        lit = Raylib.GetShaderLocation(shader, "lit");
        painted = Raylib.GetShaderLocation(shader, "painted");
        ambient = Raylib.GetShaderLocation(shader, "ambient");
        lightCount = Raylib.GetShaderLocation(shader, "lightCount");
        lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        lightColour = Raylib.GetShaderLocation(shader, "lightColour");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "texture0"), 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "paint"), PaintSlot, ShaderUniformDataType.Int);
    }

    public static LitShader? Load(Logger log) =>
        ShaderLoader.Load("mesh", Vertex, Fragment, log) is { } shader ? new LitShader(shader) : null;

    /// <summary>The lights of the scene and the ambient light of the camera about to draw.</summary>
    public void SetLighting(SceneLighting lights, Colour ambientLight)
    {
        Raylib.SetShaderValue(shader, ambient, new Vector3(ambientLight.R, ambientLight.G, ambientLight.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightCount, lights.Count, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(shader, lightDirection, lights.Directions, ShaderUniformDataType.Vec3, SceneLighting.MaxLights);
        Raylib.SetShaderValueV(shader, lightColour, lights.Colours, ShaderUniformDataType.Vec3, SceneLighting.MaxLights);
    }

    /// <summary>One run of a mesh's triangles, placed by <paramref name="model"/>, in one material's look; <paramref name="paint"/> 0 for none.</summary>
    public void Draw(GpuMesh mesh, SubMesh range, in Matrix4x4 model, in Matrix4x4 viewProjection, Material material, uint texture, uint paint)
    {
        if (!Matrix4x4.Invert(model, out var inverse)) return;
        // raylib takes its matrices column-major, the transpose of System.Numerics' row-vector ones; the normal
        // matrix, the inverse transposed, goes over as the plain inverse.
        Raylib.SetShaderValueMatrix(shader, mvp, Matrix4x4.Transpose(model * viewProjection));
        Raylib.SetShaderValueMatrix(shader, normalMatrix, inverse);
        var c = material.Colour;
        Raylib.SetShaderValue(shader, colour, new Vector4(c.R, c.G, c.B, Math.Clamp(c.A, 0f, 1f)), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, lit, material.Lit ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, painted, paint != 0 ? 1 : 0, ShaderUniformDataType.Int);
        Rlgl.EnableShader(shader.Id);
        if (paint != 0) Bind(PaintSlot, paint);
        Bind(0, texture);
        mesh.Draw(range);
        if (paint != 0) Bind(PaintSlot, 0);
        Bind(0, 0);
        Rlgl.DisableShader();
    }

    static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        if (texture != 0) Rlgl.EnableTexture(texture);
        else Rlgl.DisableTexture();
        // The batch draws through the first unit and expects it active.
        if (slot != 0) Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => ShaderLoader.Unload(shader);
}
