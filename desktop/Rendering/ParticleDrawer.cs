using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// An emitter's particles as quads facing the camera, each its own size, turn and colour, in one run of the batch.
/// A sprite's particles keep the picture's proportions; without one they are soft round dots.
/// </summary>
static class ParticleDrawer
{
    const float Radians = MathF.PI / 180f;

    public static void Draw(ParticleEmitter emitter, uint texture, float aspect, in CameraView view)
    {
        var toWorld = emitter.ParticleToWorld;
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        foreach (ref readonly var p in emitter.Particles)
        {
            if (p.Colour.A <= 0f || p.Size <= 0f) continue;
            var tint = new PremultipliedColour(p.Colour);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            var centre = Vector3.Transform(p.Position, toWorld);
            var (sin, cos) = MathF.SinCos(p.Rotation * Radians);
            float half = p.Size * 0.5f;
            var right = (view.Right * cos + view.Up * sin) * (half * aspect);
            var up = (view.Up * cos - view.Right * sin) * half;
            Corner(centre - right + up, 0f, 0f);
            Corner(centre - right - up, 0f, 1f);
            Corner(centre + right - up, 1f, 1f);
            Corner(centre + right + up, 1f, 0f);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
