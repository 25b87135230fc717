namespace Calmly.Platform;

/// <summary>How a canvas fits its reference layout to the window.</summary>
public enum CanvasFit
{
    /// <summary>
    /// The layout keeps its designed column: the reference rectangle as large as fits the window, centred, a rectangle
    /// the width of the reference, stretched upwards and downwards on a window taller than the reference's shape.
    /// </summary>
    Column,

    /// <summary>The whole window, scaled by a blend between fitting its width and fitting its height.</summary>
    Match,
}
