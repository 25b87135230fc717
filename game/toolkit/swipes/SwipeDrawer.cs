/*
 * Listens to the class-wide swipe event from creation to destruction and overwrites the same two
 * line points on each report, so only the latest movement shows.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>Draws the last swipe as a straight line, with the line renderer on its own object.</summary>
public sealed class SwipeDrawer : Component
{
    LineRenderer? lineRenderer;
    float zOffset = 10f;

    protected override void OnCreate()
    {
        lineRenderer = GetComponent<LineRenderer>();
        SwipeDetector.OnSwipe += DrawSwipe;
    }

    protected override void OnDestroy() => SwipeDetector.OnSwipe -= DrawSwipe;

    void DrawSwipe(SwipeData swipe)
    {
        // A missing renderer surfaces here, at the first swipe, not on creation.
        var line = lineRenderer ?? throw new MissingObjectException($"\"{Name}\" has no line renderer to draw the swipe");
        var camera = Game.Cameras.Main ?? throw new MissingObjectException("no main camera to place the swipe line");
        line.PositionCount = 2;
        // Point 0 is the finger's newer position; point 1 is where the movement began.
        line.SetPosition(0, camera.ScreenToWorldPoint(new Vector3(swipe.StartPosition, zOffset)));
        line.SetPosition(1, camera.ScreenToWorldPoint(new Vector3(swipe.EndPosition, zOffset)));
    }
}
