namespace Calmly.Platform;

/// <summary>The four families of contact calls a component may receive.</summary>
[Flags]
internal enum ContactKinds
{
    None = 0,
    Trigger2D = 1,
    Collision2D = 2,
    Trigger = 4,
    Collision = 8,
}
