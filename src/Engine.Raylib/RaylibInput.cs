using Raylib_cs;
using Ringside.Engine.Input;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Reads mouse and keyboard; the pointer is turned into y-up window pixels. A click whose press and release both
/// came between two frames, which Raylib never shows as down, is taken from the X server's own button events. Files
/// dropped onto the window are handed on by path.
/// </summary>
sealed class RaylibInput(X11Events? x11) : IInputSource
{
    static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };
    static readonly (KeyCode ours, KeyboardKey theirs)[] Keys = BuildKeyMap();

    readonly MissedClicks _missed = new();

    public void Poll(InputState state)
    {
        var mouse = Raylib.GetMousePosition();
        state.PointerPosition = new(mouse.X, Raylib.GetScreenHeight() - mouse.Y);
        state.ScrollDelta += Raylib.GetMouseWheelMove();
        for (int i = 0; i < Buttons.Length; i++)
        {
            bool down = Raylib.IsMouseButtonDown(Buttons[i]);
            state.SetButton(i, down);
            _missed.Shown(i, down, Raylib.IsMouseButtonReleased(Buttons[i]));
        }
        AddClicksRaylibMissed(state);
        foreach (var (ours, theirs) in Keys) state.SetKey(ours, Raylib.IsKeyDown(theirs));
        AddDroppedFiles(state);
    }

    static unsafe void AddDroppedFiles(InputState state)
    {
        if (!Raylib.IsFileDropped()) return;
        var files = Raylib.LoadDroppedFiles();
        try
        {
            for (int i = 0; i < files.Count; i++)
                if (System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)files.Paths[i]) is { Length: > 0 } path) state.AddDroppedFile(path);
        }
        finally
        {
            Raylib.UnloadDroppedFiles(files);
        }
    }

    void AddClicksRaylibMissed(InputState state)
    {
        if (x11 is null) return;
        foreach (var (button, pressed) in x11.Buttons)
        {
            // Only a click on this window: the X server tells of every window's.
            if (_missed.Completes(button, pressed, Raylib.IsMouseButtonDown(Buttons[button])) && Raylib.IsCursorOnScreen()) state.AddClick(button);
        }
        x11.ForgetButtons();
    }

    static (KeyCode, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.Slash, KeyboardKey.Slash),
        };
        // Letters, digits and function keys run in the same order in both enumerations.
        for (int i = 0; i < 26; i++) map.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) map.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        return map.ToArray();
    }
}
