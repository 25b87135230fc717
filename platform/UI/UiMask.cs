namespace Calmly.Platform;

/// <summary>
/// Clips what is drawn below it (and where the pointer can reach it) to the upright screen bounds of its object's
/// UI rectangle: the viewport of a scrolling list, for one.
/// </summary>
public sealed class UiMask : Component
{
}
