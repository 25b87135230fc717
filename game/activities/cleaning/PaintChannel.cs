namespace Calmly.Activities.Cleaning;

/// <summary>Which painted ratio of the mesh painting service a check watches.</summary>
public enum PaintChannel
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Alpha = 3,
    InverseAlpha = 4,
}
