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

    // Pixels across the line at x that differ from the background.
    static int Thickness(Screenshot shot, HeadlessHost host, float x)
    {
        var centre = ScreenOf(host, x, 0);
        int inked = 0;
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

        var shot = WindowShot.Take(host, frames: 45);

        Assert.Equal(40, host.Find("Stroke")!.GetComponent<LineRenderer>()!.PositionCount);
        PixelAssert.Near(Pixel(Colour.Lerp(Red, Blue, 0.05f)), shot.At(ScreenOf(host, -1.8f, 0)), "near the start", tolerance: 24);
        PixelAssert.Near(Pixel(Colour.Lerp(Red, Blue, 0.95f)), shot.At(ScreenOf(host, 1.8f, 0)), "near the end", tolerance: 24);
        // 120 pixels a world unit: the width runs from 0.2 to 0.8 along the line.
        Assert.InRange(Thickness(shot, host, -1.8f), 22, 34);
        Assert.InRange(Thickness(shot, host, 1.8f), 86, 98);
        PixelAssert.Near(BackgroundPixel, shot.At(ScreenOf(host, 2.3f, 0)), "past the last point");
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
        if (withSprite) PixelAssert.Near(Pixel(Red), corner, "a corner of the sprite");
        else PixelAssert.Near(BackgroundPixel, corner, "beyond the dot's rim");
        PixelAssert.Near(BackgroundPixel, shot.At(ScreenOf(host, 1.3f, 0)), "outside the particle");
    }
}
