namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Matches the X server's button events with what Raylib shows once a frame: a press and its release of which
/// Raylib showed no part (never down, never released) is a click it missed. A press Raylib does show is its own.
/// </summary>
sealed class MissedClicks
{
    // A press the X server told of that Raylib has not shown as down yet.
    readonly bool[] _pressUnseen = new bool[3];

    /// <summary>What Raylib shows of a button this frame, told before the frame's X events.</summary>
    public void Shown(int button, bool down, bool released)
    {
        if (down || released) _pressUnseen[button] = false;
    }

    /// <summary>One X event; true when it is the release that ends a click Raylib missed.</summary>
    public bool Completes(int button, bool pressed, bool downInRaylib)
    {
        bool missed = !pressed && _pressUnseen[button] && !downInRaylib;
        _pressUnseen[button] = pressed;
        return missed;
    }
}
