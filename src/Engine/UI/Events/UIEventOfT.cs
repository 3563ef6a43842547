using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>A list of callbacks taking a value (a toggle's state, a slider's value); same rules as <see cref="UIEvent"/>.</summary>
public sealed class UIEvent<T>
{
    Action<T>[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action<T> listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        int i = Array.IndexOf(_listeners, listener);
        if (i >= 0) _listeners = [.. _listeners[..i], .. _listeners[(i + 1)..]];
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke(T value)
    {
        var listeners = _listeners;
        for (int i = 0; i < listeners.Length; i++)
        {
            try { listeners[i](value); }
            catch (Exception e) { Log.Exception(e, "[UIEvent] listener"); }
        }
    }
}
