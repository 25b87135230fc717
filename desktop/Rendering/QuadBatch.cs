using System.Numerics;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Textured quads into the GPU's batch, in world coordinates (the camera's view does the rest).
/// A run of quads shares one texture and one tint between <see cref="Begin"/> and <see cref="End"/>.
/// </summary>
static class QuadBatch
{
    public static void Begin(uint texture, PremultipliedColour tint)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
    }

    /// <summary>
    /// A rectangle of an object's local x–y plane (left, bottom, right, top), placed by its world matrix,
    /// showing the texture from (u0, v0) at the top left to (u1, v1) at the bottom right.
    /// </summary>
    public static void Quad(in Matrix4x4 world, float left, float bottom, float right, float top, float u0, float v0, float u1, float v1)
    {
        Corner(world, left, top, u0, v0);
        Corner(world, left, bottom, u0, v1);
        Corner(world, right, bottom, u1, v1);
        Corner(world, right, top, u1, v0);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Corner(in Matrix4x4 world, float x, float y, float u, float v)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), world);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
