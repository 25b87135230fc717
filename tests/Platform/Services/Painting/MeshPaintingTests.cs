/*
 * Checks painting on meshes in a running scene, from a ray or a dragged brush down to the texels
 * and the ratios. Surface builds each target, a scaled unit square with a collider for the ray to
 * hit and a texture to paint. Tests then call Painting.Paint with a ray, or move the pointer and
 * let a PaintBrush do it, and compare Ratios with texel counts worked out by hand.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services.Painting;

public class MeshPaintingTests
{
    static readonly Colour Red = new(1, 0, 0);

    // A unit square in the x–y plane facing −z, texture (0, 0) at its bottom left.
    static Mesh Quad() => new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
    };

    /// <summary>
    /// The square is one unit wide, so scale is also its width in the world: a scale of 2 at x -1.5
    /// spans -2.5 to -0.5.
    /// </summary>
    static SceneObject Surface(SceneBuilder s, string name, float x, float scale, int texels) =>
        s.Create(name).At(x, 0, 0).Scaled(scale, scale)
            .With<MeshCollider>(m => m.Mesh = Quad())
            .With<PaintableSurface>(p => (p.TextureWidth, p.TextureHeight) = (texels, texels));

    /// <summary>
    /// Starts in front of the squares, on the side they face, and runs straight at them.
    /// </summary>
    static Ray Towards(float x) => new(new Vector3(x, 0, -5), Vector3.UnitZ);

    [Fact]
    public void The_ratios_combine_the_counted_texels_of_every_enabled_surface()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            Surface(s, "small", -1.5f, 2f, 16);
            Surface(s, "large", 1.5f, 2f, 32);
            Surface(s, "aside", 5f, 2f, 16).GetComponent<PaintableSurface>()!.Counted = false;
        }).Start();
        var painting = host.Game.Painting;
        Assert.Equal(Vector4.Zero, painting.Ratios);

        // At the centre, a radius of 0.125 covers 12 of the 16 x 16 texels and 52 of the 32 x 32.
        Assert.True(painting.Paint(Towards(-1.5f), Red, 0.125f));
        Assert.True(painting.Paint(Towards(1.5f), Red, 0.125f));
        Assert.True(painting.Paint(Towards(5f), Red, 0.125f));
        // 12 + 52 = 64 painted texels over 256 + 1024 = 1280. The surface named "aside" was
        // painted too but adds to neither number. Opaque red counts in the first and last
        // channels.
        Assert.Equal(new Vector4(64, 0, 0, 64) / 1280f, painting.Ratios);

        // An inactive object leaves both the painted sum and the total, so only the small
        // surface's 12 of 256 remain, and a ray no longer meets it.
        host.Find("large")!.SetActive(false);
        Assert.Equal(new Vector4(12, 0, 0, 12) / 256f, painting.Ratios);
        Assert.False(painting.Paint(Towards(1.5f), Red, 0.125f));
    }

    [Fact]
    public void A_ray_that_meets_something_else_first_or_nothing_paints_nothing()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            Surface(s, "surface", 0f, 2f, 16);
            // The box hangs in front of the upper half of the surface. The first ray, at y 0.5,
            // meets it; the last, at y -0.7, passes below it and still lies within the surface's
            // -1 to 1.
            s.Create("glass").At(0, 0.5f, -1).With<BoxCollider>();
        }).Start();
        var painting = host.Game.Painting;

        Assert.False(painting.Paint(Towards(0f) with { Origin = new Vector3(0, 0.5f, -5) }, Red, 0.125f));
        Assert.False(painting.Paint(Towards(3f), Red, 0.125f));
        Assert.Equal(Vector4.Zero, painting.Ratios);
        Assert.True(painting.Paint(Towards(0f) with { Origin = new Vector3(0, -0.7f, -5) }, Red, 0.125f));
        Assert.True(painting.Ratios.X > 0f);
    }

    [Fact]
    public void A_quick_stroke_of_the_brush_paints_an_unbroken_line_and_stops_on_release()
    {
        // 100 pixels a world unit; the canvas is 10 units wide with 64 texels across, so a screen x of 70 is u 0.3, 470 is u 0.7.
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.OrthographicSize = 4.8f);
            Surface(s, "canvas", 0f, 10f, 64);
            // The radius is 0.04 x 64 = 2.56 texels, while the drag crosses 0.4 x 64 = 25.6 in two
            // frames, so separate stamps would leave gaps.
            s.Create("brush").With<PaintBrush>(b => (b.Colour, b.Radius) = (Red, 0.04f));
        }).Start();
        var texture = host.Find("canvas")!.GetComponent<PaintableSurface>()!.Texture!;

        host.Drag(new Vector2(70, 480), new Vector2(470, 480), frames: 2);
        // Row 31 touches the middle of the canvas, and columns 20 to 44 lie between the stroke's
        // ends at 19.2 and 44.8. A texel takes four bytes, red first.
        for (int column = 20; column <= 44; column++) Assert.Equal(255, texture.Pixels[(31 * 64 + column) * 4]);
        // The stroke reaches 44.8 + 2.56 = 47.4 at most, short of column 50.
        Assert.Equal(0, texture.Pixels[(31 * 64 + 50) * 4]);

        int painted = texture.PaintedCount(0);
        // The drag has released the pointer, so this move over the canvas must add no paint.
        host.MovePointer(new Vector2(270, 200));
        host.Step(2);
        Assert.Equal(painted, texture.PaintedCount(0));
        Assert.Equal(painted / 4096f, host.Game.Painting.Ratios.X);
    }
}
