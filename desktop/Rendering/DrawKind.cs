namespace Calmly.Desktop.Rendering;

/// <summary>What a <see cref="DrawItem"/> draws, so the renderer can pick its drawer without testing types.</summary>
enum DrawKind : byte { Sprite, Label, Mesh, Line, Particles }
