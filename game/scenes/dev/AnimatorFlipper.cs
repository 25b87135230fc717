/*
 * Runs one coroutine while enabled and stops it on disable; the loop waits before it flips, so the
 * first change comes a full period after each enable.
 */
using System.Collections;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Toggles the boolean <see cref="Parameter"/> of the animator on its object every <see cref="Period"/> seconds.</summary>
public sealed class AnimatorFlipper : Component
{
    public string Parameter = "";
    public float Period = 2f;

    Animator? animator;
    Wait? pause;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        if (animator == null) Log.Warning($"AnimatorFlipper on \"{Owner.Path}\" has no animator to drive");
    }

    protected override void OnEnable()
    {
        if (animator == null) return;
        // Built on the first enable and kept, so changing Period after that has no effect on the
        // rhythm.
        pause ??= Wait.Seconds(Period);
        StartRoutine(FlipForEver(animator));
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator FlipForEver(Animator target)
    {
        while (true)
        {
            yield return pause;
            target.SetBool(Parameter, !target.GetBool(Parameter));
        }
    }
}
