using System.Runtime.InteropServices;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// The mouse buttons' presses and releases as the X server tells them (XInput2 raw events, read on a connection of
/// our own, whatever window has the pointer grabbed). Raylib only samples whether a button is down, once a frame, so
/// a press and its release that both come between two frames (a touchpad's tap, a synthetic click) never show there;
/// these events still tell of them. Without an X server or XInput2 there are none.
/// </summary>
sealed unsafe class RawButtonEvents : IDisposable
{
    const string X11 = "libX11.so.6", Xi = "libXi.so.6";
    const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;
    // XEvent is 24 longs; the cookie's fields and the raw event's button sit at these offsets on 64-bit systems.
    const int EventSize = 192, ExtensionOffset = 32, EventTypeOffset = 36, DataOffset = 48, DetailOffset = 56;

    readonly IntPtr _display;
    readonly int _opcode;

    RawButtonEvents(IntPtr display, int opcode) => (_display, _opcode) = (display, opcode);

    /// <summary>A reader of the raw button events, or null where the X server or its input extension is missing.</summary>
    public static RawButtonEvents? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad(Xi, out _)) return null;
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        int opcode, firstEvent, firstError, major = 2, minor = 2;
        bool found;
        fixed (byte* name = "XInputExtension"u8) found = XQueryExtension(display, name, &opcode, &firstEvent, &firstError) != 0;
        if (!found || XIQueryVersion(display, &major, &minor) != 0)
        {
            XCloseDisplay(display);
            return null;
        }
        byte* mask = stackalloc byte[4];
        new Span<byte>(mask, 4).Clear();
        mask[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        mask[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        var select = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = mask };
        XISelectEvents(display, XDefaultRootWindow(display), &select, 1);
        XFlush(display);
        return new RawButtonEvents(display, opcode);
    }

    /// <summary>Reads the button events that came since the last call, up to the room in <paramref name="into"/>; returns how many.</summary>
    public int Read(Span<(int Button, bool Pressed)> into)
    {
        int count = 0;
        byte* e = stackalloc byte[EventSize];
        while (count < into.Length && XPending(_display) > 0)
        {
            XNextEvent(_display, e);
            if (*(int*)e != GenericEvent || *(int*)(e + ExtensionOffset) != _opcode || XGetEventData(_display, e) == 0) continue;
            int type = *(int*)(e + EventTypeOffset);
            int button = ButtonIndex(*(int*)(*(byte**)(e + DataOffset) + DetailOffset));
            XFreeEventData(_display, e);
            if (button >= 0 && type is RawButtonPress or RawButtonRelease) into[count++] = (button, type == RawButtonPress);
        }
        return count;
    }

    // X numbers the buttons left 1, middle 2, right 3 (4 and up are the wheel).
    static int ButtonIndex(int x) => x switch { 1 => 0, 2 => 2, 3 => 1, _ => -1 };

    public void Dispose() => XCloseDisplay(_display);

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport(X11)] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] static extern int XQueryExtension(IntPtr display, byte* name, int* opcode, int* firstEvent, int* firstError);
    [DllImport(X11)] static extern int XPending(IntPtr display);
    [DllImport(X11)] static extern int XNextEvent(IntPtr display, byte* e);
    [DllImport(X11)] static extern int XGetEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] static extern void XFreeEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] static extern int XFlush(IntPtr display);
    [DllImport(Xi)] static extern int XIQueryVersion(IntPtr display, int* major, int* minor);
    [DllImport(Xi)] static extern int XISelectEvents(IntPtr display, ulong window, EventMask* masks, int count);
}
