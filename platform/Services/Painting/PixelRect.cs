namespace Calmly.Platform;

/// <summary>A rectangle of texels: left column, top row (rows count from the top), width and height.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
