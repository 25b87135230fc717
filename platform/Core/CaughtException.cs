namespace Calmly.Platform;

/// <summary>An exception the guard caught: the object's path and component type (null outside a component), the step, the exception and where it was thrown.</summary>
public readonly record struct CaughtException(string? ObjectPath, string? Component, string Step, string Type, string Message, string At);
