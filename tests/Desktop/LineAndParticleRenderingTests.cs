/*
 * Draws lines and a particle in a window and judges them by single pixels of a screenshot. Each
 * test builds a scene, lets WindowShot run it for some frames, then turns world points into screen
 * points with ScreenOf and compares the pixels there with an expected colour or the background.
 * Thickness measures a line's width in the same picture. The pixel figures rest on the camera's
 * OrthographicSize of 4, so changing it means working them out again.
 */
using System.Numerics;
using Calmly.Platform;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>Lines grown point by point and particles, read back from the window.</summary>
[Collection(WindowCollection.Name)]
public class LineAndParticleRenderingTests
{
    static readonly Colour Red = new(0.9f, 0.2f, 0.2f);
    static readonly Colour Blue = new(0.2f, 0.3f, 0.9f);

    static Vector2 ScreenOf(HeadlessHost host, float x, float y)
    {
        var p = host.Game.WorldToScreen(new Vector3(x, y, 0))!.Value;
        return new Vector2(p.X, p.Y);
    }

    // Pixels across the line at (x, y) that differ from the background.
    static int Thickness(Screenshot shot, HeadlessHost host, float x, float y = 0f)
    {
        var centre = ScreenOf(host, x, y);
        int inked = 0;
        // Scans 121 pixels straight up and down, so it measures only level lines less than a world
        // unit wide. The widest one expected, about 92 pixels, fits, and rows of dashes 120 pixels
        // apart do not reach into each other's scan.
        for (int dy = -60; dy <= 60; dy++)
            if (PixelAssert.Distance(BackgroundPixel, shot.At(centre + new Vector2(0, dy))) > 60) inked++;
        return inked;
    }

    [WindowFact]
    public void A_line_grown_a_point_a_frame_is_drawn_whole_widening_and_changing_colour_from_start_to_end()
    {
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
            scene.Create("Stroke")
                .With<LineRenderer>(l =>
                {
                    l.StartWidth = 0.2f;
                    l.EndWidth = 0.8f;
                    l.StartColour = Red;
                    l.EndColour = Blue;
                })
                .With<LineGrower>(g => { g.From = new Vector3(-2, 0, 0); g.To = new Vector3(2, 0, 0); g.Points = 40; }));

        // LineGrower adds one point a frame and stops at 40, so 45 frames leave a few to spare
        // after the last point.
        var shot = WindowShot.Take(host, frames: 45);

        Assert.Equal(40, host.Find("Stroke")!.GetComponent<LineRenderer>()!.PositionCount);
        PixelAssert.Near(Pixel(Colour.Lerp(Red, Blue, 0.05f)), shot.At(ScreenOf(host, -1.8f, 0)), "near the start", tolerance: 24);
        PixelAssert.Near(Pixel(Colour.Lerp(Red, Blue, 0.95f)), shot.At(ScreenOf(host, 1.8f, 0)), "near the end", tolerance: 24);
        // 120 pixels a world unit: the width runs from 0.2 to 0.8 along the line.
        Assert.InRange(Thickness(shot, host, -1.8f), 22, 34);
        Assert.InRange(Thickness(shot, host, 1.8f), 86, 98);
        // The line ends at x = 2 and is 0.8 wide there, so a round cap would reach 2.4 and cover
        // this point.
        PixelAssert.Near(BackgroundPixel, shot.At(ScreenOf(host, 2.3f, 0)), "past the last point");
    }

    [WindowFact]
    public void Many_lines_in_a_row_keep_their_own_colour_width_and_place_with_nothing_drawn_between_them()
    {
        // Seven rows of ten dashes, 0.2 long with 0.2 between them: more lines than one call draws. Every other dash
        // is in its object's space, on an object scaled twice, so it is drawn as wide and as long as the others.
        const int rows = 7, columns = 10;
        // The remainder picks the column and the whole division the row: dash 23 is column 3 of
        // row 2, at (-0.7, -1).
        static (float X, float Y) CentreOf(int i) => (-1.9f + 0.4f * (i % columns), -3f + i / columns);
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
        {
            for (int i = 0; i < rows * columns; i++)
            {
                var (x, y) = CentreOf(i);
                bool local = i % 2 == 1;
                var dash = local ? scene.Create($"Dash {i}").At(x, y).Scaled(2f) : scene.Create($"Dash {i}");
                dash.With<LineRenderer>(l =>
                {
                    l.UseWorldSpace = !local;
                    l.StartWidth = l.EndWidth = local ? 0.05f : 0.1f;
                    l.StartColour = l.EndColour = i % 3 == 0 ? Red : Blue;
                    // The object's scale of 2 doubles both the half length and the width of a
                    // local dash, so 0.05 comes out as 0.1, the same as a world dash.
                    float half = local ? 0.05f : 0.1f;
                    var at = local ? Vector3.Zero : new Vector3(x, y, 0);
                    l.AddPoint(at - new Vector3(half, 0, 0));
                    l.AddPoint(at + new Vector3(half, 0, 0));
                });
            }
        });

        var shot = WindowShot.Take(host, frames: 3);

        for (int i = 0; i < rows * columns; i++)
        {
            var (x, y) = CentreOf(i);
            PixelAssert.Near(Pixel(i % 3 == 0 ? Red : Blue), shot.At(ScreenOf(host, x, y)), $"dash {i}", tolerance: 24);
            // 120 pixels a world unit: 0.1 wide is 12 pixels.
            int thickness = Thickness(shot, host, x, y);
            Assert.True(thickness is >= 10 and <= 14, $"dash {i} is {thickness} pixels wide");
            PixelAssert.Near(BackgroundPixel, shot.At(ScreenOf(host, x + 0.2f, y)), $"after dash {i}");
        }
        for (int row = 0; row < rows - 1; row++)
            PixelAssert.Near(BackgroundPixel, shot.At(ScreenOf(host, 0f, -2.5f + row)), $"between rows {row} and {row + 1}");
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_particle_is_a_soft_dot_or_its_sprite_in_its_own_colour(bool withSprite)
    {
        using var host = Scene(c => c.OrthographicSize = 4f, scene =>
            scene.Create("Sparks").With<ParticleEmitter>(e =>
            {
                e.Sprite = withSprite ? White : null;
                e.Burst = 1;
                // With no rate, no speed and a long life, the single burst particle is the only
                // one and is still at the origin when the picture is taken.
                e.Rate = 0f;
                e.StartSpeed = 0f;
                e.StartSize = 2f;
                e.StartLifetime = 100f;
                e.StartColour = Red;
                e.PlayOnEnable = true;
            }));

        var shot = WindowShot.Take(host, frames: 3);

        PixelAssert.Near(Pixel(Red), shot.At(ScreenOf(host, 0, 0)), "the middle of the particle", tolerance: 24);
        // Near a corner of its square: the sprite fills it, the dot has faded out long before.
        var corner = shot.At(ScreenOf(host, 0.85f, 0.85f));
        // The particle's square reaches 1 unit each way, so (0.85, 0.85) is inside it, but it is
        // 1.2 from the centre and so outside a circle of radius 1.
        if (withSprite) PixelAssert.Near(Pixel(Red), corner, "a corner of the sprite");
        else PixelAssert.Near(BackgroundPixel, corner, "beyond the dot's rim");
        PixelAssert.Near(BackgroundPixel, shot.At(ScreenOf(host, 1.3f, 0)), "outside the particle");
    }
}
