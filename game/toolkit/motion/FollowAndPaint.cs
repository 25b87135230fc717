using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// While the pointer is held, moves its physics body toward the pointer's world point (at the body's own depth
/// in front of the main camera); the body travels in the physics step, in the plane z = 2. Until the first hold
/// it stays where the scene placed it.
/// </summary>
public sealed class FollowAndPaint : Component
{
    public Vector3 screenPosition;
    public Vector3 currentPosition;
    public Rigidbody? rb;
    public Vector3 direction;
    float speed = 100f;
    Vector3 mousePosition;

    protected override void OnFirstFrame()
    {
        rb = GetComponent<Rigidbody>();
        // Held where it was placed, not pulled to the origin, until the finger first comes down.
        currentPosition = mousePosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (!Input.PointerHeld) return;
        var camera = Game.Cameras.Main ?? throw new MissingObjectException("no main camera to follow the pointer through");
        var position = Transform.Position;
        screenPosition = camera.WorldToScreenPoint(position);
        mousePosition = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, screenPosition.Z));
        direction = mousePosition - position;
        currentPosition = position + (mousePosition - position) * Math.Clamp(speed, 0f, 1f);
    }

    protected override void OnPhysicsStep()
    {
        var body = rb ?? throw new MissingObjectException($"\"{Name}\" has no physics body to move");
        currentPosition.Z = 2f;
        body.MovePosition(new Vector3(currentPosition.X, currentPosition.Y, 2f));
    }
}
