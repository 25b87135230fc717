namespace Calmly.Toolkit;

/// <summary>Free drawing: a stroke follows the finger from every press to its release.</summary>
public sealed class DrawLine : FreeStrokeDrawing;
