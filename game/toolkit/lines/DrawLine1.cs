namespace Calmly.Toolkit;

/// <summary>Free drawing, the same as <see cref="DrawLine"/>: a stroke follows the finger from every press to its release.</summary>
public sealed class DrawLine1 : FreeStrokeDrawing;
