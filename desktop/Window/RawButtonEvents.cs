using System.Runtime.InteropServices;
using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>
/// The display's own presses and releases of the primary mouse button, each one, however close together: read on a
/// connection of our own from the input extension's raw button events, which every client may listen to without taking
/// them from the window. The window library hands out only a per-frame button state, which folds a press and a release
/// that arrive between two frames into nothing (<see cref="InstantClicks"/> puts them back). Only where the display
/// speaks the input extension (an X display); elsewhere <see cref="TryOpen"/> gives null and clicks are read as before.
/// </summary>
sealed partial class RawButtonEvents : IDisposable
{
    // From the protocol's headers.
    const int GenericEvent = 35, MappingNotify = 34, MappingPointer = 2;
    const int XIRawButtonPress = 15, XIRawButtonRelease = 16, XIAllMasterDevices = 1;
    const int EventSize = 192;
    // Offsets in an event cookie, in a mapping event and in a raw event's data, for 64-bit systems.
    const int CookieExtension = 32, CookieType = 36, CookieData = 48, MappingRequest = 40, RawDetail = 56;

    readonly nint display;
    readonly int inputOpcode;
    int primaryButton;

    RawButtonEvents(nint display, int inputOpcode)
    {
        this.display = display;
        this.inputOpcode = inputOpcode;
        primaryButton = PrimaryButton(display);
    }

    /// <summary>Listens to the display's raw button events, or null (logged once) where there are none to listen to.</summary>
    public static unsafe RawButtonEvents? TryOpen(Logger log)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return Unavailable(log, "no X display");
        try
        {
            var display = XOpenDisplay(null);
            if (display == 0) return Unavailable(log, "the display can't be opened");
            // From 2.1 raw events come whoever holds the pointer: the release of a click, which the window's press holds, too.
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0
                || major < 2 || (major == 2 && minor < 1))
            {
                XCloseDisplay(display);
                return Unavailable(log, "the display has no input extension 2.1");
            }
            byte* bits = stackalloc byte[4];
            new Span<byte>(bits, 4).Clear();
            bits[XIRawButtonPress >> 3] |= 1 << (XIRawButtonPress & 7);
            bits[XIRawButtonRelease >> 3] |= 1 << (XIRawButtonRelease & 7);
            var mask = new EventMask { DeviceId = XIAllMasterDevices, Length = 4, Bits = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new RawButtonEvents(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return Unavailable(log, "the X input library is missing");
        }
    }

    static RawButtonEvents? Unavailable(Logger log, string why)
    {
        log.Info($"Clicks are read once a frame ({why}): a press and release both between two frames may be missed");
        return null;
    }

    /// <summary>
    /// Hands every press and release of the primary button since the last call to <paramref name="clicks"/>, in order;
    /// a press counts for the game when <paramref name="overWindow"/>. Allocates nothing.
    /// </summary>
    public unsafe void Drain(InstantClicks clicks, bool overWindow)
    {
        byte* e = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, e);
            int type = *(int*)e;
            if (type == MappingNotify)
            {
                // A player who swaps the buttons (left-handed) swaps the raw button that means the primary one.
                if (*(int*)(e + MappingRequest) == MappingPointer) primaryButton = PrimaryButton(display);
                continue;
            }
            if (type != GenericEvent || *(int*)(e + CookieExtension) != inputOpcode || XGetEventData(display, e) == 0) continue;
            int rawType = *(int*)(e + CookieType);
            // Raw events speak the physical button, before the player's button mapping.
            int button = *(int*)(*(byte**)(e + CookieData) + RawDetail);
            XFreeEventData(display, e);
            if (button != primaryButton) continue;
            if (rawType == XIRawButtonPress) clicks.Press(overWindow);
            else if (rawType == XIRawButtonRelease) clicks.Release();
        }
    }

    // The physical button the player's mapping makes button 1.
    static unsafe int PrimaryButton(nint display)
    {
        byte* map = stackalloc byte[256];
        int count = XGetPointerMapping(display, map, 256);
        for (int i = 0; i < count; i++)
            if (map[i] == 1) return i + 1;
        return 1;
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    unsafe struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XNextEvent(nint display, byte* e);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XGetPointerMapping(nint display, byte* map, int count);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static unsafe partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
