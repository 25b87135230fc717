namespace Calmly.Platform;

/// <summary>How a sprite meets the sprite masks its camera sees: it ignores them, shows only inside them, or only outside.</summary>
public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }
