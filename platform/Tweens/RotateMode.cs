namespace Calmly.Platform;

/// <summary>How a rotation tween reaches its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>Turns the short way round to the orientation the angles describe.</summary>
    Shortest,

    /// <summary>Turns through the angles literally: from 0 to 720 is two whole turns.</summary>
    Beyond360,
}
