using System.Numerics;

namespace Ringside.Engine.Input;

/// <summary>
/// The frame's input: keys, named buttons, the pointer (the mouse stands in for a finger) and the wheel.
/// Scripted play injects presses through <see cref="Inject"/>; they are seen on the next frame, as device input would be.
/// </summary>
public static class Input
{
    static InputState _current = new();
    static InputState _previous = new();
    static readonly List<Action<InputState>> _injected = new();
    static readonly Dictionary<string, KeyCode> _buttons = new()
    {
        ["Jump"] = KeyCode.Space,
        ["Cancel"] = KeyCode.Escape,
        ["Submit"] = KeyCode.Return,
    };

    public static Vector2 MousePosition => _current.PointerPosition;
    public static float MouseScrollDelta => _current.ScrollDelta;

    public static bool GetKey(KeyCode key) => _current.Keys[(int)key];
    public static bool GetKeyDown(KeyCode key) => _current.Keys[(int)key] && !_previous.Keys[(int)key];
    public static bool GetKeyUp(KeyCode key) => !_current.Keys[(int)key] && _previous.Keys[(int)key];

    public static bool GetMouseButton(int button) => _current.Buttons[button];
    public static bool GetMouseButtonDown(int button) => _current.Buttons[button] && !_previous.Buttons[button];
    public static bool GetMouseButtonUp(int button) => !_current.Buttons[button] && _previous.Buttons[button];

    /// <summary>Named buttons: "Jump" (space), "Cancel" (escape, the back key), "Submit" (return).</summary>
    public static bool GetButtonDown(string name) => _buttons.TryGetValue(name, out var key) && GetKeyDown(key);
    public static bool GetButton(string name) => _buttons.TryGetValue(name, out var key) && GetKey(key);

    /// <summary>Changes the next frame's state after the devices have been read (scripted input).</summary>
    public static void Inject(Action<InputState> change)
    {
        lock (_injected) _injected.Add(change);
    }

    internal static void BeginFrame(IInputSource source)
    {
        (_previous, _current) = (_current, _previous);
        _current.CopyFrom(_previous);
        _current.ScrollDelta = 0;
        source.Poll(_current);
        lock (_injected)
        {
            foreach (var change in _injected) change(_current);
            _injected.Clear();
        }
    }

    internal static void Reset()
    {
        _current = new();
        _previous = new();
        lock (_injected) _injected.Clear();
    }
}
