using System.Numerics;

namespace Calmly.Platform;

/// <summary>One gesture random play sent: its number, the frame it began in, the scene, where (window pixels), and for how many frames.</summary>
public readonly record struct MonkeyEvent(int Number, int Frame, string Scene, MonkeyGesture Gesture, Vector2? At, Vector2? To, int Frames, Key? Key);
