using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>Compiles the renderer's small GLSL 330 programs; a program that fails is logged and left out (its things aren't drawn).</summary>
static class ShaderLoader
{
    public static Shader? Load(string name, string vertex, string fragment, Logger log)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // raylib hands back its default program when compiling fails.
        if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()) return shader;
        log.Error($"The {name} shader could not be compiled: {name} drawing is off");
        return null;
    }

    public static void Unload(Shader? shader)
    {
        if (shader is { } s) Raylib.UnloadShader(s);
    }
}
