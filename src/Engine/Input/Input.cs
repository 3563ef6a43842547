using System.Numerics;

namespace Ringside.Engine.Input;

/// <summary>
/// The frame's input: keys, named buttons, the pointer (the mouse stands in for a finger) and the wheel.
/// Scripted play injects presses through <see cref="Inject"/>; they are seen on the next frame, as device input would be.
/// </summary>
public static class Input
{
    static readonly Dictionary<string, KeyCode> _buttons = new()
    {
        ["Jump"] = KeyCode.Space,
        ["Cancel"] = KeyCode.Escape,
        ["Submit"] = KeyCode.Return,
    };

    static InputSystem Devices => Core.EngineContext.Current.Input;
    static InputState Now => Devices.Current;
    static InputState Before => Devices.Previous;

    public static Vector2 MousePosition => Now.PointerPosition;

    /// <summary>The files dropped onto the window since the last frame, by path.</summary>
    public static IReadOnlyList<string> DroppedFiles => Now.DroppedFiles;

    /// <summary>The system clipboard (a stand-in kept in memory without a window).</summary>
    public static Backends.IClipboard Clipboard => Devices.Clipboard;
    public static float MouseScrollDelta => Now.ScrollDelta;

    public static bool GetKey(KeyCode key) => Now.Keys[(int)key];
    public static bool GetKeyDown(KeyCode key) => Now.Keys[(int)key] && !Before.Keys[(int)key];
    public static bool GetKeyUp(KeyCode key) => !Now.Keys[(int)key] && Before.Keys[(int)key];

    public static bool GetMouseButton(int button) => Now.Buttons[button];
    /// <summary>The button was pressed this frame: it went down, or it went down and up again (a click within the frame).</summary>
    public static bool GetMouseButtonDown(int button) => (Now.Buttons[button] && !Before.Buttons[button]) || Now.Clicks[button];
    /// <summary>The button was released this frame: it went up, or it went down and up again (a click within the frame).</summary>
    public static bool GetMouseButtonUp(int button) => (!Now.Buttons[button] && Before.Buttons[button]) || Now.Clicks[button];

    /// <summary>Named buttons: "Jump" (space), "Cancel" (escape, the back key), "Submit" (return).</summary>
    public static bool GetButtonDown(string name) => _buttons.TryGetValue(name, out var key) && GetKeyDown(key);
    public static bool GetButton(string name) => _buttons.TryGetValue(name, out var key) && GetKey(key);

    /// <summary>Changes the next frame's state after the devices have been read (scripted input).</summary>
    public static void Inject(Action<InputState> change) => Devices.Inject(change);
}
