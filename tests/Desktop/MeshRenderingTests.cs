/*
 * Draws small meshes in a window and compares screenshot pixels with colours worked out by hand.
 * Squares builds flat geometry with one sub-mesh per square, and Flat gives it an unlit material,
 * so that outside the lighting test a pixel depends only on material colour, blending and what
 * lies in front. ScreenOf finds the pixel for a world point at depth 0. The blend shape test also
 * needs LateWeight, which changes the mesh while the window is already running.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>Meshes in a real window: lighting, depth against sprites, materials per sub-mesh, blend shapes after upload.</summary>
[Collection(WindowCollection.Name)]
public class MeshRenderingTests
{
    static readonly Colour Red = new(0.9f, 0.2f, 0.2f);
    static readonly Colour Blue = new(0.2f, 0.3f, 0.9f);
    static readonly Colour Green = new(0.2f, 0.8f, 0.3f);

    /// <summary>Squares facing the camera, side by side, each one a sub-mesh: (centre x, centre y, side).</summary>
    static Mesh Squares(params (float X, float Y, float Side)[] squares)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        var subMeshes = new List<SubMesh>();
        foreach (var (x, y, side) in squares)
        {
            int first = vertices.Count;
            float h = side / 2;
            vertices.AddRange([new(x - h, y - h, 0), new(x - h, y + h, 0), new(x + h, y + h, 0), new(x + h, y - h, 0)]);
            // The sub-mesh records where its six indices will start, so it must be added before
            // them. For a second square the start is 6 and the first vertex is 4, giving the
            // indices 4, 5, 6, 4, 6, 7.
            subMeshes.Add(new SubMesh(triangles.Count, 6));
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh { Vertices = vertices.ToArray(), Triangles = triangles.ToArray(), SubMeshes = subMeshes.ToArray() };
    }

    static Material Flat(Colour colour) => new() { Colour = colour, Lit = false };

    static Vector2 ScreenOf(HeadlessHost host, float x, float y)
    {
        var p = host.Game.WorldToScreen(new Vector3(x, y, 0))!.Value;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Lit, the near face gets 0.2 + 0.707 = 0.907 of white, and 0.907 × 255 is 231; the far face
    /// has only the ambient 0.2, which is 51. Unlit, both stay at the material's full 255.
    /// </summary>
    [WindowTheory]
    [InlineData(true, 231, 51)]
    [InlineData(false, 255, 255)]
    public void A_lit_box_is_bright_where_it_faces_its_light_and_an_unlit_one_shows_its_colour(bool lit, int facing, int away)
    {
        using var host = Scene(c => { c.OrthographicSize = 3f; c.Ambient = new Colour(0.2f, 0.2f, 0.2f); }, scene =>
        {
            // The light shines along +x; the box is turned so one face looks left (towards the light) and one right.
            scene.Create("Sun").Turned(0, 90, 0).With<Light>(l => l.Intensity = 1f);
            // Turned by 45°, the box of side 2 shows two faces that meet at x = 0 and reach about
            // 1.41 each way, so the samples at -0.7 and 0.7 fall near the middle of each.
            scene.Create("Box").Turned(0, 45, 0).With<MeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.RoundedBox(new Vector3(2f), 0.02f);
                r.Material = new Material { Colour = Colour.White, Lit = lit };
            });
        });

        var shot = WindowShot.Take(host, frames: 3);

        // The light meets the left face at 45°: ambient 0.2 plus cos 45° of white.
        PixelAssert.Near(new((byte)facing, (byte)facing, (byte)facing), shot.At(ScreenOf(host, -0.7f, 0f)), "the face towards the light");
        PixelAssert.Near(new((byte)away, (byte)away, (byte)away), shot.At(ScreenOf(host, 0.7f, 0f)), "the face away from it");
    }

    [WindowFact]
    public void An_opaque_mesh_hides_what_lies_behind_it_whatever_its_order_while_glass_and_nearer_sprites_draw_over_it()
    {
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
        {
            scene.Create("Wall").With<MeshRenderer>(r => { r.Mesh = Squares((0, 0, 5)); r.Material = Flat(Red); });
            // Depth and order are set against each other on purpose: this sprite has the higher
            // order but lies further off at z = 5, while the next has a lower order at z = -2.
            // Sorting by order alone would fail both checks.
            Square(scene, "Behind", Blue, new Vector3(-1.5f, 0, 5), order: 10);
            Square(scene, "In Front", Green, new Vector3(1.5f, 0, -2), order: -5);
            scene.Create("Glass").At(0, -1.5f, -1).With<MeshRenderer>(r =>
            {
                r.Mesh = Squares((0, 0, 1));
                r.Material = Flat(Blue with { A = 0.5f });
            });
        });

        var shot = WindowShot.Take(host, frames: 3);

        PixelAssert.Near(Pixel(Red), shot.At(host.ScreenOf("Behind")), "a sprite of higher order behind the wall");
        PixelAssert.Near(Pixel(Green), shot.At(host.ScreenOf("In Front")), "a sprite of lower order in front of it");
        PixelAssert.Near(Pixel(Colour.Lerp(Red, Blue, 0.5f)), shot.At(host.ScreenOf("Glass")), "half-clear glass over the wall");
        PixelAssert.Near(BackgroundPixel, shot.At(ScreenOf(host, 0, 3.5f)), "beyond the wall");
    }

    [WindowFact]
    public void Each_material_draws_its_sub_mesh_and_one_more_draws_the_last_sub_mesh_again_over_it()
    {
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
            scene.Create("Pair").With<MeshRenderer>(r =>
            {
                r.Mesh = Squares((-1, 0, 1.5f), (1, 0, 1.5f));
                // There are three materials for two sub-meshes, so the third falls on the last one
                // again. Its half alpha lets the blue beneath show through, and the left square
                // must stay pure red.
                r.Materials.AddRange([Flat(Red), Flat(Blue), Flat(Green with { A = 0.5f })]);
            }));

        var shot = WindowShot.Take(host, frames: 3);

        PixelAssert.Near(Pixel(Red), shot.At(ScreenOf(host, -1, 0)), "sub-mesh 0");
        PixelAssert.Near(Pixel(Colour.Lerp(Blue, Green, 0.5f)), shot.At(ScreenOf(host, 1, 0)), "sub-mesh 1 under the third material");
    }

    [WindowFact]
    public void A_blend_shape_weight_changed_after_upload_moves_the_drawn_mesh()
    {
        var mesh = Squares((-1.5f, 0, 1.5f));
        // A shape holds one offset per vertex, four for the single square. At full weight the 3
        // units carry its centre from -1.5 to 1.5, clear of where it rested.
        mesh.BlendShapes.Add(new BlendShape("Slide", Enumerable.Repeat(new Vector3(3f, 0, 0), 4).ToArray()));
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
            scene.Create("Slider").With<SkinnedMeshRenderer>(r => { r.Mesh = mesh; r.Material = Flat(Red); }).With<LateWeight>());

        // LateWeight acts from frame 3, so this runs longer than the other tests to let the
        // changed mesh be drawn.
        var shot = WindowShot.Take(host, frames: 8);

        PixelAssert.Near(BackgroundPixel, shot.At(ScreenOf(host, -1.5f, 0)), "where the mesh rested");
        PixelAssert.Near(Pixel(Red), shot.At(ScreenOf(host, 1.5f, 0)), "where the full shape puts it");
    }
}
