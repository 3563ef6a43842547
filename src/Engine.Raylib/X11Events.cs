using System.Runtime.InteropServices;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// What Raylib does not tell, read from the X server on a connection of our own: the mouse buttons' presses and
/// releases (XInput2 raw events, whatever window has the pointer grabbed) and the game window's destruction.
/// Raylib only samples whether a button is down, once a frame, so a press and its release that both come between
/// two frames (a touchpad's tap, a synthetic click) never show there. Without an X server or XInput2 there is none.
/// </summary>
sealed unsafe class X11Events : IDisposable
{
    const string X11 = "libX11.so.6", Xi = "libXi.so.6";
    const int GenericEvent = 35, DestroyNotify = 17, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;
    const long StructureNotifyMask = 1 << 17;
    const int Cardinal = 6, SearchDepth = 3;
    // XEvent is 24 longs. Offsets of the fields read here, on 64-bit systems: a cookie's extension, event type and
    // data, a raw event's button, a destroyed window's id.
    const int EventSize = 192, ExtensionOffset = 32, EventTypeOffset = 36, DataOffset = 48, DetailOffset = 56, DestroyedOffset = 40;

    readonly int _opcode;
    readonly (int Button, bool Pressed)[] _buttons = new (int, bool)[16];
    int _buttonCount;

    X11Events(IntPtr display, int opcode) => (Display, _opcode) = (display, opcode);

    public IntPtr Display { get; }

    /// <summary>The game's window (the one that carries this process's id), 0 when it was not found.</summary>
    public ulong Window { get; private set; }

    /// <summary>The button events read since <see cref="ForgetButtons"/>: (button 0 left, 1 right, 2 middle; pressed).</summary>
    public ReadOnlySpan<(int Button, bool Pressed)> Buttons => _buttons.AsSpan(0, _buttonCount);

    public void ForgetButtons() => _buttonCount = 0;

    /// <summary>A reader of this process's window, or null where the X server or its input extension is missing.</summary>
    public static X11Events? TryOpen()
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
        return new X11Events(display, opcode);
    }

    /// <summary>Finds the game's window and follows its destruction; a window manager may have put it in a frame of its own.</summary>
    public void FindWindow()
    {
        ulong pid;
        fixed (byte* name = "_NET_WM_PID"u8) pid = XInternAtom(Display, name, 0);
        Window = Search(XDefaultRootWindow(Display), pid, SearchDepth);
        if (Window != 0) XSelectInput(Display, Window, StructureNotifyMask);
        XFlush(Display);
    }

    ulong Search(ulong window, ulong pidAtom, int depth)
    {
        if (ProcessOf(window, pidAtom) == Environment.ProcessId) return window;
        ulong root, parent;
        ulong* children;
        uint count;
        if (depth == 0 || XQueryTree(Display, window, &root, &parent, &children, &count) == 0) return 0;
        ulong found = 0;
        for (uint i = 0; i < count && found == 0; i++) found = Search(children[i], pidAtom, depth - 1);
        if (children != null) XFree(children);
        return found;
    }

    long ProcessOf(ulong window, ulong pidAtom)
    {
        ulong type, items, after;
        int format;
        byte* data;
        if (XGetWindowProperty(Display, window, pidAtom, 0, 1, 0, Cardinal, &type, &format, &items, &after, &data) != 0) return -1;
        long pid = items == 1 && format == 32 ? *(long*)data : -1;
        if (data != null) XFree(data);
        return pid;
    }

    /// <summary>Reads what came since the last call: the button events (as many as there is room for), and the window's destruction.</summary>
    public void Pump()
    {
        byte* e = stackalloc byte[EventSize];
        while (XPending(Display) > 0)
        {
            XNextEvent(Display, e);
            int type = *(int*)e;
            if (type == DestroyNotify && *(ulong*)(e + DestroyedOffset) == Window) WindowDestroyed.Notice();
            if (type != GenericEvent || *(int*)(e + ExtensionOffset) != _opcode || XGetEventData(Display, e) == 0) continue;
            int kind = *(int*)(e + EventTypeOffset);
            int button = ButtonIndex(*(int*)(*(byte**)(e + DataOffset) + DetailOffset));
            XFreeEventData(Display, e);
            if (button >= 0 && kind is RawButtonPress or RawButtonRelease && _buttonCount < _buttons.Length)
                _buttons[_buttonCount++] = (button, kind == RawButtonPress);
        }
    }

    // X numbers the buttons left 1, middle 2, right 3 (4 and up are the wheel).
    static int ButtonIndex(int x) => x switch { 1 => 0, 2 => 2, 3 => 1, _ => -1 };

    public void Dispose() => XCloseDisplay(Display);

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
    [DllImport(X11)] static extern ulong XInternAtom(IntPtr display, byte* name, int onlyIfExists);
    [DllImport(X11)] static extern int XQueryTree(IntPtr display, ulong window, ulong* root, ulong* parent, ulong** children, uint* count);
    [DllImport(X11)] static extern int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length, int delete,
        ulong type, ulong* actualType, int* actualFormat, ulong* items, ulong* bytesAfter, byte** data);
    [DllImport(X11)] static extern int XSelectInput(IntPtr display, ulong window, long mask);
    [DllImport(X11)] static extern int XFree(void* data);
    [DllImport(X11)] static extern int XPending(IntPtr display);
    [DllImport(X11)] static extern int XNextEvent(IntPtr display, byte* e);
    [DllImport(X11)] static extern int XGetEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] static extern void XFreeEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] static extern int XFlush(IntPtr display);
    [DllImport(Xi)] static extern int XIQueryVersion(IntPtr display, int* major, int* minor);
    [DllImport(Xi)] static extern int XISelectEvents(IntPtr display, ulong window, EventMask* masks, int count);
}
