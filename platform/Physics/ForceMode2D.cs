namespace Calmly.Platform;

/// <summary>How a push is given to a 2D body: a force over the next physics step, or an impulse at once.</summary>
public enum ForceMode2D { Force, Impulse }
