using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>An egg tapped rather than swiped gives the hint a little shake, to say the egg wants a swipe.</summary>
public sealed class EggHint : Component
{
    public void Nudge(int egg) => Transform.TweenPunchScale(new Vector3(0.08f, 0.08f, 0), 0.35f, 6);
}
