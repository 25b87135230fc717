namespace Calmly.Platform;

/// <summary>Whether particles, once emitted, stay where they are in the world or move with their emitter.</summary>
public enum SimulationSpace { World, Local }
