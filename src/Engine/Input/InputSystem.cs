namespace Ringside.Engine.Input;

/// <summary>
/// One engine's input: this frame's and last frame's device state, the scripted changes waiting for the next
/// frame (they may come from any thread) and the clipboard of the backend it reads.
/// </summary>
internal sealed class InputSystem
{
    readonly List<Action<InputState>> _injected = new();
    readonly Backends.MemoryClipboard _ownClipboard = new();

    /// <summary>The backend's clipboard, or one kept here for a backend without any.</summary>
    internal Backends.IClipboard Clipboard { get; private set; }

    internal InputSystem() => Clipboard = _ownClipboard;

    internal InputState Current { get; private set; } = new();
    internal InputState Previous { get; private set; } = new();

    internal void Inject(Action<InputState> change)
    {
        lock (_injected) _injected.Add(change);
    }

    /// <summary>The frame's input step: last frame's state is kept, the devices are read, then the scripted changes apply.</summary>
    internal void BeginFrame(IInputSource source, Backends.IClipboard? clipboard)
    {
        Clipboard = clipboard ?? _ownClipboard;
        (Previous, Current) = (Current, Previous);
        Current.ContinueFrom(Previous);
        source.Poll(Current);
        lock (_injected)
        {
            foreach (var change in _injected) change(Current);
            _injected.Clear();
        }
    }
}
