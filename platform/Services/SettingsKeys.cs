/*
 * Flips the mute or fullscreen setting when its key goes down, then calls Changed and logs the new
 * state; the flip comes first so both see the new value.
 */
namespace Calmly.Platform;

/// <summary>The keyboard's settings shortcuts: M mutes and unmutes, F11 or Alt+Enter switches fullscreen.</summary>
internal static class SettingsKeys
{
    public static void Apply(InputState input, Settings settings, Logger log)
    {
        if (input.GetKeyDown(Key.M))
        {
            settings.Mute = !settings.Mute;
            settings.Changed();
            log.Info(settings.Mute ? "Sound muted" : "Sound on");
        }
        // Alt only has to be held when Enter goes down.
        if (input.GetKeyDown(Key.F11) || (input.GetKeyDown(Key.Enter) && input.GetKey(Key.Alt)))
        {
            settings.Fullscreen = !settings.Fullscreen;
            settings.Changed();
            log.Info(settings.Fullscreen ? "Fullscreen" : "Windowed");
        }
    }
}
