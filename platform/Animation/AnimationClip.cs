namespace Calmly.Platform;

/// <summary>
/// A keyframed animation: tracks of properties over <see cref="Length"/> seconds, played once (holding the
/// last pose) or looping, with optional events. Clips are shared data; the playing state lives in the animator.
/// </summary>
public sealed class AnimationClip
{
    public string Name = "";
    public float Length = 1f;
    public bool Looping;
    public readonly List<AnimationTrack> Tracks = new();
    public readonly List<AnimationEvent> Events = new();

    /// <summary>Adds a track of the animator's own object.</summary>
    public AnimationClip Animate(AnimatedProperty property, params Keyframe[] keys) => Animate("", property, keys);

    /// <summary>Adds a track of the descendant at <paramref name="path"/> ("Lid", "Body/Lid").</summary>
    public AnimationClip Animate(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        Tracks.Add(new AnimationTrack(path, property, keys));
        return this;
    }

    /// <summary>Sends the named message to the animator's object each time the clip passes this time.</summary>
    public AnimationClip Event(float time, string methodName)
    {
        Events.Add(new AnimationEvent(time, methodName));
        return this;
    }
}
