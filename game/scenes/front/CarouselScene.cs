using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>
/// "OOD3Screen2", the activity selection carousel: 25 tiles on a strip of pages that the arrows, a drag and the
/// tile list's scrollbar move (the scrollbar slides once as a hint), a last page of extra tiles, and a row of promotions.
/// </summary>
public sealed class CarouselScene : ISceneBuilder
{
    public const float PageWidth = 1080f;

    public string Name => "OOD3Screen2";

    public bool KeepsPictures => true;

    public void Build(SceneBuilder s)
    {
        s.MainCamera(Backgrounds.Dawn);
        var canvas = s.Canvas();
        var carousel = s.Create("Carousel");
        int pages = CarouselTiles.Pages;
        var (strip, scrollbar) = CarouselTileList.Build(s, canvas, carousel, pages);
        CarouselTiles.Build(s, strip, carousel);
        CarouselPromotions.Build(s, canvas, carousel);

        carousel.With<ODD3Screen2>(c =>
        {
            c.scrollbar = scrollbar;
            c.Scroll = strip;
            c.MovePos = Enumerable.Range(0, pages).Select(p => new Vector3(-p * PageWidth, 0, 0)).ToList();
        });

        s.Label("Heading", canvas, new Vector2(0, -90), new Vector2(900, 110), "Pick a calm moment", 64, Palette.Ink, bold: true)
            .Anchored(new Vector2(0.5f, 1));
        var move = (string op) => new Binding(carousel, nameof(ODD3Screen2), op);
        s.Button("Backward", canvas, new Vector2(-470, 0), new Vector2(120, 120), ScreenArt.ArrowLeft, move(nameof(ODD3Screen2.Backward)));
        s.Button("Forward", canvas, new Vector2(470, 0), new Vector2(120, 120), ScreenArt.ArrowRight, move(nameof(ODD3Screen2.Forward)));
        s.SettingsGear(canvas);
    }
}
