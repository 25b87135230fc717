/*
 * Paints the reward faces as sprites, one per mood. Get hands SpritePainter.Define a name, a size
 * and a callback, and the callback runs Paint on the canvas it receives. Paint works from back to
 * front: shaded disc, rim, gloss, cheeks, then Eyes and Mouth, which choose their shapes by mood.
 * Positions are pixel offsets from one shared centre, so moving that moves the whole face.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Round, happy faces to reward the player with: butter-yellow, lit from above, rosy cheeks and a soft shadow.
/// 3 × 3 world units at scale 1.
/// </summary>
public static class Faces
{
    const int Size = 300;
    const float Centre = Size / 2f, Radius = 128;

    public enum Mood { Smile, Wink, StarEyes, Laugh }

    /// <summary>
    /// The mood is part of the name, so each face is defined under its own, such as face/Wink.
    /// </summary>
    public static Sprite Get(Mood mood) => SpritePainter.Define($"face/{mood}", Size, Size, canvas => Paint(canvas, mood));

    /// <summary>
    /// Builds a new array on each access; a mood added to the enum must be added here by hand.
    /// </summary>
    public static Sprite[] All => [Get(Mood.Smile), Get(Mood.Wink), Get(Mood.StarEyes), Get(Mood.Laugh)];

    static readonly SKColor Ink = Palette.Ink.ToSk();

    static void Paint(SKCanvas canvas, Mood mood)
    {
        // Four pixels above the middle: the disc spans 18 to 274 down the canvas, leaving 26
        // pixels beneath it for the dropped shadow.
        var centre = new SKPoint(Centre, Centre - 4);
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(centre.X - 30, centre.Y - 46), Radius * 1.5f,
                   [Palette.Butter.Lighter(0.45f).ToSk(), Palette.Butter.ToSk(), Palette.Peach.Darker(0.05f).ToSk()], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var body = Paints.Fill(shade))
        {
            body.ImageFilter = Paints.SoftShadow(drop: 8, blur: 9, alpha: 0.25f);
            canvas.DrawCircle(centre, Radius, body);
        }
        using (var rim = Paints.Stroke(Colour.White.ToSk(0.55f), 5))
            canvas.DrawCircle(centre, Radius - 6, rim);
        Paints.Gloss(canvas, new SKPoint(centre.X - 46, centre.Y - 62), 44, 0.75f);

        // A gradient of radius 1 that fades to clear; the scale below stretches it with the circle
        // into a blush 60 by 44 pixels.
        using (var cheek = Paints.Fill(SKShader.CreateRadialGradient(SKPoint.Empty, 1, [Palette.Rose.ToSk(0.55f), Palette.Rose.ToSk(0f)], SKShaderTileMode.Clamp)))
        {
            foreach (float side in new[] { -1f, 1f })
            {
                // Translate and Scale accumulate, so without this pair the second cheek would be
                // placed in the first one's stretched coordinates.
                canvas.Save();
                canvas.Translate(centre.X + side * 74, centre.Y + 28);
                canvas.Scale(30, 22);
                canvas.DrawCircle(0, 0, 1, cheek);
                canvas.Restore();
            }
        }
        Eyes(canvas, centre, mood);
        Mouth(canvas, centre, mood);
    }

    static void Eyes(SKCanvas canvas, SKPoint centre, Mood mood)
    {
        var left = new SKPoint(centre.X - 44, centre.Y - 22);
        var right = new SKPoint(centre.X + 44, centre.Y - 22);
        switch (mood)
        {
            case Mood.Wink:
                OpenEye(canvas, left);
                ClosedEye(canvas, right);
                break;
            case Mood.StarEyes:
                StarEye(canvas, left);
                StarEye(canvas, right);
                break;
            case Mood.Laugh:
                ClosedEye(canvas, left);
                ClosedEye(canvas, right);
                break;
            // Smile lands here, as would any mood without a case.
            default:
                OpenEye(canvas, left);
                OpenEye(canvas, right);
                break;
        }
    }

    static void OpenEye(SKCanvas canvas, SKPoint at)
    {
        using var eye = Paints.Fill(Ink);
        canvas.DrawOval(new SKRect(at.X - 13, at.Y - 18, at.X + 13, at.Y + 18), eye);
        using var glint = Paints.Fill(SKColors.White);
        canvas.DrawCircle(at.X - 4, at.Y - 8, 6, glint);
    }

    /// <summary>A happy closed eye: an arch, round at both ends.</summary>
    static void ClosedEye(SKCanvas canvas, SKPoint at)
    {
        using var line = Paints.Stroke(Ink, 9);
        // Angles run clockwise from the right, so 200 to 340 passes over the top at 270 and gives
        // an arch.
        canvas.DrawArc(new SKRect(at.X - 18, at.Y - 10, at.X + 18, at.Y + 20), 200, 140, false, line);
    }

    static void StarEye(SKCanvas canvas, SKPoint at) => Paints.Sparkle(canvas, at, 24, Palette.Rose.Darker(0.05f));

    static void Mouth(SKCanvas canvas, SKPoint centre, Mood mood)
    {
        var y = centre.Y + 30;
        if (mood is Mood.Laugh or Mood.StarEyes)
        {
            // Open in a laugh: a half moon with a tongue.
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre.X - 46, y);
            // The curve dips three quarters of the way to its control points, to about y + 46.
            builder.CubicTo(centre.X - 40, y + 62, centre.X + 40, y + 62, centre.X + 46, y);
            builder.Close();
            using var open = builder.Detach();
            using (var fill = Paints.Fill(Palette.Ink.Darker(0.1f).ToSk()))
                canvas.DrawPath(open, fill);
            canvas.Save();
            // The tongue reaches y + 60, below the lip, so the clip trims it to the mouth.
            canvas.ClipPath(open, antialias: true);
            using (var tongue = Paints.Fill(Palette.Rose.ToSk()))
                canvas.DrawOval(new SKRect(centre.X - 24, y + 24, centre.X + 24, y + 60), tongue);
            canvas.Restore();
            return;
        }
        using var smile = Paints.Stroke(Ink, 10);
        // From 25 to 155 degrees the arc passes the bottom at 90, which turns the corners up.
        canvas.DrawArc(new SKRect(centre.X - 46, y - 30, centre.X + 46, y + 30), 25, 130, false, smile);
    }
}
