namespace Calmly.Platform;

/// <summary>A named boolean of an animator (kept in a list so copies of the animator get their own).</summary>
internal record struct BoolParameter(string Name, bool Value);
