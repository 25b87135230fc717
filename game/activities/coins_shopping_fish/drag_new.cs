/*
 * Polls the pointer each frame to drag its own object. A press casts a ray and stores the object
 * hit, its depth and its offset from the finger; during the drag these turn the pointer back into
 * a world position. Press, release and move are handled in that order, so a tap within one frame
 * ends at rest.
 */
using System.Globalization;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>
/// The brush's drag: a press on the brush picks it up at its depth, it follows the finger on the board's plane with
/// its brushing sound, and on release it goes quiet and back to its resting place <see cref="old_pos"/>.
/// </summary>
public sealed class drag_new : Component
{
    const string BrushName = "Brush";
    const float BoardPlane = -3.36f;

    public bool isMouseDrag;
    SceneObject? target;
    Vector3 screenPosition;
    Vector3 offset;
    public Vector3 old_pos;
    public SceneObject? brush;

    protected override void OnFirstFrame() => isMouseDrag = false;

    protected override void OnFrame()
    {
        var camera = Required(Game.Cameras.Main);

        if (Input.PointerWentDown)
        {
            var found = Game.Physics3D.Raycast(camera.ScreenPointToRay(Input.PointerPosition), float.PositiveInfinity, PhysicsLayers.All);
            target = found?.Collider.Owner;
            if (IsOwn(target))
            {
                isMouseDrag = true;
                var at = target!.Transform.Position;
                screenPosition = camera.WorldToScreenPoint(at);
                // PointerPoint reads the depth stored just above, so that must come first; the
                // offset keeps the object from jumping its centre to the finger.
                offset = at - PointerPoint(camera);
                Log.Info("target position :" + at.ToString(null, CultureInfo.InvariantCulture));
            }
        }

        if (Input.PointerWentUp)
        {
            isMouseDrag = false;
            if (IsOwn(target))
            {
                Part<AudioSource>(Required(brush)).Stop();
                target!.Transform.LocalPosition = old_pos;
            }
        }

        if (isMouseDrag && target is { IsAlive: true })
        {
            target.Transform.Position = PointerPoint(camera) + offset;
            if (Name == BrushName)
            {
                var at = Transform.Position;
                // X and Y are read in world space but written as local, which agree while the
                // brush has no parent, as BrushTool builds it.
                Transform.LocalPosition = new Vector3(at.X, at.Y, BoardPlane);
                var sound = Part<AudioSource>(Owner);
                if (!sound.IsPlaying) sound.Play();
            }
        }
    }

    /// <summary>
    /// Matches by name, so a press that meets another object first starts no drag.
    /// </summary>
    bool IsOwn(SceneObject? obj) => obj is { IsAlive: true } && obj.Name == Name;

    Vector3 PointerPoint(Camera camera) => camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, screenPosition.Z));
}
