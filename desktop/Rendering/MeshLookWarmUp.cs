using System.Numerics;
using Calmly.Platform;
using Raylib_cs;
using Material = Calmly.Platform.Material;
using Mesh = Calmly.Platform.Mesh;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Draws one tiny triangle, with nothing to show for it, in each of the looks a 3D camera draws its meshes in, one
/// look a frame from the third frame on (the second makes their pictures). A software GPU driver makes the machine
/// code of a look (its program with this depth, culling and blending, and pictures of this shape) when it is first
/// drawn: up to some 10 ms each, which the first 3D scene of a session paid on its opening frames; the splash screen
/// has that time to spare.
/// </summary>
sealed class MeshLookWarmUp : IDisposable
{
    // Pictures whose sides are powers of two or not, as the scenes' are (1024 × 1024, 1024 × 320, the plain white);
    // each with depth written (opaque) and not (see-through).
    static readonly (int Width, int Height, bool Opaque)[] Looks =
        [(4, 4, true), (4, 3, true), (3, 3, true), (0, 0, true), (4, 4, false), (4, 3, false), (3, 3, false), (0, 0, false)];

    // A corner of the screen, in clip space: the triangle is drawn with no transform.
    static readonly Mesh Triangle = new()
    {
        Name = "Warm-up triangle",
        Vertices = [new(-1f, -1f, 0f), new(-0.99f, -1f, 0f), new(-1f, -0.99f, 0f)],
        Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        Uv = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
        Triangles = [0, 2, 1],
    };

    // No colour at all: blended premultiplied, the pixel under it stays as it was.
    static readonly Material Unseen = new() { Name = "Warm-up", Colour = new Colour(0f, 0f, 0f, 0f), Lit = true };

    readonly Texture2D[] pictures = new Texture2D[Looks.Length];
    int frame;

    /// <summary>After a frame is drawn into the current target: the next look, until every one is done.</summary>
    public void AfterFrame(MeshDrawer meshes)
    {
        // Not the first frame, the player's; the second makes what the draws need, so that they allocate nothing.
        int step = frame++ - 2;
        if (step == -1) Prepare(meshes);
        if (step < 0 || step >= Looks.Length) return;
        var (_, _, opaque) = Looks[step];
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        if (opaque) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
        CameraPass.CullBackFaces(true);
        meshes.DrawUnplaced(Triangle, Unseen, pictures[step].Id != 0 ? pictures[step].Id : Rlgl.GetTextureIdDefault());
        CameraPass.CullBackFaces(false);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        if (step == Looks.Length - 1) Dispose();
    }

    void Prepare(MeshDrawer meshes)
    {
        meshes.Upload(Triangle);
        for (int i = 0; i < Looks.Length; i++)
        {
            var (width, height, _) = Looks[i];
            if (width > 0) pictures[i] = GpuTexture.FromPremultipliedRgba(new byte[width * height * 4], width, height, anisotropic: true);
        }
    }

    public void Dispose()
    {
        for (int i = 0; i < pictures.Length; i++)
        {
            if (pictures[i].Id != 0) Raylib.UnloadTexture(pictures[i]);
            pictures[i] = default;
        }
    }
}
