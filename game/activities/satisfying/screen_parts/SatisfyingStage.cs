using Calmly.App;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// What every satisfying screen stands on: the fitted orthographic camera over the screen's backdrop, the Home
/// button for leaving mid-play, the celebration and the finale's two buttons. The screens slide their pieces in
/// from and out to x = ±10 or 12, beyond the portrait view; a wider window would show them waiting there, so two
/// wings of the backdrop, a shade deeper so they read as the frame of the play area, stand beside the portrait
/// view, over everything of the activity but the celebration.
/// </summary>
public static class SatisfyingStage
{
    /// <summary>The wings draw over the activity, under the celebration.</summary>
    public const int WingOrder = 450;
    const float ViewHalfWidth = 5.4f, WingWidth = 14f;

    /// <summary>Where a screen's hint badge sits, anchored to the top middle: in the Home button's row, off-centre
    /// to the right so the widest badge stays clear of it.</summary>
    public static readonly System.Numerics.Vector2 HintAt = new(90, -110);
    static readonly Colour WingShade = new(0.93f, 0.92f, 0.96f);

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
        foreach (int side in new[] { -1, 1 })
            s.Create(side < 0 ? "Wing Left" : "Wing Right").At(side * (ViewHalfWidth + WingWidth / 2), 0, 5)
                .Scaled(WingWidth / 10.8f, 1.05f)
                .With<SpriteRenderer>(r =>
                {
                    r.Sprite = backdrop;
                    r.Colour = WingShade;
                    r.SortingOrder = WingOrder;
                });
        Celebration.Place(s, camera);
        FinaleButtons.Build(s, finaleReceiver ?? navigation);
        return new Parts(camera, canvas, navigation);
    }
}
