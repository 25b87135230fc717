namespace Calmly.Platform;

/// <summary>A control command or script line that can't be carried out; the message says why, for the reply.</summary>
public sealed class CommandException(string message) : Exception(message);
