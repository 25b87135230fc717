using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>The carousel tile picture of each activity, by selection index 1 to 25.</summary>
public static class ActivityPictures
{
    public const int Size = 320;

    public static Sprite For(int selectionIndex) =>
        SpritePainter.Define($"activity/{selectionIndex}", Size, Size, canvas =>
        {
            var colour = Palette.Toys[selectionIndex % Palette.Toys.Count];
            using var fill = Paints.Fill(colour.ToSk());
            canvas.DrawCircle(Size / 2f, Size / 2f, Size * 0.4f, fill);
        });
}
