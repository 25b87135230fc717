/*
 * Pins the pixel format that SpritePainter returns, and that fetching a picture gives a cached
 * definition which is painted only on request.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Tests.Art;

// Namespaces leave out "Game" so that it keeps naming the platform's Game class.
public class SpritePainterTests
{
    [Fact]
    public void Pixels_come_unpremultiplied_with_the_top_row_first()
    {
        var image = SpritePainter.Paint(4, 4, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
            canvas.DrawRect(0, 0, 4, 2, paint);
        });

        // Premultiplied storage would hold red as 128 here instead of 255.
        Assert.Equal([255, 0, 0, 128], image.Rgba[..4]);
        Assert.Equal(0, image.Rgba[^1]);
    }

    [Fact]
    public void A_picture_is_defined_once_per_key_and_painted_only_when_asked()
    {
        // Earlier tests may have painted on this thread, so only the difference from this count
        // means anything.
        int before = SpritePainter.PaintsOnThisThread;

        var home = RoundButtons.For(IconKind.Home);
        Assert.Same(home, RoundButtons.For(IconKind.Home));
        Assert.NotSame(home, RoundButtons.For(IconKind.Home, Palette.Rose));
        Assert.NotSame(Shapes.Tile(Palette.Mint), Shapes.Tile(Palette.Peach));
        Assert.Equal(before, SpritePainter.PaintsOnThisThread);

        home.Paint();
        Assert.Equal(before + 1, SpritePainter.PaintsOnThisThread);
    }
}
