/*
 * Builds a character whose animator moves a child star, with a flipper on the same object driving
 * the one parameter that its transitions test. Clips reach the star by its name, and their keys
 * are absolute local values, so the object name and resting scale must agree with the constants
 * used here. The shadow and the caption are separate objects, so they stay still while the star
 * moves.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// A star run by an animator with three states: it bobs while idle; once "Busy" is set it spins a whole turn, then
/// squashes and stretches until "Busy" clears. A flipper toggles "Busy" every two seconds; the caption names the state.
/// </summary>
static class ShowcaseMotionStates
{
    const float X = 2.7f, Y = 2.7f;
    const float BodyScale = 0.85f;
    const string Busy = "Busy", Body = "Body";

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "State machine", X, 3.95f);
        scene.Create("Star Shadow").At(X, Y - 0.72f).Scaled(0.8f, 0.16f)
            .With<SpriteRenderer>(r => { r.Sprite = Shapes.Blob; r.Colour = Palette.Shadow.WithAlpha(0.18f); });
        var character = scene.Create("Star Character").At(X, Y)
            .With<Animator>(a =>
            {
                a.States = [State("Idle", Idle), State("Spin", Spin), State("Squash", Squash)];
                // Spin waits for its clip to end before going to Squash, while the last transition
                // names no From state and so leads back to Idle from wherever the animator is.
                // With Busy held for 2 seconds, the 0.9-second spin leaves about 1.1 seconds of
                // squashing.
                a.Transitions =
                [
                    new AnimatorTransition { From = "Idle", To = "Spin", Parameter = Busy },
                    new AnimatorTransition { From = "Spin", To = "Squash", Parameter = Busy, HasExitTime = true },
                    new AnimatorTransition { To = "Idle", Parameter = Busy, When = false },
                ];
            })
            .With<AnimatorFlipper>(f => { f.Parameter = Busy; f.Period = 2f; });
        // The name must stay equal to the path the clips animate, or they would find no star to
        // move.
        scene.Create(Body, character).Scaled(BodyScale).With<SpriteRenderer>(r => { r.Sprite = Stars.Filled; r.SortingOrder = 2; });
        var animator = character.GetComponent<Animator>();
        ShowcaseParts.Label(scene, "State Name", "", X, Y - 1.1f, 0.3f, Palette.Ink)
            .With<StateCaption>(c => c.Animator = animator);
    }

    static AnimatorState State(string name, AnimationClip clip) => new() { Name = name, Clip = clip };

    // Every clip keys all three properties, so no state inherits a pose another left behind.
    static AnimationClip Idle => new AnimationClip { Name = "Idle", Length = 1.2f, Looping = true }
        .Animate(Body, AnimatedProperty.LocalPosition, Lift(0f, 0f), Lift(0.6f, 0.22f), Lift(1.2f, 0f))
        .Animate(Body, AnimatedProperty.Rotation, Turn(0f, 0f))
        .Animate(Body, AnimatedProperty.Scale, Size(0f, 1f, 1f));

    /// <summary>
    /// Plays once, since it doesn't loop. It ends at 360 degrees, which looks the same as the 0
    /// that Squash starts from, so the change of state shows no jump.
    /// </summary>
    static AnimationClip Spin => new AnimationClip { Name = "Spin", Length = 0.9f }
        .Animate(Body, AnimatedProperty.LocalPosition, Lift(0f, 0f), Lift(0.45f, 0.35f), Lift(0.9f, 0f))
        .Animate(Body, AnimatedProperty.Rotation, Turn(0f, 0f), Turn(0.9f, 360f))
        .Animate(Body, AnimatedProperty.Scale, Size(0f, 1f, 1f));

    /// <summary>
    /// First and last keys are equal, so the loop closes without a jerk.
    /// </summary>
    static AnimationClip Squash => new AnimationClip { Name = "Squash", Length = 0.7f, Looping = true }
        .Animate(Body, AnimatedProperty.LocalPosition, Lift(0f, 0f), Lift(0.35f, -0.1f), Lift(0.7f, 0f))
        .Animate(Body, AnimatedProperty.Rotation, Turn(0f, 0f))
        .Animate(Body, AnimatedProperty.Scale, Size(0f, 1f, 1f), Size(0.35f, 1.25f, 0.75f), Size(0.7f, 1f, 1f));

    static Keyframe Lift(float time, float y) => new(time, new Vector3(0f, y, 0f));
    static Keyframe Turn(float time, float degrees) => new(time, new Vector3(0f, 0f, degrees));
    /// <summary>
    /// Scale keys replace the star's own scale, so BodyScale is multiplied in here; the widest
    /// squash, 1.25 by 0.75, becomes about 1.06 by 0.64.
    /// </summary>
    static Keyframe Size(float time, float x, float y) => new(time, new Vector3(BodyScale * x, BodyScale * y, 1f));
}
