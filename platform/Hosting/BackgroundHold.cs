namespace Calmly.Platform;

/// <summary>
/// Holds a game still and silent while its window is in the background (minimised, or another window has the focus)
/// and "Pause in background" is on: the host runs no frame while <see cref="Holds"/> says so, so no game time passes
/// and the game goes on from where it was. Hosts report the window's state each frame; the headless host fakes it.
/// </summary>
public sealed class BackgroundHold(Game game)
{
    bool hadFocus, held;

    /// <summary>Whether the host holds the game at all; runs whose driver keeps time itself (scripts, commands) do not.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsHolding => held;

    /// <summary>Notes the window's state before a frame; true when that frame is to be held.</summary>
    public bool Holds(bool focused, bool minimised)
    {
        hadFocus |= focused;
        // A window that never had the focus (no window manager gives it) is not held for lacking it.
        bool away = Enabled && game.Settings.PauseInBackground && (minimised || (hadFocus && !focused));
        if (away != held)
        {
            game.Log.Info(away ? "In the background: the game waits, silent" : "Back from the background: the game goes on");
            // Coming back, the player's own volume returns at once, before any sound of the next frame.
            game.Services.Get<IAudioOutput>()?.SetMaster(away ? 0f : game.Settings.Volume, away || game.Settings.Mute);
        }
        return held = away;
    }
}
