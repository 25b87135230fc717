namespace Calmly.Platform;

/// <summary>
/// Where a filled image starts: horizontal fills use <see cref="Left"/> or <see cref="Right"/>, vertical ones
/// <see cref="Bottom"/> or <see cref="Top"/>; a radial fill starts at the middle of that edge.
/// </summary>
public enum FillOrigin { Bottom, Right, Top, Left }
