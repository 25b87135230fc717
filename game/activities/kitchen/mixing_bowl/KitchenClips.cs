using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// The stirring animations: the mixer's beaters whirring (its state "Whisk"), the spoon folding back and forth
/// ("Fold"), and the swirl on the batter turning while the mixer runs ("Swirl"). Each waits in a still "Idle" state
/// until its parameter turns on, and stays in its stirring state after, so freezing it keeps how far it has got.
/// </summary>
static class KitchenClips
{
    public const string Whisk = "Whisk", Fold = "Fold", Swirl = "Swirl", Idle = "Idle";
    public const string WhiskOn = "Whisking", FoldOn = "Mixing", SwirlOn = "Swirling";
    public const float WhiskSeconds = 4f, FoldSeconds = 3f;

    /// <summary>The mixer: its beaters (child "Beaters") squeeze as they spin and the whole mixer trembles a little.</summary>
    public static Animator Mixer(Animator a) => Machine(a, Whisk, WhiskOn, Looping(Whisk, WhiskSeconds, 0.1f, (clip, keys) =>
    {
        clip.Animate("Beaters", AnimatedProperty.Scale, keys(t => new Vector3(0.55f + 0.45f * MathF.Abs(MathF.Cos(t * 12f * MathF.PI)), 1f, 1f)));
        clip.Animate("Body", AnimatedProperty.Rotation, keys(t => new Vector3(0f, 0f, 2f * MathF.Sin(t * 6f * MathF.PI))));
    }));

    /// <summary>The spoon: a slow sway as it folds the batter.</summary>
    public static Animator Spoon(Animator a) => Machine(a, Fold, FoldOn, Looping(Fold, FoldSeconds, 0.1f, (clip, keys) =>
        clip.Animate(AnimatedProperty.Rotation, keys(t => new Vector3(0f, 0f, 14f * MathF.Sin(t * 2f * MathF.PI * 3f / FoldSeconds))))));

    /// <summary>The swirl: shown and turning a whole turn a second while the mixer runs, gone while it rests.</summary>
    public static Animator Swirling(Animator a)
    {
        var shown = new Colour(1f, 1f, 1f, 0.7f);
        Machine(a, Swirl, SwirlOn, new AnimationClip { Name = Swirl, Length = 1f, Looping = true }
            .Animate(AnimatedProperty.Rotation, new Keyframe(0f, Vector3.Zero), new Keyframe(1f, new Vector3(0f, 0f, -360f)))
            .Animate(AnimatedProperty.Colour, new Keyframe(0f, shown), new Keyframe(1f, shown)));
        var hidden = new Colour(1f, 1f, 1f, 0f);
        a.States[0].Clip = new AnimationClip { Name = Idle, Length = 1f }.Animate(AnimatedProperty.Colour, new Keyframe(0f, hidden), new Keyframe(1f, hidden));
        a.Transitions = [.. a.Transitions, new AnimatorTransition { From = Swirl, To = Idle, Parameter = SwirlOn, When = false }];
        return a;
    }

    static Animator Machine(Animator a, string state, string parameter, AnimationClip clip)
    {
        a.States = [new AnimatorState { Name = Idle }, new AnimatorState { Name = state, Clip = clip }];
        a.DefaultState = Idle;
        a.Transitions = [new AnimatorTransition { From = Idle, To = state, Parameter = parameter, When = true }];
        return a;
    }

    static AnimationClip Looping(string name, float seconds, float step, Action<AnimationClip, Func<Func<float, Vector3>, Keyframe[]>> tracks)
    {
        var clip = new AnimationClip { Name = name, Length = seconds, Looping = true };
        int count = (int)MathF.Round(seconds / step) + 1;
        tracks(clip, value => Enumerable.Range(0, count).Select(i => new Keyframe(i * step, value(i * step))).ToArray());
        return clip;
    }
}
