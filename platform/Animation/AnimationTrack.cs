using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Keyframes of one property of one object: the animator's own object, or a descendant named by
/// <see cref="Path"/> ("Lid" or "Body/Lid"). Values between keys are linear (the active flag steps);
/// before the first key the first value holds, after the last key the last one. A track without keys writes nothing.
/// </summary>
public sealed class AnimationTrack
{
    public AnimationTrack(string path, AnimatedProperty property, Keyframe[] keys)
    {
        Path = path;
        Property = property;
        Keys = (Keyframe[])keys.Clone();
        Array.Sort(Keys, (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public Keyframe[] Keys { get; }

    /// <summary>The track's value at a time in seconds.</summary>
    public Vector4 Sample(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time) return keys[0].Value;
        int last = keys.Length - 1;
        if (time >= keys[last].Time) return keys[last].Value;
        int i = 1;
        while (keys[i].Time < time) i++;
        var (a, b) = (keys[i - 1], keys[i]);
        if (Property == AnimatedProperty.Active) return time >= b.Time ? b.Value : a.Value;
        return Vector4.Lerp(a.Value, b.Value, (time - a.Time) / (b.Time - a.Time));
    }
}
