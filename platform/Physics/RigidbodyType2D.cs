namespace Calmly.Platform;

/// <summary>How a 2D body moves: by forces and contacts, by its transform (or its velocity), or not at all.</summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }
