namespace Calmly.Platform;

/// <summary>The keys the game listens to. Escape is the phone's back key; M, F11 and Alt with Enter are the settings' shortcuts.</summary>
public enum Key { Escape, Left, Right, Up, Down, Space, Enter, Backspace, Tab, M, R, F11, Alt }
