namespace Calmly.Platform;

/// <summary>How a tween's value follows its eased progress.</summary>
internal enum TweenPath
{
    /// <summary>Straight from the start to the end.</summary>
    Line,

    /// <summary>The short way round between two quaternions.</summary>
    Turn,

    /// <summary>The straight move plus hops up in y.</summary>
    Jump,

    /// <summary>Swings about the start value, dying away back to it.</summary>
    Punch,
}
