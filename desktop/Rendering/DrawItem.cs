using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// One thing to draw through a camera, with what its place in the drawing order depends on: a sprite, a label,
/// one material of a mesh renderer, a line or an emitter's particles (exactly one of them is set).
/// </summary>
struct DrawItem
{
    public int SortingOrder;

    /// <summary>Distance in front of the camera, along its view.</summary>
    public float Depth;

    /// <summary>Place in the scene's lists of drawables, so that equals keep a steady order from frame to frame.</summary>
    public int Sequence;

    public SpriteRenderer? Sprite;
    public TextLabel? Label;
    public MeshRendererBase? Mesh;

    /// <summary>Which of <see cref="Mesh"/>'s materials this item draws.</summary>
    public int MaterialSlot;

    public LineRenderer? Line;
    public ParticleEmitter? Particles;
}
