namespace Calmly.Platform;

/// <summary>One input change of a planned gesture, made after waiting <see cref="Wait"/> frames.</summary>
public readonly record struct MonkeyStep(int Wait, InputEvent Event);
