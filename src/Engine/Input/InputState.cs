using System.Numerics;

namespace Ringside.Engine.Input;

/// <summary>What the input devices report for one frame. The pointer is in window pixels with y up (origin bottom-left).</summary>
public sealed class InputState
{
    internal static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    internal readonly bool[] Keys = new bool[KeyCount];
    internal readonly bool[] Buttons = new bool[3];

    public Vector2 PointerPosition { get; set; }
    public float ScrollDelta { get; set; }

    public void SetKey(KeyCode key, bool down) => Keys[(int)key] = down;
    public void SetButton(int button, bool down) => Buttons[button] = down;

    internal void CopyFrom(InputState other)
    {
        Array.Copy(other.Keys, Keys, KeyCount);
        Array.Copy(other.Buttons, Buttons, Buttons.Length);
        PointerPosition = other.PointerPosition;
        ScrollDelta = other.ScrollDelta;
    }

    internal void Clear()
    {
        Array.Clear(Keys);
        Array.Clear(Buttons);
        ScrollDelta = 0;
    }
}
