using System.Numerics;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Rounded boxes of any size from one small picture, cut in nine: the corners keep their shape, the edges and the
/// middle stretch. The colour runs from the bottom of the box to its top, so a face can be lit from above.
/// </summary>
static class SoftBox
{
    const float EdgeUv = SoftBoxPictures.Corner / SoftBoxPictures.Size;

    /// <summary>Draws a box (x, y, width, height in screen pixels) with corners of <paramref name="corner"/> pixels.</summary>
    public static void Draw(uint texture, Vector4 box, float corner, PremultipliedColour bottom, PremultipliedColour top)
    {
        if (box.Z <= 0f || box.W <= 0f) return;
        float c = MathF.Max(0f, MathF.Min(corner, MathF.Min(box.Z, box.W) / 2f));
        Span<float> xs = [box.X, box.X + c, box.X + box.Z - c, box.X + box.Z];
        Span<float> ys = [box.Y, box.Y + c, box.Y + box.W - c, box.Y + box.W];
        Span<float> cuts = [0f, EdgeUv, 1f - EdgeUv, 1f];
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            // Corners in the quad batch's order: top left, bottom left, bottom right, top right.
            Corner(xs[column], ys[row + 1], cuts[column], cuts[row + 1], box, bottom, top);
            Corner(xs[column], ys[row], cuts[column], cuts[row], box, bottom, top);
            Corner(xs[column + 1], ys[row], cuts[column + 1], cuts[row], box, bottom, top);
            Corner(xs[column + 1], ys[row + 1], cuts[column + 1], cuts[row + 1], box, bottom, top);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Draw(uint texture, Vector4 box, float corner, PremultipliedColour colour) => Draw(texture, box, corner, colour, colour);

    static void Corner(float x, float y, float u, float up, Vector4 box, PremultipliedColour bottom, PremultipliedColour top)
    {
        float t = (y - box.Y) / box.W;
        Rlgl.Color4ub(Mix(bottom.R, top.R, t), Mix(bottom.G, top.G, t), Mix(bottom.B, top.B, t), Mix(bottom.A, top.A, t));
        // Picture rows run from the top; the picture is symmetric, so "up" from the bottom reads the same way.
        Rlgl.TexCoord2f(u, 1f - up);
        Rlgl.Vertex2f(x, y);
    }

    static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);
}
