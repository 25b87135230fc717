using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.PhotoBoard;

/// <summary>The sparkle brush's mark: a white four-pointed twinkle in a soft glow, tinted by each particle's colour.</summary>
static class SparkleArt
{
    public static Sprite Picture => SpritePainter.Define("photo-board/sparkle", 128, 128, canvas =>
    {
        Paints.Gloss(canvas, new SKPoint(64, 64), 50, 0.6f);
        Paints.Sparkle(canvas, new SKPoint(64, 64), 56, Colour.White);
    });
}
