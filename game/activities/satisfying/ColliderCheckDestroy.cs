using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// The bin of the magnet screen: swallows every dropped ball ("BallHit") that rests in it, and from the 195th on
/// each one swallowed runs the completion finale again.
/// </summary>
public sealed class ColliderCheckDestroy : Component
{
    const int FinishAbove = 195;

    int count = 1;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // The finale check belongs to a swallowed ball: on every physics step of any contact it would replay the celebration.
        if (other.Tag != ColliderCheck.HitBallTag) return;
        count++;
        Destroy(other.Owner);
        Log.Info("hit wit destroy ");
        if (count <= FinishAbove) return;
        Log.Info("hit wit balldone ");
        CompletionFinale.Run(this);
    }
}
