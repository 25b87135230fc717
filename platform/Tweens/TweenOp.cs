namespace Calmly.Platform;

/// <summary>What the service can do to one tween; it runs each guarded, since setters and callbacks are caller code.</summary>
internal enum TweenOp { Advance, From, Complete, CompleteAndKill, Rewind, Restart, Kill, Pause, Play }
