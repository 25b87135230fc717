using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// Turns touch movements into swipe reports for <see cref="OnSwipe"/>: with the defaults, one report each frame the
/// finger has moved more than <see cref="minDistanceForSwipe"/> pixels (along either axis) since the last report;
/// with <see cref="detectSwipeOnlyAfterRelease"/>, one report for the whole movement when the finger lifts.
/// </summary>
public sealed class SwipeDetector : Component
{
    Vector2 fingerDownPosition;
    Vector2 fingerUpPosition;
    SceneObject? myclickObject;
    bool swipeEndup;

    public bool detectSwipeOnlyAfterRelease;
    public float minDistanceForSwipe = 5f;

    static readonly ClassWideEvent<SwipeData> swipes = new();

    /// <summary>
    /// Every detector's swipes, for the whole game run. Subscribe with a method of a component: once the component or
    /// its object is gone (its scene unloaded included) it is no longer called, though it should still unsubscribe when destroyed.
    /// </summary>
    public static event Action<SwipeData> OnSwipe
    {
        add => swipes.Add(value);
        remove => swipes.Remove(value);
    }

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                fingerUpPosition = fingerDownPosition = touch.Position;
                var camera = Game.Cameras.Main ?? throw new MissingObjectException("no main camera to pick the touched object");
                var world = camera.ScreenToWorldPoint(new Vector3(touch.Position, 0f));
                var hit = Game.Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
                if (hit != null) myclickObject = hit.Owner;
                swipeEndup = false;
            }
            if (!detectSwipeOnlyAfterRelease && touch.Phase == TouchPhase.Moved)
            {
                fingerDownPosition = touch.Position;
                DetectSwipe();
            }
            if (touch.Phase == TouchPhase.Ended)
            {
                fingerDownPosition = touch.Position;
                DetectSwipe();
                swipeEndup = true;
            }
        }
    }

    void DetectSwipe()
    {
        float vertical = MathF.Abs(fingerDownPosition.Y - fingerUpPosition.Y);
        float horizontal = MathF.Abs(fingerDownPosition.X - fingerUpPosition.X);
        if (!(vertical > minDistanceForSwipe) && !(horizontal > minDistanceForSwipe)) return;

        var direction = vertical > horizontal
            ? fingerDownPosition.Y - fingerUpPosition.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
            : fingerDownPosition.X - fingerUpPosition.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        swipes.Raise(new SwipeData(fingerDownPosition, fingerUpPosition, direction, myclickObject, swipeEndup));
        fingerUpPosition = fingerDownPosition;
    }
}
