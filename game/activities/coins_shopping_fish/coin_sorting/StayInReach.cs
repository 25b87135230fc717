using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// Keeps a coin where the finger can reach it: a coin that stays beyond the edge of the view (many coins at a high
/// level push each other far out, and a narrow window shows less of the table), falls off or under the table, or lies
/// in a bucket of another colour (a press there meets the bucket), is put down again on a free spot of the table in
/// the upper middle of the view, away from the buckets (on top of the other coins when they cover it), so it disturbs
/// nothing. A coin put back from under the table or out of a bucket is logged: a level can always be finished. Nothing moves in the coin's first seconds (the coins fall in, the camera swings down), while
/// the camera moves, or while a finger is down.
/// </summary>
public sealed class StayInReach : Component
{
    public float EdgeMargin = 0.06f, LowestY = CoinsRoom.TableTop - 1f;

    /// <summary>How long a coin stays out of reach before it is put back: one pushed out and coming back by itself stays.</summary>
    public float OutOfReachSeconds = 0.5f;

    /// <summary>Where on the screen a coin may be put down again (fractions of the width and height, from the bottom left).</summary>
    public Vector2 SpotFrom = new(0.2f, 0.4f), SpotTo = new(0.8f, 0.85f);

    public float RestHeight = 0.1f;

    /// <summary>Seconds of the coin's life before it looks after itself: the coins fall in and the camera swings down first.</summary>
    public float SettleSeconds = 3f;

    const int Tries = 16;
    float age, outOfReach;
    // Set by the trigger of a bucket of another colour the coin lies in, until the next physics step reads it.
    CoinBucket? otherBucket;

    Rigidbody? body;
    Vector3 lastCameraPosition;
    Quaternion lastCameraRotation;

    protected override void OnFirstFrame() => body = GetComponent<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        var camera = Game.Cameras.Main;
        age += Time.FrameTime;
        if (body == null || camera == null || CameraMoved(camera) || age < SettleSeconds || Input.PointerHeld) return;
        var at = Transform.Position;
        var inBucket = otherBucket;
        otherBucket = null;
        outOfReach = at.Y >= LowestY && inBucket == null && InView(camera, at) ? 0f : outOfReach + Time.FrameTime;
        if (outOfReach < OutOfReachSeconds || FreeSpot(camera) is not { } spot) return;
        outOfReach = 0f;
        if (at.Y < LowestY) Log.Warning($"{Owner.Name} fell under the table, to {at.Y:0.00}; put back on it");
        else if (inBucket != null) Log.Warning($"{Owner.Name} lay in {inBucket.Owner.Name}; put back on the table");
        Transform.Position = spot + new Vector3(0f, RestHeight, 0f);
        Transform.Rotation = Quaternion.Identity;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GetComponent<CoinBucket>() is { } bucket && bucket.CoinTag != Owner.Tag) otherBucket = bucket;
    }

    // A point of the bare table that the finger sees (the first thing a ray from the camera meets there is the table),
    // or, when coins cover the middle of the view, the top of one of them: never a bucket.
    Vector3? FreeSpot(Camera camera)
    {
        Vector3? onACoin = null;
        for (int i = 0; i < Tries; i++)
        {
            var screen = new Vector2(Random.Range(SpotFrom.X, SpotTo.X) * Game.Screen.Width, Random.Range(SpotFrom.Y, SpotTo.Y) * Game.Screen.Height);
            if (Game.Physics3D.Raycast(camera.ScreenPointToRay(screen), float.PositiveInfinity, PhysicsLayers.All) is not { } hit) continue;
            if (hit.Object.Name == CoinsRoom.TableName) return hit.Point;
            if (hit.Object.Layer == Owner.Layer && hit.Object != Owner) onACoin ??= hit.Point;
        }
        return onACoin;
    }

    bool InView(Camera camera, Vector3 at)
    {
        var screen = camera.WorldToScreenPoint(at);
        float margin = EdgeMargin * Math.Min(Game.Screen.Width, Game.Screen.Height);
        return screen.X >= margin && screen.X <= Game.Screen.Width - margin && screen.Y >= margin && screen.Y <= Game.Screen.Height - margin;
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
