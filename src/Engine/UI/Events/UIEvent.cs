using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// A list of callbacks a control calls (a button's click). Listeners may add or remove listeners while it runs;
/// the change applies from the next call. A listener that throws is logged and the others still run.
/// </summary>
public sealed class UIEvent
{
    Action[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(Action listener)
    {
        int i = Array.IndexOf(_listeners, listener);
        if (i >= 0) _listeners = [.. _listeners[..i], .. _listeners[(i + 1)..]];
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke()
    {
        var listeners = _listeners;
        for (int i = 0; i < listeners.Length; i++)
        {
            try { listeners[i](); }
            catch (Exception e) { Log.Exception(e, "[UIEvent] listener"); }
        }
    }
}
