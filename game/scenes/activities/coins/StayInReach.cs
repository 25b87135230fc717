using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Activities.Coins;

/// <summary>
/// Keeps a coin where the finger can reach it: a coin resting beyond the edge of the view (many coins at a high
/// level push each other far out, and a narrow window shows less of the table) slides back inside it, and one
/// that falls off the table drops onto the mat again. Nothing moves while the camera swings or a finger is down.
/// </summary>
public sealed class StayInReach : Component
{
    public float EdgeMargin = 0.06f, SlideSpeed = 2.5f, LowestY = CoinsRoom.TableTop - 1f;
    public Vector3 DropPoint = new(0.25f, CoinsRoom.TableTop + 2f, -1.25f);

    Rigidbody? body;
    Vector3 lastCameraPosition;
    Quaternion lastCameraRotation;

    protected override void OnFirstFrame() => body = GetComponent<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        var camera = Game.Cameras.Main;
        if (body == null || camera == null || CameraMoved(camera) || Input.PointerHeld) return;
        var at = Transform.Position;
        if (at.Y < LowestY)
        {
            Transform.Position = DropPoint;
            body.Velocity = Vector3.Zero;
            return;
        }
        var screen = camera.WorldToScreenPoint(at);
        float margin = EdgeMargin * Math.Min(Game.Screen.Width, Game.Screen.Height);
        if (screen.X >= margin && screen.X <= Game.Screen.Width - margin && screen.Y >= margin && screen.Y <= Game.Screen.Height - margin) return;
        // Back towards the mat the coins fell on, the way they came: that side of the table holds no bucket.
        var slide = new Vector3(DropPoint.X - at.X, 0f, DropPoint.Z - at.Z);
        if (slide.Length() > 1e-4f) slide = Vector3.Normalize(slide) * SlideSpeed;
        body.Velocity = new Vector3(slide.X, body.Velocity.Y, slide.Z);
    }

    bool CameraMoved(Camera camera)
    {
        var position = camera.Transform.Position;
        var rotation = camera.Transform.Rotation;
        bool moved = position != lastCameraPosition || rotation != lastCameraRotation;
        lastCameraPosition = position;
        lastCameraRotation = rotation;
        return moved;
    }
}
