using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>
/// A painting tool that glides after the finger at its starting distance from the camera, with optional axis locks
/// (X over Y over Z; with none it glides toward the world origin), a loop sound while pressed and a short vibration as
/// the finger lets go; shows <see cref="UI"/> when the watched ratio reaches its end value after the tool has moved.
/// </summary>
public sealed class TargetPosition : Component
{
    public const float MaxValue = 0.99f;
    public const int ReleaseMilliseconds = 10;

    public SceneObject? fillbar;
    public Vector3 targetPos;
    public float speed = 0.2f;
    public float distance;
    public bool isStopMoveOnX;
    public bool isStopMoveOnY;
    public bool isStopMoveOnZ;
    public Vector3 followXonly = Vector3.Zero;
    public Vector3 currentLocalPos;
    public bool isAudioPlay;
    public AudioClip? audioclip;
    public AudioSource? audioSource;
    public SceneObject? UI;
    public bool isCompleteMax;
    public PaintChannel channel = PaintChannel.Red;
    public float completeValue;

    // Where the tool stood at the last check, to tell when it has moved.
    Vector3 checkedPosition;
    Quaternion checkedRotation;

    // The ratio is logged as it reaches a new whole percent: a line every frame of a stroke cost a millisecond of writing.
    int loggedPercent = -1;

    public PaintChannel Channel { get => channel; set => channel = value; }

    protected override void OnFirstFrame()
    {
        targetPos = Transform.Position;
        currentLocalPos = Transform.LocalPosition;
        Log.Info(currentLocalPos.ToString());
        distance = Vector3.Distance(Camera().Transform.Position, Transform.Position);
        Required(UI).SetActive(false);
        completeValue = 0f;
        completeValue = PaintRatio.Pick(Game, channel);
        audioSource = Owner.GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();
        fillbar?.SetActive(true);
        (checkedPosition, checkedRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnFrame()
    {
        bool plays = isAudioPlay && audioclip != null;
        if (Input.PointerWentDown && plays) PaintRatio.StartLoop(Required(audioSource), audioclip!);
        if (Input.PointerHeld) targetPos = FingerInWorld();
        if (Input.PointerWentUp)
        {
            if (plays) PaintRatio.StopLoop(Required(audioSource));
            Game.Haptics.Vibrate(ReleaseMilliseconds);
        }

        if (isStopMoveOnZ) followXonly = new Vector3(targetPos.X, targetPos.Y, currentLocalPos.Z);
        if (isStopMoveOnY)
        {
            Log.Info(currentLocalPos.ToString());
            followXonly = new Vector3(targetPos.X, currentLocalPos.Y, targetPos.Z);
        }
        if (isStopMoveOnX) followXonly = new Vector3(currentLocalPos.X, targetPos.Y, targetPos.Z);

        float f = Math.Clamp(speed * Time.FrameTime, 0f, 1f);
        var position = Transform.Position;
        Transform.Position = position + (followXonly - position) * f;

        if (Transform.Position == checkedPosition && Transform.Rotation == checkedRotation) return;
        (checkedPosition, checkedRotation) = (Transform.Position, Transform.Rotation);
        completeValue = PaintRatio.Pick(Game, channel);
        int percent = (int)(completeValue * 100f);
        if (percent != loggedPercent) Log.Info(completeValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        loggedPercent = percent;
        if (isCompleteMax ? completeValue >= MaxValue : completeValue <= 0f) Required(UI).SetActive(true);
    }

    /// <summary>Reloads the scene, bound to a button.</summary>
    public void Replay() => Scenes.Load(Scenes.ActiveBuildIndex);

    Vector3 FingerInWorld()
    {
        var pointer = Input.PointerPosition;
        return Camera().ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, distance));
    }

    Camera Camera() => Required(Game.Cameras.Main, "the main camera");
}
