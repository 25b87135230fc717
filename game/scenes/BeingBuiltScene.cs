/*
 * Lays out one still screen from the name, title and picture given to the constructor, so one
 * class serves several entries of the build list. Build makes the camera, then the canvas, then
 * hangs the pieces on it; the card comes before the picture and texts because later siblings cover
 * earlier ones.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes;

/// <summary>An activity scene still being built: a calm card naming it, with a Home button back to the carousel.</summary>
public sealed class BeingBuiltScene(string name, string title, Sprite picture) : ISceneBuilder
{
    public string Name => name;

    public void Build(SceneBuilder s)
    {
        s.MainCamera(Backgrounds.Meadow);
        var canvas = s.Canvas();
        s.HomeButton(canvas);
        // The card is drawn in units of 100 reference pixels, so 880 × 1100 goes with 8.8 × 11;
        // change both together or the picture is stretched.
        s.Image("Card", canvas, new Vector2(0, 0), new Vector2(880, 1100), Panels.Card(8.8f, 11f));
        s.Image("Picture", canvas, new Vector2(-150, 230), new Vector2(300, 300), picture);
        s.Image("Builder", canvas, new Vector2(170, 230), new Vector2(ScreenArtCrane.Width, ScreenArtCrane.Height) * 0.7f, ScreenArt.BeingBuilt);
        s.Label("Title", canvas, new Vector2(0, -130), new Vector2(800, 110), title, 72, Palette.Ink, bold: true);
        s.Label("Note", canvas, new Vector2(0, -300), new Vector2(760, 160), "This activity is being built.\nCome back soon!", 44, Palette.InkSoft);
    }
}
