/*
 * Compares what the window paints for UI images with the rectangles the layout gives them: whole,
 * fitted to a picture's shape, or partly filled. Ui and Image build the scene, WindowShot draws
 * it, and ScreenRectOf and At turn fractions of a laid-out rectangle into screen points to sample.
 * The covering test goes through AssertCovers at two window sizes. The fill tests hand AssertFill
 * a setup and a predicate saying which fractions should be painted.
 */
using System.Numerics;
using Calmly.Platform;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>The UI canvases as the window draws them over the world, read back pixel by pixel.</summary>
[Collection(WindowCollection.Name)]
public class UiDrawingTests
{
    static readonly Colour Red = new(0.9f, 0.2f, 0.2f);
    static readonly Colour Blue = new(0.2f, 0.3f, 0.9f);
    static readonly Colour Green = new(0.2f, 0.8f, 0.3f);

    // Sample points as fractions of a rectangle, clear of the halves and quarters where fills end.
    static readonly float[] Samples = [0.1f, 0.4f, 0.6f, 0.9f];

    /// <summary>
    /// The canvas is made before the callback runs, so a test adds its images straight to it. The
    /// camera keeps the fixture's settings, and the caller disposes the host.
    /// </summary>
    static HeadlessHost Ui(Action<SceneBuilder, SceneObject> build) =>
        Scene(_ => { }, scene => build(scene, scene.Canvas()));

    static SceneObject Image(SceneBuilder s, string name, SceneObject parent, Vector2 anchor, Vector2 at, Vector2 size, Colour colour,
        Sprite? sprite, Action<UiImage>? configure = null) =>
        s.Rect(name, parent, at, size, anchor).With<UiImage>(i =>
        {
            i.Sprite = sprite;
            i.Colour = colour;
            // Runs last, so a test's own settings win over the sprite and colour set above.
            configure?.Invoke(i);
        });

    static Vector4 ScreenRectOf(HeadlessHost host, string name) => host.Find(name)!.GetComponent<UiRect>()!.ScreenRect;

    /// <summary>
    /// Fractions count from the bottom left, as screen pixels do: (0, 0) is that corner and (1, 1)
    /// the top right. For a rectangle at (100, 200) sized 50 by 40, (0.5, 0.5) gives (125, 220).
    /// </summary>
    static Vector2 At(Vector4 rect, float fx, float fy) => new(rect.X + fx * rect.Z, rect.Y + fy * rect.W);

    /// <summary>Just inside every corner is <paramref name="colour"/>; just outside, on both sides, the background.</summary>
    static void AssertCovers(Screenshot shot, Vector4 rect, Colour colour, string what)
    {
        var centre = At(rect, 0.5f, 0.5f);
        for (int corner = 0; corner < 4; corner++)
        {
            // Integer remainder and division turn 0 to 3 into the corners (0, 0), (1, 0), (0, 1)
            // and (1, 1): bottom left, bottom right, top left, top right.
            var p = At(rect, corner % 2, corner / 2);
            // The signs point from the corner to the centre, two pixels along each axis: (2, 2) at
            // the bottom left, (-2, -2) at the top right. A rectangle must be more than two pixels
            // wide and high for the step to stay inside it.
            var inward = new Vector2(MathF.Sign(centre.X - p.X), MathF.Sign(centre.Y - p.Y)) * 2f;
            PixelAssert.Near(Pixel(colour), shot.At(p + inward), $"{what}: just inside corner {p}");
            PixelAssert.Near(BackgroundPixel, shot.At(p - inward with { Y = p.Y + inward.Y }), $"{what}: beside corner {p}");
            PixelAssert.Near(BackgroundPixel, shot.At(p - inward with { X = p.X + inward.X }), $"{what}: past corner {p}");
        }
    }

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void An_image_covers_exactly_its_rectangle_or_the_fitted_part_at_any_window_size(int width, int height)
    {
        using var host = Ui((s, canvas) =>
        {
            Image(s, "Picture", canvas, new Vector2(0.3f, 0.7f), new Vector2(15, -25), new Vector2(360, 240), Red, White);
            Image(s, "Panel", canvas, new Vector2(0.7f, 0.3f), Vector2.Zero, new Vector2(300, 420), Blue, null);
            // The rectangle is twice as wide as high, so a square picture that keeps its shape
            // cannot fill it.
            Image(s, "Fitted", canvas, new Vector2(0.3f, 0.25f), Vector2.Zero, new Vector2(400, 200), Green, White, i => i.PreserveAspect = true);
        });

        var shot = WindowShot.Take(host, frames: 3, width, height);

        AssertCovers(shot, ScreenRectOf(host, "Picture"), Red, "a sprite stretched over its rectangle");
        AssertCovers(shot, ScreenRectOf(host, "Panel"), Blue, "a plain colour panel");
        var fitted = ScreenRectOf(host, "Fitted");
        // Height is the limiting side, so the painted square takes it as its width and is centred
        // across. In canvas units a 400 by 200 rectangle shows the picture from 100 to 300.
        float side = fitted.W;
        AssertCovers(shot, fitted with { X = fitted.X + (fitted.Z - side) / 2f, Z = side }, Green, "a square picture fitted into a wide rectangle");
    }

    // Linear fills show a part of the rectangle (fractions x0, y0, x1, y1).
    [WindowTheory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 0f, 0f, 1f, 0.5f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.75f, 0f, 0.25f, 1f, 1f)]
    public void A_linear_fill_shows_its_share_from_its_origin(FillMethod method, FillOrigin origin, float amount, float x0, float y0, float x1, float y1) =>
        AssertFill(i => { i.FillMethod = method; i.FillOrigin = origin; i.FillAmount = amount; },
            (fx, fy) => fx >= x0 && fx <= x1 && fy >= y0 && fy <= y1);

    // Radial fills turn from the middle of an edge; a quarter is a quarter of the rectangle whatever its shape.
    [WindowTheory]
    [InlineData(FillOrigin.Bottom, true, 0.25f, "bottom left")]
    [InlineData(FillOrigin.Right, false, 0.5f, "top left, top right")]
    [InlineData(FillOrigin.Top, true, 0.75f, "top right, bottom right, bottom left")]
    [InlineData(FillOrigin.Left, true, 1f, "top left, top right, bottom right, bottom left")]
    public void A_radial_fill_covers_the_quarters_its_turn_sweeps(FillOrigin origin, bool clockwise, float amount, string quarters) =>
        AssertFill(i => { i.FillMethod = FillMethod.Radial360; i.FillOrigin = origin; i.FillClockwise = clockwise; i.FillAmount = amount; },
            (fx, fy) => quarters.Contains((fy > 0.5f ? "top " : "bottom ") + (fx > 0.5f ? "right" : "left")));

    /// <summary>
    /// Checks a grid of sixteen points, painted and unpainted alike, so a fill that covers too much
    /// fails as surely as one that covers too little. The predicate receives x and y fractions
    /// counted from the bottom left. For a horizontal fill of 0.5 from the left, the columns at 0.1
    /// and 0.4 must be red and those at 0.6 and 0.9 background.
    /// </summary>
    static void AssertFill(Action<UiImage> fill, Func<float, float, bool> shown)
    {
        // The rectangle is deliberately not square: a radial fill that measured its quarters by a
        // square would not be told apart on one.
        using var host = Ui((s, canvas) => Image(s, "Fill", canvas, UiBuilding.Centre, Vector2.Zero, new Vector2(720, 480), Red, White, fill));

        var shot = WindowShot.Take(host, frames: 3);

        var rect = ScreenRectOf(host, "Fill");
        foreach (float fx in Samples)
        foreach (float fy in Samples)
            PixelAssert.Near(shown(fx, fy) ? Pixel(Red) : BackgroundPixel, shot.At(At(rect, fx, fy)), $"at ({fx}, {fy}) of the rectangle");
    }
}
