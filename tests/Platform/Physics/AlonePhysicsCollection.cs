namespace Calmly.Tests.Platform.Physics;

/// <summary>
/// The 2D physics library keeps some state class-wide, so worlds stepping on other threads at the same time
/// disturb long settling runs; tests that settle many bodies run alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AlonePhysicsCollection
{
    public const string Name = "Physics alone";
}
