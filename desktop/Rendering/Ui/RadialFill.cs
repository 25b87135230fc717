using System.Numerics;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// A pie of a picture: a fan of slices from the middle of a rectangle out to its edge, over the angles a radial
/// fill sweeps. Angles are measured as if the rectangle were square, so a quarter turn is always a quarter of it.
/// </summary>
static class RadialFill
{
    /// <summary>The most rim points a fan has: where it starts, the four corners, where it ends.</summary>
    public const int MostRimPoints = 6;

    /// <summary>
    /// Draws the pie of <paramref name="rect"/> (own units: x, y, width, height) from <paramref name="startDegrees"/>
    /// (counter-clockwise from the right) turning <paramref name="sweepDegrees"/> (negative: clockwise).
    /// </summary>
    public static void Draw(in Matrix4x4 place, Vector4 rect, float startDegrees, float sweepDegrees, uint texture, PremultipliedColour tint)
    {
        if (rect.Z <= 0f || rect.W <= 0f) return;
        Span<Vector2> rim = stackalloc Vector2[MostRimPoints];
        int count = Rim(startDegrees, sweepDegrees, rim);
        if (count < 2) return;
        // Each slice is a quad with its last corner doubled: staying in the batch's quad mode keeps the texture bound
        // (raylib rebinds its default texture when the mode changes).
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i + 1 < count; i++)
        {
            Vertex(place, rect, Vector2.Zero);
            Vertex(place, rect, rim[i]);
            Vertex(place, rect, rim[i + 1]);
            Vertex(place, rect, rim[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The fan's outer points on the square from (−1, −1) to (1, 1), in sweep order; how many were written
    /// (none for an empty sweep). Sweeps beyond a full turn draw one full turn.
    /// </summary>
    public static int Rim(float startDegrees, float sweepDegrees, Span<Vector2> into)
    {
        float sweep = Math.Clamp(sweepDegrees, -360f, 360f);
        if (!float.IsFinite(startDegrees) || !(MathF.Abs(sweep) > 1e-4f)) return 0;
        float turn = MathF.Sign(sweep), length = MathF.Abs(sweep);
        int count = 0;
        into[count++] = OnSquare(startDegrees);
        // Corners sit at 45° + a multiple of 90°: the first one strictly past the start, then every quarter turn.
        float steps = (startDegrees - 45f) / 90f;
        float corner = 45f + 90f * (turn > 0 ? MathF.Floor(steps) + 1f : MathF.Ceiling(steps) - 1f);
        for (; (corner - startDegrees) * turn < length && count < MostRimPoints - 1; corner += 90f * turn)
            into[count++] = OnSquare(corner);
        into[count++] = OnSquare(startDegrees + sweep);
        return count;
    }

    /// <summary>Where the ray from the middle at an angle leaves the square.</summary>
    static Vector2 OnSquare(float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        return direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
    }

    static void Vertex(in Matrix4x4 place, Vector4 rect, Vector2 square)
    {
        float u = (square.X + 1f) / 2f, v = (square.Y + 1f) / 2f;
        var p = Vector3.Transform(new Vector3(rect.X + u * rect.Z, rect.Y + v * rect.W, 0f), place);
        // Picture rows run from the top, so the texture's v is measured downwards.
        Rlgl.TexCoord2f(u, 1f - v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
