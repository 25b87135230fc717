/*
 * Builds small scenes, runs them for a few frames in a real window and samples the screenshot at
 * points worked out from the camera's projection, so drawing and projection must agree. The shared
 * fixtures supply the camera, the white square that gets tinted and the dark background. Expected
 * colours come from the same tints, with a small tolerance for rounding and blending. Cameras and
 * objects must be in their final pose before a point is projected or a shot taken. The class
 * belongs to the window collection, so its tests don't run in parallel with others there.
 */
using System.Numerics;
using Calmly.Desktop;
using Calmly.Platform;
using Calmly.Tests.Support;
using SkiaSharp;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>What the window draws, read back from its screenshots and held against the cameras' own arithmetic.</summary>
[Collection(WindowCollection.Name)]
public class RendererTests
{
    static readonly Colour Red = new(0.9f, 0.2f, 0.2f);
    static readonly Colour Blue = new(0.2f, 0.3f, 0.9f);

    /// <summary>
    /// The limit of 12 applies to the sum of the three channel differences, not to each one; alpha
    /// is ignored.
    /// </summary>
    static void AssertNear(SKColor expected, SKColor actual, string where)
    {
        int off = Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue);
        Assert.True(off <= 12, $"{where}: expected {expected}, drawn {actual}");
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turned_stretched_sprite_covers_exactly_the_corners_its_camera_projects_even_in_a_part_viewport(bool orthographic)
    {
        using var host = Scene(
            c =>
            {
                c.Orthographic = orthographic;
                // The size and the field of view are both set so that one setup serves both
                // projections.
                c.OrthographicSize = 5f;
                c.FieldOfView = 50f;
                // A viewport whose edges fall between pixels.
                c.Viewport = new Vector4(0.103f, 0.151f, 0.7f, 0.63f);
            },
            scene => Square(scene, "Square", Red, new Vector3(0.6f, -1.1f, 1.5f)).Turned(35, 25, 20).Scaled(2.4f, 1.3f));
        var camera = host.Game.Cameras.Main!;
        // A camera looking down and aside.
        camera.Transform.LocalEulerAngles = new Vector3(8, -4, 0);
        var square = host.Find("Square")!.Transform;
        // The sprite is 64 pixels at 64 pixels per unit, one unit wide, so its local corners lie
        // at ±0.5. They are projected after the camera is turned; doing it earlier would give
        // stale positions.
        var corners = new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0) }
            .Select(local => camera.WorldToScreenPoint(square.TransformPoint(local)))
            .Select(p => new Vector2(p.X, p.Y)).ToArray();
        // Under perspective this average needn't be the square's projected centre, but it lies
        // inside the four corners, which is all the inward direction needs.
        var centre = corners.Aggregate(Vector2.Zero, (a, b) => a + b) / 4f;

        var shot = WindowShot.Take(host, frames: 3);

        foreach (var corner in corners)
        {
            Assert.True(camera.ContainsScreenPoint(corner), $"corner {corner} is out of view");
            // Three pixels clear of the corner, so a blended edge pixel isn't sampled. The same
            // step is reversed for the outside point, which must still fall within the viewport to
            // read as background.
            var towardsCentre = Vector2.Normalize(centre - corner) * 3f;
            AssertNear(Pixel(Red), shot.At(corner + towardsCentre), $"just inside corner {corner}");
            AssertNear(BackgroundPixel, shot.At(corner - towardsCentre), $"just outside corner {corner}");
        }
        // Outside the camera's viewport nothing is cleared or drawn.
        AssertNear(SKColors.Black, shot.At(new Vector2(20, 20)), "outside the viewport");
    }

    [WindowFact]
    public void Sorting_order_beats_distance_equal_orders_draw_far_to_near_and_alpha_blends_over_what_is_behind()
    {
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
        {
            // Left: the far square has the higher order and covers the near one.
            Square(scene, "Far High", Red, new Vector3(-1.6f, 0, 5), order: 1);
            // The camera is at z = -10, so this square is 10 away and the red one 15. They overlap
            // from x = -1.9 to -1.1, around the sample at -1.5.
            Square(scene, "Near Low", Blue, new Vector3(-1.4f, 0, 0), order: 0);
            // Right: equal orders, so the nearer square is on top whatever the listing order.
            Square(scene, "Near", Blue, new Vector3(1.4f, 0, 0));
            // Created after the nearer square, so drawing in creation order would leave red on top
            // and fail.
            Square(scene, "Far", Red, new Vector3(1.6f, 0, 5));
            // Bottom: a half-transparent blue over red.
            Square(scene, "Under", Red, new Vector3(0, -2, 0));
            // Nearer than the red at the same order, so it is drawn second. Half of each gives
            // (0.55, 0.25, 0.55), a pixel of about (140, 64, 140).
            Square(scene, "Glass", Blue with { A = 0.5f }, new Vector3(0, -2, -1));
        });
        var game = host.Game;
        Vector2 ScreenOf(float x, float y)
        {
            // Projecting at z = 0 also serves the squares at z = 5, since depth doesn't shift a
            // point under this unturned orthographic camera.
            var p = game.WorldToScreen(new Vector3(x, y, 0))!.Value;
            return new Vector2(p.X, p.Y);
        }

        var shot = WindowShot.Take(host, frames: 3);

        AssertNear(Pixel(Red), shot.At(ScreenOf(-1.5f, 0)), "order 1 over order 0");
        AssertNear(Pixel(Blue), shot.At(ScreenOf(1.5f, 0)), "nearer over farther");
        AssertNear(Pixel(Colour.Lerp(Red, Blue, 0.5f)), shot.At(ScreenOf(0, -2)), "half blue over red");
    }

    [WindowTheory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Right)]
    public void A_label_is_aligned_about_its_origin_and_centred_on_it_vertically(TextAlign align)
    {
        const float Size = 0.4f;
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
            scene.Create("Label").At(0, 1f).With<TextLabel>(t =>
            {
                t.Text = "Hello calm";
                t.Size = Size;
                t.Colour = Colour.White;
                t.Align = align;
            }));
        var origin = host.ScreenOf("Label");
        // An orthographic size of 4 shows 8 units from top to bottom, so a screen 960 pixels high
        // gives 0.4 × 960 / 8 = 48 pixels.
        float size = Size * host.Game.Screen.Height / 8f;

        var shot = WindowShot.Take(host, frames: 3);

        var ink = shot.InkSpan(origin.Y - size, origin.Y + size, BackgroundPixel);
        Assert.NotNull(ink);
        var (left, right) = ink.Value;
        float width = right - left, slack = size * 0.15f;
        // Guards the alignment check below, which relies on the measured width: at 48 pixels the
        // ink must span 144 to 336.
        Assert.InRange(width, size * 3f, size * 7f);
        // Uses the width as drawn, so no font metrics are needed, and checking the left edge
        // settles the right one too.
        float expectedLeft = align switch { TextAlign.Left => origin.X, TextAlign.Right => origin.X - width, _ => origin.X - width / 2 };
        Assert.InRange(left, expectedLeft - slack, expectedLeft + slack);
        // The letters' band sits about the origin: ink just above and below it, none a line away.
        Assert.NotNull(shot.InkSpan(origin.Y + 2, origin.Y + size * 0.3f, BackgroundPixel));
        Assert.NotNull(shot.InkSpan(origin.Y - size * 0.3f, origin.Y - 2, BackgroundPixel));
        // The bands mirror each other about the origin, so the checks hold whichever way screen Y
        // runs.
        Assert.Null(shot.InkSpan(origin.Y + size * 0.75f, origin.Y + size, BackgroundPixel));
        Assert.Null(shot.InkSpan(origin.Y - size, origin.Y - size * 0.75f, BackgroundPixel));
    }

    [WindowFact]
    public void A_window_that_keeps_no_frame_draws_straight_into_itself_and_says_so_when_asked_for_a_screenshot()
    {
        using var host = Scene(_ => { }, scene => Square(scene, "Square", Red, Vector3.Zero));
        using var folder = new TempFolder();
        using var window = new WindowHost(host.Game, 540, 960) { KeepsLastFrame = false };

        Assert.Equal(0, window.Run(new RunLimit(3, null)));

        // The refusal comes back as false with a message. The log is counted afterwards, so
        // neither the run nor the refusal may have logged an error.
        Assert.False(window.TrySaveScreenshot(folder.File("frame.png"), out var error));
        Assert.Contains("straight into the window", error);
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }
}
