using System.Numerics;

namespace Ringside.Engine.Input;

/// <summary>
/// What the input devices report for one frame. The pointer is in window pixels with y up (origin bottom-left).
/// Keys and buttons are levels (held or not when the frame began); a button pressed and released again between two
/// frames (a touchpad's tap, a synthetic click) is up at both ends and reported as a click of this frame instead.
/// </summary>
public sealed class InputState
{
    internal static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    internal readonly bool[] Keys = new bool[KeyCount];
    internal readonly bool[] Buttons = new bool[3];
    internal readonly bool[] Clicks = new bool[3];
    internal readonly List<string> DroppedFiles = new();

    public Vector2 PointerPosition { get; set; }
    public float ScrollDelta { get; set; }

    public void SetKey(KeyCode key, bool down) => Keys[(int)key] = down;
    public void SetButton(int button, bool down) => Buttons[button] = down;

    /// <summary>The button went down and up again since the last frame: this frame sees its press and its release.</summary>
    public void AddClick(int button) => Clicks[button] = true;

    /// <summary>A file was dropped onto the window since the last frame; this frame sees it.</summary>
    public void AddDroppedFile(string path) => DroppedFiles.Add(path);

    /// <summary>True when the player did anything between <paramref name="previous"/> and this frame: held or changed a key or button, clicked, scrolled, dropped a file or moved the pointer.</summary>
    internal bool TouchedSince(InputState previous) =>
        Array.IndexOf(Keys, true) >= 0 || Array.IndexOf(previous.Keys, true) >= 0 || Array.IndexOf(Buttons, true) >= 0
        || Array.IndexOf(previous.Buttons, true) >= 0 || Array.IndexOf(Clicks, true) >= 0 || DroppedFiles.Count > 0
        || ScrollDelta != 0 || PointerPosition != previous.PointerPosition;

    /// <summary>Starts a frame from the last one: held keys and buttons stay held; the wheel, the clicks and the drops start empty.</summary>
    internal void ContinueFrom(InputState previous)
    {
        Array.Copy(previous.Keys, Keys, KeyCount);
        Array.Copy(previous.Buttons, Buttons, Buttons.Length);
        Array.Clear(Clicks);
        DroppedFiles.Clear();
        PointerPosition = previous.PointerPosition;
        ScrollDelta = 0;
    }
}
