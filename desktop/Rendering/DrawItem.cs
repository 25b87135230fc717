using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>One sprite or label to draw through a camera, with what its place in the drawing order depends on.</summary>
struct DrawItem
{
    public int SortingOrder;

    /// <summary>Distance in front of the camera, along its view.</summary>
    public float Depth;

    /// <summary>Place in the scene's list of drawables, so that equals keep a steady order from frame to frame.</summary>
    public int Sequence;

    public SpriteRenderer? Sprite;
    public TextLabel? Label;
}
