/*
 * Ties an animation track to the live object it drives, so that the path and component lookups
 * aren't repeated every frame. The animator calls Bind for each track of its states' clips and
 * drops the nulls, then calls Apply on the current state's tracks with a clip time already wrapped
 * or clamped to the clip's length.
 */
using System.Numerics;

namespace Calmly.Platform;

/// <summary>A track tied to the object (and, for colour, the renderer or label) it writes, resolved once.</summary>
internal sealed class BoundTrack
{
    readonly AnimationTrack track;
    readonly SceneObject target;
    /// <summary>
    /// At most one of sprite and label is set, and only for a colour track; the sprite wins when
    /// the object has both.
    /// </summary>
    readonly SpriteRenderer? sprite;
    readonly TextLabel? label;

    BoundTrack(AnimationTrack track, SceneObject target, SpriteRenderer? sprite, TextLabel? label)
    {
        this.track = track;
        this.target = target;
        this.sprite = sprite;
        this.label = label;
    }

    /// <summary>Binds a track below <paramref name="root"/>; null when it has no keys, or (with a warning) when its target is missing.</summary>
    public static BoundTrack? Bind(AnimationTrack track, SceneObject root, string clipName, Logger log)
    {
        // Sample reads the first key unchecked, so a track without keys must not get as far as
        // Apply.
        if (track.Keys.Length == 0) return null;
        var target = track.Path.Length == 0 ? root : root.FindChild(track.Path);
        if (target == null)
        {
            log.Warning($"Animator on \"{root.Path}\": clip \"{clipName}\" animates \"{track.Path}\", which is not there");
            return null;
        }
        if (track.Property != AnimatedProperty.Colour) return new BoundTrack(track, target, null, null);
        var sprite = target.GetComponent<SpriteRenderer>();
        var label = sprite == null ? target.GetComponent<TextLabel>() : null;
        if (sprite != null || label != null) return new BoundTrack(track, target, sprite, label);
        log.Warning($"Animator on \"{root.Path}\": clip \"{clipName}\" colours \"{target.Path}\", which has no sprite or text");
        return null;
    }

    /// <summary>Writes the track's value at a clip time.</summary>
    public void Apply(float time)
    {
        // The target was looked up at binding and may have been destroyed since.
        if (target.IsDestroyed) return;
        var v = track.Sample(time);
        var xyz = new Vector3(v.X, v.Y, v.Z);
        var t = target.Transform;
        switch (track.Property)
        {
            case AnimatedProperty.Position: t.Position = xyz; break;
            case AnimatedProperty.LocalPosition: t.LocalPosition = xyz; break;
            case AnimatedProperty.Rotation: t.LocalEulerAngles = xyz; break;
            case AnimatedProperty.Scale: t.LocalScale = xyz; break;
            // Sample steps this property instead of blending it, so X is one key's own value: 1
            // from a true key, 0 from a false one.
            case AnimatedProperty.Active: target.SetActive(v.X >= 0.5f); break;
            case AnimatedProperty.Colour:
                var colour = new Colour(v.X, v.Y, v.Z, v.W);
                if (sprite != null) sprite.Colour = colour;
                else if (label != null) label.Colour = colour;
                break;
        }
    }
}
