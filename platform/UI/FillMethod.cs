namespace Calmly.Platform;

/// <summary>How much of a UI image shows: all of it, or a part given by its fill amount.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }
