using System.Numerics;
using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Calmly.Tests.Support;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>Paint on a mesh in a real window: a stroke shows where it was made, over the surface's own colour.</summary>
[Collection(WindowCollection.Name)]
public class PaintRenderingTests
{
    static readonly Colour Blue = new(0.2f, 0.3f, 0.9f);
    static readonly Colour Red = new(0.9f, 0.2f, 0.2f);
    static readonly Colour Green = new(0.2f, 0.8f, 0.3f);

    // A square facing the camera, six units wide, texture (0, 0) at its bottom left, in unlit blue.
    static HeadlessHost Canvas() => Scene(c => c.OrthographicSize = 4f, scene =>
    {
        var square = new Mesh
        {
            Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };
        scene.Create("Canvas").Scaled(6f, 6f)
            .With<MeshRenderer>(r => { r.Mesh = square; r.Material = new Material { Colour = Blue, Lit = false }; })
            .With<MeshCollider>(m => m.Mesh = square)
            .With<PaintableSurface>(p => (p.TextureWidth, p.TextureHeight) = (64, 64))
            .With<LatePaint>();
    });

    static Vector2 ScreenOf(HeadlessHost host, float x, float y)
    {
        var p = host.Game.WorldToScreen(new Vector3(x, y, 0))!.Value;
        return new Vector2(p.X, p.Y);
    }

    [WindowFact]
    public void Strokes_painted_after_the_first_upload_show_where_they_were_made_and_half_clear_paint_lets_the_surface_through()
    {
        using var host = Canvas();
        var upperLeft = ScreenOf(host, -1.5f, 1.5f);
        var lowerRight = ScreenOf(host, 1.5f, -1.5f);
        var brush = host.Find("Canvas")!.GetComponent<LatePaint>()!;
        (brush.At, brush.Colours) = ([upperLeft, lowerRight], [Red, Green with { A = 0.5f }]);

        var shot = WindowShot.Take(host, frames: 10);

        PixelAssert.Near(Pixel(Red), shot.At(upperLeft), "the first stroke");
        PixelAssert.Near(Pixel(Colour.Lerp(Blue, Green, 0.5f)), shot.At(lowerRight), "the half-clear second stroke");
        // Where the strokes would land if the picture were turned or flipped, and between them.
        foreach (var (x, y) in new[] { (1.5f, 1.5f), (-1.5f, -1.5f), (0f, 0f) })
            PixelAssert.Near(Pixel(Blue), shot.At(ScreenOf(host, x, y)), $"unpainted at ({x}, {y})");
    }

    [WindowFact]
    public void Drawing_a_surface_painted_every_frame_allocates_nothing()
    {
        using var host = Canvas();
        var surface = host.Find("Canvas")!.GetComponent<PaintableSurface>()!;
        using var window = new WindowHost(host.Game, 540, 960);
        using var renderer = new SceneRenderer(host.Game);
        void PaintAndDraw(int i)
        {
            surface.Stamp(new Vector2(0.05f * i, 0.5f), 0.05f, i % 2 == 0 ? Red : Green);
            renderer.Draw();
        }
        // The first frames upload the whole texture, then a first stroke.
        for (int i = 0; i < 3; i++) PaintAndDraw(i);

        long before = Allocations.Mark();
        for (int i = 0; i < 20; i++) PaintAndDraw(i);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
