namespace Calmly.Platform;

/// <summary>The keys the game listens to. Escape is the phone's back key.</summary>
public enum Key { Escape, Left, Right, Up, Down, Space, Enter, Backspace, Tab, M, R }
