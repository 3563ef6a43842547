namespace Ringside.Engine.Core;

/// <summary>An asynchronous scene load or unload; it completes on a later frame, never within the request.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName, bool isLoad)
    {
        SceneName = sceneName;
        IsLoad = isLoad;
    }

    public string SceneName { get; }
    public bool IsLoad { get; }
    public bool IsDone { get; private set; }
    public bool Failed { get; private set; }
    public float Progress => IsDone ? 1f : 0f;
    internal long RequestedFrame { get; init; }

    /// <summary>Called once when the operation completes (at once if it already has).</summary>
    public event Action<SceneOperation>? Completed
    {
        add
        {
            if (IsDone) value?.Invoke(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    Action<SceneOperation>? _completed;

    internal void Finish(bool failed)
    {
        if (IsDone) return;
        IsDone = true;
        Failed = failed;
        var callbacks = _completed;
        _completed = null;
        Listeners.Raise(callbacks, callback => callback(this), $"[SceneManager] '{SceneName}' completion callback");
    }
}
