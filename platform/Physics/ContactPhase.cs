namespace Calmly.Platform;

/// <summary>Where a contact is in its life: its first step, a later step, or just over.</summary>
internal enum ContactPhase { Enter, Stay, Exit }
