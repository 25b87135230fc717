using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The template "LoadingCanvas": a full-screen veil with a picture in its middle, both transparent until faded in.</summary>
public static class LoadingCanvasTemplate
{
    public const string Name = "LoadingCanvas";

    public static SceneObject Build(SceneBuilder s)
    {
        var root = s.Canvas(Name, order: 100).With<FadeScreen>();
        var panel = s.ScreenFill("Panel", root);
        // Neither image takes the pointer: a faded-out veil left behind must not block the screen.
        var veil = s.Fill("LoadingImg", panel).With<UiImage>(i => { i.Colour = Palette.Mist.WithAlpha(0f); i.RaycastTarget = false; });
        s.Image("Image", veil, Vector2.Zero, new Vector2(360, 360), ScreenArt.Loading, Colour.White.WithAlpha(0f));
        return root;
    }
}
