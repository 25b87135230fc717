using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// The sound output of a window run, found in the game's services. Without a device the game runs silent:
/// sounds check <see cref="Available"/> and do nothing.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    AudioDevice(bool available) => Available = available;

    /// <summary>True while a playback device is open.</summary>
    public bool Available { get; private set; }

    /// <summary>
    /// <see cref="Open"/> on a thread of its own: opening a device takes tens of milliseconds, which the window can
    /// spend opening meanwhile (the sound system and the window system share nothing).
    /// </summary>
    public static Task<AudioDevice> OpenAhead(Logger log) => Task.Run(() => Open(log));

    /// <summary>Tries once to open the default playback device; says so in the log when there is none.</summary>
    public static AudioDevice Open(Logger log)
    {
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready) log.Warning("No audio device: the game runs silent");
        return new AudioDevice(ready);
    }

    public void Dispose()
    {
        if (!Available) return;
        Available = false;
        Raylib.CloseAudioDevice();
    }
}
