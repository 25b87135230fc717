/*
 * Paints two pictures with Skia, from back to front, so a later call covers what an earlier one
 * left. Positions are fixed numbers lying roughly between 0 and 100 on both axes, in whatever
 * transform the canvas already has. Landscape fits itself to the rectangle it is given, and both
 * pictures use it, once in a large frame and once in a small photo. Snapshot moves and turns the
 * canvas, then hands a rectangle to a callback that paints the photo's content. The helpers that
 * change transform or clip restore them before returning, so their order only decides what
 * overlaps.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Tile illustrations of the picture boards: a framed landscape and a collage of snapshots.</summary>
static class ActivityPicturesFrames
{
    /// <summary>
    /// Blended once, when the type is initialised; the frame uses it as it is, and the line around
    /// the view uses a darker shade of it.
    /// </summary>
    static readonly Colour Wood = Colour.Lerp(Palette.Peach, Palette.Butter, 0.45f).Darker(0.12f);

    public static void FramedPicture(SKCanvas canvas)
    {
        using (var cord = Paints.Stroke(Palette.Ink.ToSk(0.5f), 1.8f))
        {
            // The cord ends at y = 30 while the frame begins at 28, so the frame, painted later,
            // hides both ends.
            canvas.DrawLine(50, 12, 28, 30, cord);
            canvas.DrawLine(50, 12, 72, 30, cord);
        }
        using (var nail = Paints.Fill(Palette.Ink.ToSk())) canvas.DrawCircle(50, 12, 2.6f, nail);

        var frame = new SKRect(14, 28, 86, 86);
        Paints.Shadowed(canvas, 3, 3, 0.24f, () =>
        {
            using var wood = Paints.Lit(Wood, frame.Top, frame.Bottom, 0.3f);
            canvas.DrawRoundRect(frame, 6, 6, wood);
        });
        // Inset by 8 from the frame on all four sides, which leaves an even wooden border; change
        // both rectangles together.
        var view = new SKRect(22, 36, 78, 78);
        Landscape(canvas, view, Palette.Butter, 0.72f);
        // Drawn last because it is centred on the border of the view and has to cover the seam
        // between wood and picture.
        using var edge = Paints.Stroke(Wood.Darker(0.2f).ToSk(0.6f), 1.5f);
        canvas.DrawRoundRect(view, 2, 2, edge);
    }

    public static void PhotoCollage(SKCanvas canvas)
    {
        // The third photo overlaps the first two because it is painted last. The callbacks work in
        // the photo's own turned coordinates, where the view's middle is (0, -2.25).
        Snapshot(canvas, new SKPoint(33, 38), -12, view => Landscape(canvas, view, Palette.Butter, 0.3f));
        Snapshot(canvas, new SKPoint(67, 36), 9, view =>
        {
            using var ground = Paints.Fill(Palette.Peach.Lighter(0.55f).ToSk());
            canvas.DrawRect(view, ground);
            Heart(canvas, new SKPoint(view.MidX, view.MidY + 1), 9);
        });
        Snapshot(canvas, new SKPoint(50, 66), -3, view =>
        {
            using var ground = Paints.Fill(Palette.Lavender.Lighter(0.55f).ToSk());
            canvas.DrawRect(view, ground);
            Paints.Sparkle(canvas, new SKPoint(view.MidX, view.MidY), 10, Palette.White);
            Paints.Sparkle(canvas, new SKPoint(view.Right - 6, view.Top + 6), 4, Palette.Butter);
        });
    }

    /// <summary>An instant photo turned by <paramref name="turn"/> degrees, held on by a strip of tape.</summary>
    static void Snapshot(SKCanvas canvas, SKPoint centre, float turn, Action<SKRect> picture)
    {
        canvas.Save();
        // Moving before turning makes the photo spin about its own centre; the other order would
        // swing it around the canvas origin.
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(turn);
        Paints.Shadowed(canvas, 2.5f, 3, 0.22f, () =>
        {
            using var paper = Paints.Fill(Colour.White.ToSk());
            canvas.DrawRoundRect(new SKRect(-17, -19, 17, 22), 2.5f, 2.5f, paper);
        });
        // Leaves 3.5 of white paper at the left, right and top, and 11 at the bottom.
        var view = new SKRect(-13.5f, -15.5f, 13.5f, 11);
        canvas.Save();
        canvas.ClipRect(view, antialias: true);
        picture(view);
        // Ends only the clip and keeps the turn. The tape spans y -22 to -16, wholly above the
        // view's top at -15.5, so it would vanish if the clip still held.
        canvas.Restore();
        using var tape = Paints.Fill(Palette.Butter.Lighter(0.35f).ToSk(0.8f));
        canvas.DrawRect(-7, -22, 14, 6, tape);
        canvas.Restore();
    }

    /// <summary>Sky, a sun and two soft green hills filling <paramref name="view"/>.</summary>
    static void Landscape(SKCanvas canvas, SKRect view, Colour sun, float sunAcross)
    {
        canvas.Save();
        // Needed because the hills are ovals that reach well past the view at the sides and below.
        canvas.ClipRect(view, antialias: true);
        using (var sky = Paints.Fill(Paints.Vertical(view.Top, view.Bottom, Palette.Sky.Lighter(0.35f).ToSk(), Palette.Ice.ToSk())))
            canvas.DrawRect(view, sky);
        float w = view.Width, h = view.Height;
        // Sizes are fractions of the view: for the 56 by 42 framed view with sunAcross 0.72, the
        // sun is centred at about (62.3, 48.6) with radius 6.7.
        using (var light = Paints.Fill(sun.ToSk())) canvas.DrawCircle(view.Left + w * sunAcross, view.Top + h * 0.3f, h * 0.16f, light);
        // The centres of both ovals lie below the view, so just their upper curves show as hills;
        // the near one is painted second and overlaps the far one.
        using (var far = Paints.Fill(Palette.Mint.Darker(0.1f).ToSk())) canvas.DrawOval(new SKRect(view.Left - w * 0.2f, view.Top + h * 0.55f, view.Left + w * 0.7f, view.Bottom + h * 0.5f), far);
        using (var near = Paints.Lit(Palette.Mint, view.Top + h * 0.6f, view.Bottom)) canvas.DrawOval(new SKRect(view.Left + w * 0.3f, view.Top + h * 0.65f, view.Right + w * 0.3f, view.Bottom + h * 0.6f), near);
        canvas.Restore();
    }

    /// <summary>
    /// Runs from the bottom tip up the left lobe to the notch, then back down a mirrored right
    /// lobe. The curves stay inside their control points: at size 9 the heart reaches about 8.3 to
    /// each side, not 14.4.
    /// </summary>
    static void Heart(SKCanvas canvas, SKPoint centre, float size)
    {
        using var heart = new SKPathBuilder();
        heart.MoveTo(centre.X, centre.Y + size);
        heart.CubicTo(centre.X - size * 1.6f, centre.Y - size * 0.1f, centre.X - size * 0.8f, centre.Y - size * 1.3f, centre.X, centre.Y - size * 0.45f);
        heart.CubicTo(centre.X + size * 0.8f, centre.Y - size * 1.3f, centre.X + size * 1.6f, centre.Y - size * 0.1f, centre.X, centre.Y + size);
        heart.Close();
        using var path = heart.Detach();
        using var paint = Paints.Lit(Palette.Rose, centre.Y - size, centre.Y + size);
        canvas.DrawPath(path, paint);
    }
}
