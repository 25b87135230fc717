namespace Calmly.Art;

/// <summary>How a push button looks: resting, held down under the finger, or just pressed (done).</summary>
public enum PushState { Up, Down, Done }
