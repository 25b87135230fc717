namespace Calmly.Platform;

/// <summary>A run of a mesh's triangle indices (a multiple of three long) drawn with one material.</summary>
public readonly record struct SubMesh(int IndexStart, int IndexCount);
