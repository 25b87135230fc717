namespace Calmly.Toolkit;

/// <summary>The dominant direction of a swipe; stored as a 32-bit integer.</summary>
public enum SwipeDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
