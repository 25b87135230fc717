namespace Calmly.Platform;

/// <summary>Layer masks for physics queries: bit (1 &lt;&lt; layer) of a mask selects the objects on that layer.</summary>
public static class PhysicsLayers
{
    /// <summary>Every layer.</summary>
    public const int All = -1;

    /// <summary>Objects on this layer are skipped by rays and pointer picks that use <see cref="DefaultRaycastLayers"/>.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>Every layer but <see cref="IgnoreRaycast"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycast);

    /// <summary>Whether <paramref name="mask"/> selects <paramref name="layer"/> (layers run from 0 to 31).</summary>
    public static bool Contains(int mask, int layer) => layer is >= 0 and < 32 && (mask & (1 << layer)) != 0;
}
