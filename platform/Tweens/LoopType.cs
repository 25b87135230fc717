namespace Calmly.Platform;

/// <summary>How a looping tween begins its next round.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart,

    /// <summary>Plays backwards to the start, then forwards again, and so on.</summary>
    Yoyo,

    /// <summary>Carries on from the end by the same change again (a move of 2 moves 2 further each round).</summary>
    Incremental,
}
