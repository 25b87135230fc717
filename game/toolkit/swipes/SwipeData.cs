using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// One swipe report. Mind the order: <see cref="StartPosition"/> is the newer point (where the finger is now) and
/// <see cref="EndPosition"/> the older one (where the reported movement began). Screen pixels, origin at the bottom left.
/// </summary>
public readonly record struct SwipeData(
    Vector2 StartPosition,
    Vector2 EndPosition,
    SwipeDirection Direction,
    SceneObject? clickObject,
    bool OnSwipeUp);
