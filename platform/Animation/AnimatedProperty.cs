namespace Calmly.Platform;

/// <summary>What an animation track writes on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>World position.</summary>
    Position,

    /// <summary>Position relative to the parent.</summary>
    LocalPosition,

    /// <summary>Local Euler angles in degrees; keys are interpolated as angles, so 0 to 720 turns twice.</summary>
    Rotation,

    /// <summary>Local scale.</summary>
    Scale,

    /// <summary>The colour of the object's sprite renderer, or else of its text label.</summary>
    Colour,

    /// <summary>The object's own active flag; held from one key to the next, never blended.</summary>
    Active,
}
