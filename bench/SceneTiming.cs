namespace Calmly.Bench;

/// <summary>
/// One scene's row of the per-scene benchmark: times in milliseconds a whole frame, bytes allocated a frame and how
/// many of the timed frames allocated at all, and the entry's longest frame.
/// </summary>
public sealed record SceneTiming(string Scene, string Moment, double Mean, double P99, double BytesPerFrame, int AllocatingFrames, int Frames, double Entry);
