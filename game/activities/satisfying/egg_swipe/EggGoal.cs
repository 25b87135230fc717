using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>Counts the eggs taken into both baskets; the <see cref="needed"/>th brings the finale, once.</summary>
public sealed class EggGoal : Component
{
    public int needed = 6;
    /// <summary>The egg rows, put away at the end: they draw over the finale's buttons.</summary>
    public List<SceneObject> putAway = [];

    int taken;

    public void Taken()
    {
        taken++;
        if (taken != needed) return;
        foreach (var row in putAway) row.SetActive(false);
        CompletionFinale.Run(this);
    }
}
