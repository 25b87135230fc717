namespace Calmly.Platform;

/// <summary>Thrown when a step uses an object or component that no longer exists; the guard logs it and the frame goes on.</summary>
public sealed class MissingObjectException(string message) : Exception(message);
