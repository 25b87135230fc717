using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes;

/// <summary>The quiet motion of screens at rest: a picture that breathes, clouds that drift to and fro.</summary>
public static class IdleMotion
{
    /// <summary>Grows the object by <paramref name="by"/> and back, slowly, for as long as it is shown.</summary>
    public static SceneObject Breathing(this SceneObject obj, float by = 0.035f, float seconds = 2.8f) =>
        obj.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Scale;
            t.EndValue = new Vector3(1f + by);
            t.Duration = seconds;
            t.Ease = Ease.InOutSine;
            t.Loops = -1;
            t.LoopType = LoopType.Yoyo;
        });

    /// <summary>Moves the object <paramref name="dx"/> sideways and back, over <paramref name="seconds"/> each way.</summary>
    public static SceneObject Drifting(this SceneObject obj, float dx, float seconds) =>
        obj.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.LocalMove;
            t.EndValue = new Vector3(dx, 0f, 0f);
            t.Relative = true;
            t.Duration = seconds;
            t.Ease = Ease.InOutSine;
            t.Loops = -1;
            t.LoopType = LoopType.Yoyo;
        });

    /// <summary>A white cloud behind a screen at a world point, drifting <paramref name="dx"/> to and fro.</summary>
    public static SceneObject Cloud(this SceneBuilder s, string name, Vector3 at, float scale, float dx, float seconds) =>
        s.Create(name).At(at).Scaled(scale).With<SpriteRenderer>(r => { r.Sprite = ScreenArt.Cloud; r.SortingOrder = -50; })
            .Drifting(dx, seconds);
}
