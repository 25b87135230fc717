namespace Calmly.Platform;

/// <summary>A named message sent to the animator's object when its clip passes <see cref="Time"/> (once per pass).</summary>
public readonly record struct AnimationEvent(float Time, string MethodName);
