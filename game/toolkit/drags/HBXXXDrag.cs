namespace Calmly.Toolkit;

/// <summary>A free drag with the grab point kept under the finger; the cursor hides while dragging.</summary>
public sealed class HBXXXDrag : OffsetDrag;
