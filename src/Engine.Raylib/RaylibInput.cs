/*
 * Copies the current mouse and keyboard state into the engine's InputState on each Poll. Buttons
 * and keys go through two static tables, so a key without a pair in the map is not reported.
 */
using Raylib_cs;
using Ringside.Engine.Input;

namespace Ringside.Engine.RaylibBackend;

/// <summary>Reads mouse and keyboard; the pointer is turned into y-up window pixels.</summary>
sealed class RaylibInput : IInputSource
{
    /// <summary>
    /// The position in this array is the button number given to SetButton: 0 left, 1 right, 2
    /// middle.
    /// </summary>
    static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };
    static readonly (KeyCode ours, KeyboardKey theirs)[] Keys = BuildKeyMap();

    public void Poll(InputState state)
    {
        var mouse = Raylib.GetMousePosition();
        // Raylib measures y down from the top: in a window 480 high, a mouse y of 100 becomes 380.
        state.PointerPosition = new(mouse.X, Raylib.GetScreenHeight() - mouse.Y);
        // The wheel is added, not assigned, so movement already in the state is kept.
        state.ScrollDelta += Raylib.GetMouseWheelMove();
        for (int i = 0; i < Buttons.Length; i++) state.SetButton(i, Raylib.IsMouseButtonDown(Buttons[i]));
        foreach (var (ours, theirs) in Keys) state.SetKey(ours, Raylib.IsKeyDown(theirs));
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
        // Zero + i is the digit row, so Alpha0 + 7 pairs with the key for 7.
        for (int i = 0; i < 10; i++) map.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) map.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        return map.ToArray();
    }
}
