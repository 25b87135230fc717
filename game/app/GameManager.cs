using System.Numerics;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The shared record of flags and values, made on first request and kept for the whole game run
/// (never reset by a scene load; a new game run starts with a fresh one).
/// </summary>
public sealed class GameManager
{
    static readonly ClassWide<GameManager> instance = new(() => new GameManager());

    public bool complete_check1;
    public Vector2 old_pos;
    public bool check;
    public int Part_Val;
    public int Bunty_Val;
    public bool TopingActive;

    public static GameManager Instance => instance.Value;
}
