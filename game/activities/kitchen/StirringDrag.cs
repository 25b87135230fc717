using System.Numerics;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// What the two stirring drags share: the press (grab offset, cursor shown, down notification), the strict test for
/// being inside the stirring rectangle, and running or freezing the stirring animation.
/// </summary>
public abstract class StirringDrag : DragCallbacks
{
    protected override void OnPress()
    {
        TakeOffset();
        Input.CursorVisible = true;
        RaiseDown();
    }

    /// <summary>Strictly inside: a tool held against an edge of the rectangle is not stirring.</summary>
    protected static bool StrictlyInside(Vector3 at, Vector2 xArea, Vector2 yArea) =>
        xArea.X < at.X && at.X < xArea.Y && yArea.X < at.Y && at.Y < yArea.Y;

    /// <summary>Runs the animation (speed 1, its parameter on) or freezes it where it is (speed 0, off).</summary>
    protected static void Stir(Animator animator, string parameter, bool on)
    {
        animator.Speed = on ? 1f : 0f;
        animator.SetBool(parameter, on);
    }

    /// <summary>Whether the animation has played through once, reading its state into <paramref name="state"/>; null without a clip.</summary>
    protected static bool? PlayedThrough(Animator animator, out AnimatorStateInfo state, bool strictly)
    {
        state = animator.CurrentStateInfo;
        if (state.ClipLength <= 0f) return null;
        float played = state.ClipLength * state.NormalizedTime;
        return strictly ? played > state.ClipLength : played >= state.ClipLength;
    }
}
