using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// The last step every satisfying screen shares: "BackBtn" and "Replay" slide in to their places (local
/// (0.7, −0.7, 0) and (1.8, −0.7, 0), one second, the tween service's default ease) and the scene's
/// <see cref="LastParticle"/> plays. Screens that interleave other steps call the two halves on their own.
/// A missing button or celebration ends the calling step with the error naming it.
/// </summary>
public static class CompletionFinale
{
    public const string BackButton = "BackBtn", ReplayButton = "Replay";
    public static readonly Vector3 BackAt = new(0.7f, -0.7f, 0), ReplayAt = new(1.8f, -0.7f, 0);
    const float SlideSeconds = 1f;

    public static void Run(Component screen)
    {
        SlideButtonsIn(screen);
        Celebrate(screen);
    }

    /// <summary>Slides both buttons in, starting after <paramref name="delaySeconds"/> (screens that bring them on a timer).</summary>
    public static void SlideButtonsIn(Component screen, float delaySeconds = 0f)
    {
        Named(screen, BackButton).Transform.TweenLocalMove(BackAt, SlideSeconds).SetDelay(delaySeconds);
        Named(screen, ReplayButton).Transform.TweenLocalMove(ReplayAt, SlideSeconds).SetDelay(delaySeconds);
    }

    public static void Celebrate(Component screen) =>
        (screen.FindComponent<LastParticle>() ?? throw new MissingObjectException("the scene has no LastParticle")).PlayParticle();

    static SceneObject Named(Component screen, string name) =>
        screen.Find(name) ?? throw new MissingObjectException($"no active object \"{name}\"");
}
