using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>What the machine's helpers ask of the charms: the one being made, and whether the machine is running for it.</summary>
static class ActiveCharm
{
    /// <summary>The swelling component of the charm shown under the nozzle, or null before the manager has picked one.</summary>
    public static BubbleManager? Of(SceneObject? charms)
    {
        if (charms == null) return null;
        foreach (var charm in charms.Children)
            if (charm.ActiveInHierarchy && charm.GetComponent<BubbleManager>() is { } found) return found;
        return null;
    }

    public static bool Running(BubbleManager bubble) => bubble.isRunActivity && !bubble.reachedCompletionPoint;
}
