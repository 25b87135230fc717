namespace Calmly.Platform;

/// <summary>
/// Moves an animator from <see cref="From"/> (empty: from any state) to <see cref="To"/> while the boolean
/// parameter <see cref="Parameter"/> equals <see cref="When"/>. With <see cref="HasExitTime"/> the current
/// state's clip must have played through once first. A transition never re-enters the state it would leave.
/// </summary>
public sealed class AnimatorTransition
{
    public string From = "";
    public string To = "";
    public string Parameter = "";
    public bool When = true;
    public bool HasExitTime;
}
