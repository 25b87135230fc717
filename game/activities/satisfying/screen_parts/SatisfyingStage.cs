using Calmly.App;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// What every satisfying screen stands on: the fitted orthographic camera over the screen's backdrop, the Home
/// button for leaving mid-play, the celebration and the finale's two buttons.
/// </summary>
public static class SatisfyingStage
{
    public sealed record Parts(SceneObject Camera, SceneObject Canvas, SceneObject Navigation);

    /// <summary>
    /// Builds the stage; the finale's buttons go to <paramref name="finaleReceiver"/>, or to the Home button's
    /// navigation when none is given.
    /// </summary>
    public static Parts Build(SceneBuilder s, Sprite backdrop, SceneObject? finaleReceiver = null)
    {
        var camera = s.MainCamera(backdrop);
        // Wide enough to fill a landscape window too.
        camera.Children[0].Scaled(3.4f, 1.05f);
        var canvas = s.Canvas();
        var home = s.HomeButton(canvas);
        var navigation = home.GetComponent<UiButton>()!.OnClick[0].Target;
        Celebration.Place(s, camera);
        FinaleButtons.Build(s, finaleReceiver ?? navigation);
        return new Parts(camera, canvas, navigation);
    }
}
