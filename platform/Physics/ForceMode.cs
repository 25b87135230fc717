namespace Calmly.Platform;

/// <summary>
/// How a push is given to a 3D body: a force or an acceleration acting over the next physics step,
/// or an impulse or a velocity change at once. Forces and impulses depend on the mass, the other two do not.
/// </summary>
public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }
